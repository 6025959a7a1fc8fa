namespace Skycoil.Game.Model.Currencies;

/// <summary>Stored as its number, and named in the keys of the stored balances.</summary>
public enum eCurrency
{
    Invalid,
    Coin,
    Gem,
    Energy,
    Ticket,
    Star,
    GemChestKey,
    UltimateChestKey,
    FreeChestKey,
}
