namespace Skycoil.Game.Model.Ships;

/// <summary>Stored as its number.</summary>
public enum GeneralUpgradeType
{
    AtkUp,
    LuckUp,
    CoinUp,
    InvincibleTimeAfterHitUp,
    SameColorDamagePercentageUp,
    CriticalRatePercentageUp,

    /// <summary>The count, not an upgrade.</summary>
    Max,
}
