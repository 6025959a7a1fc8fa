namespace Skycoil.Content.Battle.Stages;

/// <summary>A stage, written wave by wave or derived from its zone.</summary>
public sealed class StageSource
{
    /// <summary>For a stage that has no place on the world map. The others are named after their places.</summary>
    public string? Name;

    public int World;
    public int Zone;
    public int Stage;

    /// <summary>From 1 for a daily stage.</summary>
    public int Alt;

    public required WaveSource[] Waves;

    /// <summary>A factor on hit points.</summary>
    public float Toughness = 1f;

    /// <summary>A factor on dropped coins.</summary>
    public float Coins = 1f;

    /// <summary>The body level toward which the drops push the dragon.</summary>
    public int Supply;

    /// <summary>The pattern that carries extra drops.</summary>
    public string? Special;

    /// <summary>The ids of the weapons that drop where nothing else decides it.</summary>
    public int[] Weapons = [1, 2, 3];

    /// <summary>The ids of the weapons that a ship starts with, slot by slot.</summary>
    public int[] StartWeapons = [1];

    /// <summary>What a beginner may fly in place of the first wave. It makes the stage map 1, which alone has one.</summary>
    public WaveSource? Tutorial;

    /// <summary>Of battle/casts.json: creatures that stand in for the ones that the patterns name.</summary>
    public string? Cast;
}
