/*
 * Carries the button's state over to its caption and linked graphics: the base button handles the
 * state first, then the others fade to that state's tint, or to white when the state is cleared.
 * Without Tints they are left alone.
 */
using VUJ;

namespace Skycoil.Game.Kit.Widgets;

/// <summary>A button whose state also tints its caption and other graphics.</summary>
public sealed class TextButton : Button
{
    public UITextComponent? m_Text;
    public Graphic?[] m_LinkedGraphics = [];

    public UITextComponent? Text => m_Text;

    protected override void ShowState(ControlState state, bool instant)
    {
        // Returning before the base call means an inactive object leaves the button's own look
        // alone too.
        if (!SceneObject.IsActiveInHierarchy)
            return;

        base.ShowState(state, instant);
        if (Tints is not null)
            TintLinked(Tints.For(state), instant ? 0f : Tints.FadeSeconds);
    }

    protected override void ClearState()
    {
        base.ClearState();
        if (Tints is not null)
            TintLinked(Color.White, seconds: 0f);
    }

    private void TintLinked(Color tint, float seconds)
    {
        m_Text?.GetGraphic()?.FadeTint(tint, seconds);
        foreach (var graphic in m_LinkedGraphics)
            graphic?.FadeTint(tint, seconds);
    }
}
