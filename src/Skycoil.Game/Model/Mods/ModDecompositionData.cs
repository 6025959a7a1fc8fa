namespace Skycoil.Game.Model.Mods;

/// <summary>What a mod of one rarity breaks down into, by star - 1. Only the coins are paid out.</summary>
public sealed class ModDecompositionData
{
    public int[] RarityPartAmount = [];
    public int[] TypePartAmount = [];
    public int[] CoinAmount = [];
}
