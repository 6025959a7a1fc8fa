namespace Skycoil.Game.Player.Weapons;

/// <summary>Decides which mods strengthen a gun.</summary>
public enum WeaponType
{
    Bullet,
    Missile,
    Laser,
}
