namespace Skycoil.Game.Player.Attacks;

/// <summary>Makes the attack or the particle gun on its object wipe out the enemy bullets that it touches.</summary>
public sealed class EnemyBulletCleanser : Component;
