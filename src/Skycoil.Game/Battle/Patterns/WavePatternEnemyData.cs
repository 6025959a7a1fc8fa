namespace Skycoil.Game.Battle.Patterns;

/// <summary>One enemy of a pattern.</summary>
public sealed class WavePatternEnemyData
{
    /// <summary>Selects the model's template within the enemy's kind.</summary>
    public int Enemy_Id;

    public float Hp = 1f;
    public float Size = 1f;

    /// <summary>Seconds from the pattern's start, before the tempo factor.</summary>
    public float Spawn_Time;

    public EnemyType Enemy_Type;
    public EnemyLocusData Enemy_Locus = new();

    /// <summary>Flown in place of the loop when the path has no loop points.</summary>
    public EnemyMovementData Enemy_Movement = new();

    public EnemyProjectileData Enemy_Projectile = new();

    // The wave runner writes the rest before each wave.
    public bool IsTutorial;
    public float Enemy_Hp_Multiplier = 1f;
    public float CC_Multiplier = 1f;
    public int CoinDropAmount;
    public int GemDropAmount;
    public WeaponItemData? WeaponDrop;
    public AttackType WeakAgainstAttackType;
    public bool WillSpawnHealth;

    public string GetTemplateName() => Enemy_Type switch
    {
        EnemyType.Boss => "Boss",
        EnemyType.Trap => "Trap",
        EnemyType.Invincible => "Invincible",
        _ => "Enemy",
    };

    public string GetModelName() => $"{GetTemplateName()} {Enemy_Id}";
}
