using Skycoil.Engine.Animation;
using Skycoil.Game.Kit.Extensions;

namespace Skycoil.Game.Kit.Views;

/// <summary>A view that moves between a hidden and a shown pose along a curve, in unscaled time.</summary>
public partial class ViewObject3D : ViewObject
{
    /// <summary>When off, a duration is multiplied by the time scale: slow motion shortens it.</summary>
    public bool m_IgnoreTimeScale = true;

    public Curve m_AppearedCurve = Curve.Eased((0, 0), (1, 1));
    public Curve m_DisappearCurve = Curve.Eased((0, 0), (1, 1));
    public float m_AppearDuration = 0.25f;
    public float m_DisappearDuration = 0.25f;

    /// <summary>Makes the hidden pose from the shown one, unless <see cref="m_DisappearRect"/> is set.</summary>
    public Vector3 HiddenOffset;

    /// <inheritdoc cref="HiddenOffset"/>
    public float HiddenScale = 1f;

    private TransformCache? _appeared;
    private TransformCache? _disappeared;

    /// <summary>The shown pose. Unless set, it is the one that the object was built with.</summary>
    public TransformCache m_AppearedRect
    {
        get => _appeared ??= new(Transform);
        set => _appeared = value;
    }

    /// <summary>The hidden pose.</summary>
    public TransformCache m_DisappearRect
    {
        get => _disappeared ??= m_AppearedRect with
        {
            m_LocalPosition = m_AppearedRect.m_LocalPosition + HiddenOffset,
            m_LocalScale = m_AppearedRect.m_LocalScale * HiddenScale,
        };
        set => _disappeared = value;
    }

    public override void ForceSetToAppeared()
    {
        m_AppearedRect.AssignTo(Transform);
        base.ForceSetToAppeared();
    }

    public override void ForceSetToDisappeared()
    {
        m_DisappearRect.AssignTo(Transform);
        base.ForceSetToDisappeared();
    }

    protected override void OnAuthored() => _appeared ??= new(Transform);

    protected override IEnumerator<Wait> Appearing() => Tween(showing: true, m_AppearedCurve, m_AppearDuration);

    protected override IEnumerator<Wait> Disappearing() => Tween(showing: false, m_DisappearCurve, m_DisappearDuration);

    /// <summary>An interpolate of 0 is hidden and 1 is shown, whichever way the view is going.</summary>
    protected virtual void InternalAnimationUpdate(
        TransformCache disappear, TransformCache appeared, float interpolate) =>
        TransformCache.Lerp(disappear, appeared, interpolate).AssignTo(Transform);

    protected virtual void EndOfAnimationUpdate(TransformCache final) => final.AssignTo(Transform);

    private IEnumerator<Wait> Tween(bool showing, Curve curve, float seconds)
    {
        var start = Time.UnscaledNow;
        if (m_ExecultType == eExecultType.EstimatePosition)
            start -= LocateClosestStartTimeByPosition(showing, curve);

        while (true)
        {
            var duration = m_IgnoreTimeScale ? seconds : seconds * Time.Scale;
            var elapsed = (float)(Time.UnscaledNow - start);
            if (duration <= 0 || elapsed > duration)
                break;

            var progress = Scalar.Clamp01(elapsed / duration);
            InternalAnimationUpdate(m_DisappearRect, m_AppearedRect, curve.Evaluate(showing ? progress : 1 - progress));
            yield return Wait.Frame;
        }

        EndOfAnimationUpdate(showing ? m_AppearedRect : m_DisappearRect);
    }
}
