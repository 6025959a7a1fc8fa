namespace Skycoil.Game.Battle.Patterns;

/// <summary>What an enemy fires. Its shooting patterns run side by side.</summary>
public sealed class EnemyProjectileData
{
    public ShootingPatternData[] Shooting_Patterns = [];
}
