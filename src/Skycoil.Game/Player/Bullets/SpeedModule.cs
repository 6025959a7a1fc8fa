namespace Skycoil.Game.Player.Bullets;

/// <summary>Drives a gun's projectiles ahead.</summary>
public sealed class SpeedModule : Component
{
    /// <summary>In travel speeds.</summary>
    public float Speed = 10f;
    public ValueCurve SpeedCurve = 1f;
}
