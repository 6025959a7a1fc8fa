namespace Skycoil.Game.Model.Mods;

/// <summary>The stored core of a mod. Its members' names and order are those of the stored JSON.</summary>
public readonly record struct ModInternalData(int Seed, ModData.ModRarity Rarity, int Star, int Level, int ExtraXp);
