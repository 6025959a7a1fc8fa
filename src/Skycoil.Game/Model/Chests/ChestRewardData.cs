namespace Skycoil.Game.Model.Chests;

/// <summary>What chests of one rarity and level hold. The weights of each distribution add up to 1.</summary>
public sealed class ChestRewardData
{
    /// <summary>The least that one coin roll gives.</summary>
    public int Coins;

    /// <summary>By mod rarity.</summary>
    public float[] RarityDistributions = [];

    /// <summary>By star - 1.</summary>
    public float[] StarDistributions = [];

    /// <summary>By mod level - 1.</summary>
    public float[] LevelDistributions = [];
}
