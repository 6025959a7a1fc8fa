using Skycoil.Engine.Animation;
using Skycoil.Game.Kit.Extensions;

namespace Skycoil.Game.Kit.Views;

public partial class ViewObject3D
{
    /// <summary>Positions within this squared distance are the same.</summary>
    private const float SamePlace = 1e-10f;

    /// <summary>A position is found when its squared distance is within this share of the whole way's.</summary>
    private const float ToleranceShare = 0.001f;

    /// <summary>Below this cosine between the ways to its two ends, a position lies off the path.</summary>
    private const float LeastAlignment = 0.9f;

    private const int SampleSteps = 1000;

    /// <summary>
    /// How far along the curve the object's position lies. That is curve time, yet it is used as seconds.
    /// </summary>
    private float LocateClosestStartTimeByPosition(bool showing, Curve curve)
    {
        var here = new TransformCache(Transform).m_LocalPosition;
        var (shown, hidden) = (m_AppearedRect.m_LocalPosition, m_DisappearRect.m_LocalPosition);
        var way = Vector3.DistanceSquared(hidden, shown);
        var tolerance = ToleranceShare * way;
        bool IsNear(Vector3 point, float squaredDistance) => Vector3.DistanceSquared(here, point) <= squaredDistance;

        if (IsNear(shown, SamePlace) || IsNear(hidden, SamePlace) || IsNear(showing ? hidden : shown, tolerance))
            return 0;

        var alignment = Vector3.Dot((hidden - here).Normalized, (here - shown).Normalized);
        if (way >= SamePlace && MathF.Abs(alignment) < LeastAlignment)
        {
            Log.Info($"Searching start time from invalid position, aborted action. {alignment}");
            return 0;
        }

        var samples = curve.Duration < 0 ? 0 : SampleSteps + 1;
        for (var step = 0; step < samples; step++)
        {
            var time = curve.Duration * step / SampleSteps;
            if (IsNear(Vector3.Lerp(hidden, shown, Scalar.Clamp01(curve.Evaluate(time))), tolerance))
                return showing ? time : curve.Duration - time;
        }

        Log.Warning($"fail to locate start point in loop, IterCnt ={samples}");
        return 0;
    }
}
