namespace Skycoil.Game.Battle.Maps;

/// <summary>What one wave of a stage is built from. One pattern is drawn from each pool that has any.</summary>
public sealed class MapWaveSettingData
{
    /// <summary>For the reader only: waves are found by their position.</summary>
    public int Wave_number;

    public float Enemy_Hp_Multiplier = 1f;

    /// <summary>The tempo: it speeds up paths and guns, and stretches spawn delays and timed patterns.</summary>
    public float CC_Multiplier = 1f;

    public float Coin_Drop_Multiplier = 1f;

    /// <summary>The colours of the patterns from pools A, B and C.</summary>
    public AttackType[] Weak_Against_Attack_Types = [];

    public int[] Patterns_Pool_A = [];
    public int[] Patterns_Pool_B = [];
    public int[] Patterns_Pool_C = [];

    /// <summary>The dragon's body level that the wave is tuned for; a weaker dragon is given more bodies.</summary>
    public int Stage_Expected_Level;
}
