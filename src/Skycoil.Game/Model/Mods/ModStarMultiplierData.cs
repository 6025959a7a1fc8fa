namespace Skycoil.Game.Model.Mods;

/// <summary>How much a mod of one star count may gain with each level, by rarity.</summary>
public sealed class ModStarMultiplierData
{
    public float CommonMin;
    public float CommonMax;
    public float RareMin;
    public float RareMax;
    public float EpicMin;
    public float EpicMax;
    public float LegendaryMin;
    public float LegendaryMax;

    public FloatRange GetRange(ModData.ModRarity rarity) => rarity switch
    {
        ModData.ModRarity.Common => new(CommonMin, CommonMax),
        ModData.ModRarity.Rare => new(RareMin, RareMax),
        ModData.ModRarity.Epic => new(EpicMin, EpicMax),
        ModData.ModRarity.Legendary => new(LegendaryMin, LegendaryMax),
        _ => new(1f, 1f),
    };
}
