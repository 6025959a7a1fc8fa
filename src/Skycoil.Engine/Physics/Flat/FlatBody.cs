using Skycoil.Engine.Physics.Detection;

namespace Skycoil.Engine.Physics.Flat;

/// <summary>A decoration that sinks under <see cref="FlatSpace.Gravity"/> and keeps its depth.</summary>
public sealed class FlatBody : Component
{
    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Per second. The body ends up sinking at gravity divided by drag, however heavy the drag is.</summary>
    public float Drag { get; set; }

    /// <summary>Of two that overlap, the heavier gives way the less.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>How far neighbours shove the body in this step.</summary>
    internal Vector2 Shove { get; set; }

    internal void Advance(float seconds)
    {
        Velocity = (Velocity + FlatSpace.Gravity * seconds) / (1f + Drag * seconds);
        Transform.MoveInStep(Transform.Position + (Velocity * seconds + Shove).WithZ());
        Shove = Vector2.Zero;
    }

    protected override void OnEnabled() => FlatSpace.Bodies.Add(this);

    protected override void OnDisabled() => FlatSpace.Bodies.Remove(this);
}
