using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Game.Battle.Enemies;

/// <summary>A shell that the wave runner tells, before activating it, which enemy of a pattern it is.</summary>
public interface IUseEnemyData : IComponent
{
    WavePatternEnemyData? EnemyData { get; set; }
}
