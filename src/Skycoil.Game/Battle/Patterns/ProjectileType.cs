/*
 * Sets what a volley fires; for Laser, Shoot_Interval spaces hits instead of volleys.
 */
namespace Skycoil.Game.Battle.Patterns;

public enum ProjectileType
{
    Bullet,
    Laser,
    Missile,
}
