/*
 * Moves a value toward a target step by step; the number and angle forms both end in the vector
 * form, and the caller keeps one velocity per followed value between calls.
 */
namespace Skycoil.Engine.Maths;

/// <summary>A critically damped spring: follows a target in about the smoothing time, and never overshoots.</summary>
public static class Damping
{
    private const float ShortestSmoothTime = 0.0001f;

    public static float Follow(
        float value, float target, ref float velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        var velocity3 = new Vector3(velocity, 0, 0);
        var next = Follow(new(value, 0, 0), new Vector3(target, 0, 0), ref velocity3, smoothTime, deltaTime, maxSpeed);
        velocity = velocity3.X;
        return next.X;
    }

    /// <summary>Follows an angle in degrees the short way round.</summary>
    public static float FollowAngle(
        float value, float target, ref float velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity) =>
        Follow(value, value + Scalar.DeltaAngle(value, target), ref velocity, smoothTime, deltaTime, maxSpeed);

    public static Vector3 Follow(
        Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        if (deltaTime <= 0)
            return value;

        // The floor keeps the division below finite when the smoothing time is zero or negative.
        smoothTime = MathF.Max(ShortestSmoothTime, smoothTime);
        var stiffness = 2f / smoothTime;
        var decay = MathF.Exp(-stiffness * deltaTime);
        // Shortening the offset caps the speed: the spring then pulls toward value - offset, a
        // point nearer than the target.
        var offset = (value - target).ClampLength(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * deltaTime;
        // From 0 to 10 at rest, with smoothing time 1 and step 0.5: decay 0.368, drift -10, next
        // 2.64, velocity 7.36.
        var next = value - offset + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;
        // A positive product means the step passed the target, so it lands there and drops its
        // velocity.
        if (Vector3.Dot(target - value, next - target) <= 0)
            return next;

        velocity = Vector3.Zero;
        return target;
    }
}
