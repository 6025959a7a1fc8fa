namespace Skycoil.Game.Model.Tuning;

/// <summary>The global tuning values. Times are in seconds.</summary>
public sealed class ParameterData
{
    public int InitialInventorySlot;
    public int GemCostPerInventorySlotExtend;
    public int AmountPerInventorySlotExtend;
    public int LimitOfInventorySlotExtend;
    public int EnergyCostPerPlay;
    public float InitialCriticalRateInPercentage;
    public float InitialCriticalDamageIncreaseInPercentage;
    public float SameColorDamageIncreaseInPercentage;
    public float InitialCollisionDodgeRateInPercentage;
    public float InitialProjectileDodgeRateInPercentage;
    public float InitialInvincibleTime;
    public float InitialInvincibleTimeAfterHit;
    public float InitialInvincibleTimeAfterDodge;

    /// <summary>The attack at which a ship's guns do their plain damage.</summary>
    public float ShipAttackNormalizer;

    /// <summary>How far each of a chest's coin rolls may exceed its base.</summary>
    public float ChestRewardExtraCoinsInPercentage;

    public float RechargeShieldTimeBase;
    public float RechargeShieldTimeCoefficient;
    public float RechargeShieldTimeExponent;
    public int HealthDropWaveInterval;
    public float ScoreToCoinMultiplier;
    public float CoinToGemMultiplier;
    public int InitialChestWizardAmount;
    public int InitialChestLimit;

    /// <summary>The level at which each mod milestone begins, then one entry above every reachable level.</summary>
    public int[] MainLevelAtMilestoneLevels = [];

    /// <summary>With 0 a milestone raises a random sub-stat; with any other value it unlocks the next one.</summary>
    public int ModMode;

    public int RespecGeneralUpgradeGemCost;
    public int WatchAdsReduceChestCooldown;
    public int FreeChestCooldown;
}
