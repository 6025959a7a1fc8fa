using Skycoil.Game.Kit.Extensions;

namespace Skycoil.Game.Kit.Views;

/// <summary>
/// A view of the interface that fades as it moves. Once asked to hide it answers no click, so that a double click never
/// buys twice.
/// </summary>
public class ViewObjectUI : ViewObject3D
{
    public float m_DisappearAlpha;
    public float m_AppearedAlpha = 1f;

    /// <summary>Takes no click until it is fully shown.</summary>
    public bool FrozenWhileAppearing;

    /// <summary>Unless set, the group of this object, which is added if the object has a rectangle.</summary>
    public CanvasGroup? m_CanvasGroup
    {
        get => field ??= Box.Of(SceneObject) is null ? null : SceneObject.GetOrAddComponent<CanvasGroup>();
        set;
    }

    /// <summary>The graphic that fades when there is no group.</summary>
    public Graphic? m_CanvasRenderer { get; set; }

    public float alpha
    {
        get => m_CanvasGroup?.Alpha ?? Renderer.Tint.A;
        set
        {
            if (m_CanvasGroup is { } group)
                group.Alpha = value;
            else
                Renderer.Tint = Renderer.Tint.WithAlpha(value);
        }
    }

    private Graphic Renderer =>
        m_CanvasRenderer ?? throw new InvalidOperationException($"{this} has found no alpha component.");

    public override void ForceSetToAppeared()
    {
        base.ForceSetToAppeared();
        ShowEnd(shown: ViewStatus == eViewStatus.Appeared);
    }

    public override void ForceSetToDisappeared()
    {
        base.ForceSetToDisappeared();
        ShowEnd(shown: ViewStatus == eViewStatus.Appeared);
    }

    protected override void InternalAnimationUpdate(TransformCache disappear, TransformCache appeared, float interpolate)
    {
        base.InternalAnimationUpdate(disappear, appeared, interpolate);
        alpha = Scalar.Lerp(m_DisappearAlpha, m_AppearedAlpha, interpolate);
        m_CanvasGroup?.Frozen = FrozenWhileAppearing || ViewStatus == eViewStatus.Disappearing || !IsActionFinish;
    }

    protected override void EndOfAnimationUpdate(TransformCache final)
    {
        base.EndOfAnimationUpdate(final);
        ShowEnd(shown: ViewStatus == eViewStatus.Appearing);
    }

    private void ShowEnd(bool shown)
    {
        alpha = shown ? m_AppearedAlpha : m_DisappearAlpha;
        m_CanvasGroup?.Frozen = !shown;
    }
}
