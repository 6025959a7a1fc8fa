namespace Skycoil.Game.Player.Bullets;

/// <summary>Steers a gun's projectiles at enemies.</summary>
public sealed class HomingModule : Component
{
    /// <summary>Degrees per second for each degree that the course is off.</summary>
    public float HomingStrength;
    public ValueCurve HomingCurve = 1f;
}
