namespace Skycoil.Game.Battle.Patterns;

/// <summary>One formation of enemies. Every wave that draws it shares the record, and writes into it.</summary>
public sealed class WavePatternData
{
    public int Pattern_Id;
    public WavePatternEnemyData[] Enemy_Array = [];

    /// <summary>Seconds that a timed pattern lasts, before the tempo factors.</summary>
    public float Pattern_Duration;

    /// <summary>The pattern's own tempo factor.</summary>
    public float cc = 1f;

    public WavePatternType Pattern_Type = WavePatternType.Loop;

    /// <summary>Set each time the wave runner fetches the pattern.</summary>
    public AttackType Weak_Against_Attack_Type;

    /// <summary>Cleared each time the wave runner fetches the pattern, so set it afterwards.</summary>
    public int? Enemy_Count_Limit;

    public int Enemy_Count => Math.Clamp(Enemy_Count_Limit ?? int.MaxValue, 0, Enemy_Array.Length);

    public ArraySegment<WavePatternEnemyData> Enemies => new(Enemy_Array, 0, Enemy_Count);
}
