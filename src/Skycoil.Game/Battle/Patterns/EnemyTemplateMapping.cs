namespace Skycoil.Game.Battle.Patterns;

/// <summary>The templates that the ids in patterns and maps stand for.</summary>
public sealed class EnemyTemplateMapping
{
    /// <summary>The models of all pattern enemies but traps.</summary>
    public Dictionary<int, Template> EnemyTemplates = [];

    public Dictionary<int, Template> TrapTemplates = [];
    public Dictionary<int, Template> BossTemplates = [];

    public Template? FindModel(WavePatternEnemyData enemy) =>
        (enemy.Enemy_Type == EnemyType.Trap ? TrapTemplates : EnemyTemplates).GetValueOrDefault(enemy.Enemy_Id);
}
