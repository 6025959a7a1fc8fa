using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Shop.Chests;

/// <summary>What a chest can hold, and how likely each kind of card is.</summary>
public sealed class ChestGacha2RewardPool
{
    /// <summary>Holds every type, also those that are never drawn: a guarantee may turn a card into one.</summary>
    public Dictionary<eRewardType, Reward> Rewards = [];

    public enum eRewardType
    {
        Coin = 0,
        CommonShip = 1,
        RareShip = 2,
        EpicShip = 3,
        LegendaryShip = 4,
        CommonAugment = 5,
        RareAugment = 6,
        EpicAugment = 7,
        LegendaryAugment = 8,
    }

    public static bool IsHead(eRewardType card) => card < eRewardType.CommonAugment;

    public static DragonPartRarity RarityOf(eRewardType card) =>
        (DragonPartRarity)(card - (IsHead(card) ? eRewardType.CommonShip : eRewardType.CommonAugment));

    /// <summary>Grants nothing. A card that finds no part is dropped, and no random pick comes twice.</summary>
    /// <param name="rewardAmount">Counts the coins, so there is one card less.</param>
    /// <param name="guaranteedEpic">How many Common or Rare cards are raised to Epic.</param>
    /// <param name="heads">The heads' templates.</param>
    /// <param name="augments">The augments' templates.</param>
    public ChestContents Roll(
        int rewardAmount, int guaranteedEpic, PlayerWeaponMapping? heads, PlayerWeaponMapping? augments)
    {
        var (headsLeft, augmentsLeft) = (QOZUtility.PartsOf(heads).ByRarity(), QOZUtility.PartsOf(augments).ByRarity());
        var chances = CardChances();
        var coins = new CurrencyRecord(eCurrency.Coin, Rewards[eRewardType.Coin].RewardAmount.RandomRangeInclusive());

        List<DragonPartReward> cards = [];
        for (var i = 1; i < rewardAmount; i++)
        {
            var type = (eRewardType)Utility.GetIndexFromDistribution(chances);
            if (guaranteedEpic > 0 && RarityOf(type) < DragonPartRarity.Epic)
            {
                type = IsHead(type) ? eRewardType.EpicShip : eRewardType.EpicAugment;
                guaranteedEpic--;
            }

            var reward = Rewards[type];
            var amount = reward.RewardAmount.RandomRangeInclusive();
            var (mapping, left) = IsHead(type) ? (heads, headsLeft) : (augments, augmentsLeft);
            var part = reward.PartId < 1 ? TakeAny(left[RarityOf(type)]) : Find(mapping, reward.PartId);
            if (part is not null)
                cards.Add(new(part, amount));
        }

        return new(coins, cards);
    }

    private static IDragonPart? Find(PlayerWeaponMapping? mapping, int id) =>
        QOZUtility.TryGetDragonPart<IDragonPart>(mapping, id, out var part) ? part : null;

    private static IDragonPart? TakeAny(List<IDragonPart> candidates)
    {
        var count = candidates.Count;
        if (count == 0)
            return null;

        var part = candidates.PickRandomAndSwap(ref count);
        candidates.RemoveAt(count);
        return part;
    }

    private float[] CardChances()
    {
        float[] chances = [.. Enum.GetValues<eRewardType>().Select(type => Rewards[type].WeightDistribution)];
        chances[(int)eRewardType.Coin] = 0f;
        Utility.Normalize(chances);
        return chances;
    }

    /// <param name="WeightDistribution">Relative to the other cards' weights.</param>
    /// <param name="PartId">Below 1 for any part of the type's kind and rarity.</param>
    /// <param name="RewardAmount">Both ends included.</param>
    public readonly record struct Reward(float WeightDistribution, int PartId, (int X, int Y) RewardAmount);
}
