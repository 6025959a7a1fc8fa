namespace Skycoil.Game.Player.Looks;

/// <summary>Turns its targets to face the way that a mover goes. While disabled it keeps them unturned.</summary>
public sealed class AlignByVelocity : Component
{
    private const float SmallestSquaredSpeed = 1e-10f;

    /// <summary>From 0 to 1: how much of the former direction is kept at each step.</summary>
    public float Smoothing;

    public Transform[] Targets = [];

    private Vector3 _currentVelocity;

    public void SetVelocity(Vector3 velocity)
    {
        if (!Enabled)
        {
            foreach (var target in Targets)
                target.LocalRotation = Quaternion.Identity;
        }
        else if (velocity.LengthSquared() >= SmallestSquaredSpeed)
        {
            _currentVelocity = Vector3.Lerp(velocity, _currentVelocity, Scalar.Clamp01(Smoothing));
            foreach (var target in Targets)
                target.Rotation = Quaternion.Facing(_currentVelocity, target.Up);
        }
    }
}
