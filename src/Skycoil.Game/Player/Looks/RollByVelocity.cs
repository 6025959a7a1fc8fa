/*
 * Turns each velocity it is given straight into a roll of the model, with no smoothing between
 * frames.
 */
namespace Skycoil.Game.Player.Looks;

/// <summary>Banks a model into its sideways movement.</summary>
public sealed class RollByVelocity : Component
{
    /// <summary>When left empty, the first child.</summary>
    public Transform? Model;

    /// <summary>Degrees.</summary>
    public float MaxRoll = 40f;
    public float MaxRollAtSpeed = 3f;

    public Vector3 Velocity { get; private set; }

    public void SetVelocity(Vector3 velocity)
    {
        Velocity = velocity;
        // With the defaults, X = 3 gives 0 and a roll of -40 degrees, X = 0 gives 0.5 and level, X
        // = -3 gives 1 and +40.
        var leftwards = MaxRollAtSpeed == 0f ? 0f : Scalar.Clamp01((MaxRollAtSpeed - velocity.X) / (2f * MaxRollAtSpeed));
        Model?.LocalRotation = Quaternion.Around(Vector3.Forward, float.Lerp(-MaxRoll, MaxRoll, leftwards));
    }

    protected override void OnAuthored() => Model ??= Transform.Children is [var first, ..] ? first : null;
}
