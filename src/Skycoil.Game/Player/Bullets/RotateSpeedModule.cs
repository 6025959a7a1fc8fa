namespace Skycoil.Game.Player.Bullets;

/// <summary>Turns a gun's projectiles, and with them their course.</summary>
public sealed class RotateSpeedModule : Component
{
    /// <summary>Degrees per second.</summary>
    public float RotateSpeed;
    public ValueCurve RotateSpeedCurve = 1f;
}
