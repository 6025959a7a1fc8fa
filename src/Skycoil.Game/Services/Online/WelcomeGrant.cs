namespace Skycoil.Game.Services.Online;

/// <summary>What a new account of the ship game starts with.</summary>
public sealed record WelcomeGrant(CurrencyRecord[] Currencies, ChestRarity[] Chests, WelcomeGrant.Gift[] Mods)
{
    public sealed record Gift(ModMainStatType MainStat, ModData.ModRarity Rarity, int Star, int Level);
}
