using Skycoil.Content.Dragon.Parts;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>
/// Points a segment at the link ahead and lets a ripple run down the chain; cut off, it tumbles. Facing its velocity
/// would turn it about each time that it backs up for a newcomer.
/// </summary>
internal sealed class SegmentPose : Component
{
    private const float TurnSeconds = 0.04f;
    private const float TumbleDegreesPerSecond = 320f;
    private const float RippleDegrees = 5f;
    private const float RipplesPerSecond = 0.7f;
    private const float RipplesPerUnit = 0.55f;

    /// <summary>Links that lie on top of each other give no direction.</summary>
    private const float ShortestGap = 0.03f;

    public required DragonSegment Segment;

    private float _angle;
    private float _turning;

    private bool IsFalling => Segment
        is DragonBody { State: DragonBody.eState.Dropping }
        or DragonTail { State: DragonTail.eState.Dropping };

    protected override void OnEnabled() => (_angle, _turning) = (0f, 0f);

    protected override void OnLateFrame()
    {
        Segment.Transform.GetDrawnPose(out var position, out _);
        if (Segment.Leader.IsAlive)
            Face(Segment.Leader, position);
        else if (IsFalling)
            _angle += (SceneObject.Id % 2 == 0 ? 1f : -1f) * TumbleDegreesPerSecond * Time.Delta;

        var phase = Time.Now * RipplesPerSecond + position.Y * RipplesPerUnit;
        var ripple = RippleDegrees * (float)Math.Sin(phase * Math.Tau);
        Transform.LocalRotation = Quaternion.Around(Vector3.Back, _angle + ripple) * PartRow.NoseUp;
    }

    private void Face(DragonLink leader, Vector3 from)
    {
        leader.Transform.GetDrawnPose(out var to, out _);
        var gap = to - from;
        if (gap.Length() < ShortestGap)
            return;

        var wanted = MathF.Atan2(gap.X, gap.Y) * Scalar.RadiansToDegrees;
        _angle = Damping.FollowAngle(_angle, wanted, ref _turning, TurnSeconds, Time.Delta);
    }
}
