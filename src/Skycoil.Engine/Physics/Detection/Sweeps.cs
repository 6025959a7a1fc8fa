namespace Skycoil.Engine.Physics.Detection;

/// <summary>When a shape that travels in a straight line first touches one that stands still.</summary>
internal static class Sweeps
{
    private const float CloseEnough = 1e-5f;
    private const int MostAdvances = 32;

    /// <summary>How far before the touch a normal is taken: a ray on the very surface has no side.</summary>
    private const float NormalStandOff = 1e-3f;

    /// <summary>The time is 0 for shapes that overlap at the start, and never above the limit.</summary>
    public static bool FirstTouch(in Shape mover, Vector3 velocity, float limit, in Shape target, out float time) =>
        BallsTouch(mover.Center - target.Center, velocity, limit, mover.Reach + target.Reach, out time)
        && ((mover.IsSphere && target.IsSphere) || Advance(mover, velocity, limit, target, ref time));

    /// <summary>Where a ball touches the target at the time that <see cref="FirstTouch"/> gave.</summary>
    public static (Vector3 Point, Vector3 Normal) Impact(in Shape ball, Vector3 velocity, float time, in Shape target)
    {
        var heading = velocity.Normalized;
        if (time == 0f)
            return (ball.Center, -heading);

        var arrived = ball.Moved(velocity * time);
        Gaps.Between(arrived.Moved(-heading * NormalStandOff), target, out var normal);
        return (arrived.Center - normal * ball.Radius, normal);
    }

    private static bool BallsTouch(Vector3 offset, Vector3 velocity, float limit, float reach, out float time)
    {
        time = 0f;
        if (offset.LengthSquared() <= reach * reach)
            return true;

        var closing = -Vector3.Dot(offset, velocity);
        if (closing <= 0f)
            return false;

        var speedSquared = velocity.LengthSquared();
        var passing = closing / speedSquared;
        var depthSquared = reach * reach - (offset + velocity * passing).LengthSquared();
        if (depthSquared < 0f)
            return false;

        time = MathF.Max(passing - MathF.Sqrt(depthSquared / speedSquared), 0f);
        return time <= limit;
    }

    /// <summary>Crosses the slab that parts the shapes, again and again; convex shapes cannot meet any sooner.</summary>
    private static bool Advance(in Shape mover, Vector3 velocity, float limit, in Shape target, ref float time)
    {
        for (var i = 0; i < MostAdvances; i++)
        {
            var gap = Gaps.Between(mover.Moved(velocity * time), target, out var normal);
            if (gap <= CloseEnough)
                break;

            var closing = -Vector3.Dot(velocity, normal);
            time += gap / closing;
            if (closing <= 0f || time > limit || !float.IsFinite(time))
                return false;
        }

        return true;
    }
}
