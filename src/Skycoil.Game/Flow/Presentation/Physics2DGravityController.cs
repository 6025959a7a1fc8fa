using Skycoil.Engine.Physics.Flat;

namespace Skycoil.Game.Flow.Presentation;

/// <summary>Holds the gravity of the flat physics at one value, whoever else changes it.</summary>
public sealed class Physics2DGravityController : Component
{
    private const float SmallestSquaredChange = 1e-10f;

    public Vector2 Gravity = new(0f, -9.81f);

    protected override void OnPhysicsStep()
    {
        if (Vector2.DistanceSquared(FlatSpace.Gravity, Gravity) >= SmallestSquaredChange)
            FlatSpace.Gravity = Gravity;
    }
}
