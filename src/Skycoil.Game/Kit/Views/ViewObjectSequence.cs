namespace Skycoil.Game.Kit.Views;

/// <summary>One child of a <see cref="ViewObjectManager"/>. Delays are unscaled seconds.</summary>
public sealed class ViewObjectSequence
{
    public ViewObject? m_ViewObject;
    public float m_DelayAppear;
    public float m_DelayDisappear;

    /// <summary>The manager never touches an ignored child.</summary>
    public bool m_Ignore;
}
