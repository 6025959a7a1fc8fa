namespace Skycoil.Game.Flow.Shell;

/// <summary>Lengthens the physics step on a slow machine, so that a late frame isn't made later by many steps.</summary>
public sealed class AdaptivePhysicsStep : Component
{
    /// <summary>Seconds.</summary>
    public FloatRange FixedDeltaTimeRange = new(0.02f, 0.1f);

    /// <summary>The step, in frames.</summary>
    public float Multiplier = 1.2f;

    protected override void OnFrame()
    {
        // Slow motion and the pause set the step themselves.
        if (Time.Scale >= 1f)
            Time.PhysicsStep = FixedDeltaTimeRange.Clamp(Time.SmoothDelta * Multiplier);
    }
}
