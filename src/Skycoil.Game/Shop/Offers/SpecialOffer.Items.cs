/*
 * Fills the two slots by dice. Slot 2 gets the next augment or a special item, which is a head or
 * a video; slot 3 tries a head on every second draw and otherwise takes a pack. A pick stores its
 * content and returns true, or returns false and stores nothing, so that the caller can fall back.
 * PickSlot2 has to run before PickSlot3, which compares its head with slot 2's stored content.
 */
using Skycoil.Game.Dragon.Hangar;
using Skycoil.Game.Shop.Offers.Outcomes;

namespace Skycoil.Game.Shop.Offers;

public sealed partial class SpecialOffer
{
    // The head ids behind each plane dice, in the order of its outcomes.
    private static readonly int[] RareHeads = [4, 5, 6];
    private static readonly int[] EpicHeads = [8, 9];
    private static readonly int[] LegendaryHeads = [7, 11];
    private static readonly int[] MythicalHeads = [13, 14];
    private static readonly int[] OmegaHeads = [16, 17];

    /// <summary>Every head that a slot can hold on its own.</summary>
    public static IEnumerable<int> OfferedHeads =>
        [.. RareHeads, .. EpicHeads, .. LegendaryHeads, .. MythicalHeads, .. OmegaHeads];

    public void PickSlot2()
    {
        var picked = weightedSlot2Content.Roll() == eSpecialOfferDice_weightedSlot2Content.augmentWeightS2
            ? PickAugment()
            : PickSpecialItem();
        // Reached when there is no next augment, or when the rolled head is owned or not yet
        // available. This pick can't refuse, so slot 2 doesn't keep its content from the draw
        // before.
        if (!picked)
            PickVideoForGems();
    }

    /// <summary>After slot 2, whose head it must not repeat.</summary>
    public void PickSlot3()
    {
        // PickShip has already written the head to slot 3 when the two are compared. If slot 2
        // holds the same head, PickPackage overwrites it.
        var hasOwnHead = Settings.GetInt(Slot3PickedPackageKey) != 0
            && PickShip(Slot3ContentKey)
            && Settings.GetString(Slot3ContentKey) != Settings.GetString(Slot2ContentKey);
        if (!hasOwnHead)
            PickPackage();
    }

    /// <summary>
    /// No dice chooses the augment: the unlock settings name the next one.
    /// </summary>
    public bool PickAugment() =>
        DragonAugmentUnlockSettings.TryGetNext(out var row) && SetSlot2Content($"{OfferContent.Augment}{row.AugmentId}");

    /// <summary>
    /// The outcome's number is the index into the heads, so outcome 1 gives head 5. An outcome
    /// without an entry in the array would throw, so extend both together.
    /// </summary>
    public bool PickRareShip(string key) => PickHead(key, RareHeads[(int)rarePlaneDice.Roll()]);

    public bool PickEpicShip(string key) => PickHead(key, EpicHeads[(int)epicPlaneDice.Roll()]);

    public bool PickLegendaryShip(string key) => PickHead(key, LegendaryHeads[(int)legendaryPlaneDice.Roll()]);

    public bool PickMythicalShip(string key) => PickHead(key, MythicalHeads[(int)mythicalPlaneDice.Roll()]);

    public bool PickOmegaShip(string key) => PickHead(key, OmegaHeads[(int)omegaPlaneDice.Roll()]);

    public bool PickVideoForGems() => SetSlot2Content(OfferContent.VideoForGems);

    public bool PickVideoForCoins() => SetSlot2Content(OfferContent.VideoForCoins);

    public bool PickVideoForEnergy() => SetSlot2Content(OfferContent.VideoForEnergy);

    public bool PickVideoForStars() => SetSlot2Content(OfferContent.VideoForStars);

    /// <summary>
    /// A head without an unlock row counts as unavailable.
    /// </summary>
    public bool ShipAvailable(int headId) =>
        DragonHeadUnlockSettings.TryGet(headId, out var row) && HeadOwnership.ReachedWorld >= row.AvailableAtWorld;

    /// <summary>
    /// Owning a head means having an upgrade record for it.
    /// </summary>
    public bool Owned(int headId) => DragonUpgradeRecord.TryGet(DragonPartType.Head, headId, out _);

    public bool ShipAvailableButNotOwned(int headId) => ShipAvailable(headId) && !Owned(headId);

    private bool PickSpecialItem() =>
        specialItems.Roll() == eSpecialOfferDice_specialItems.shipWeightUnown ? PickShip(Slot2ContentKey) : PickVideo();

    /// <summary>
    /// Rolls the rarity first and then that rarity's own dice. If the resulting head can't be
    /// offered, no other head is tried and the pick fails.
    /// </summary>
    private bool PickShip(string key) => specialShipRarity.Roll() switch
    {
        eSpecialOfferDice_specialShipRarity.shipRare => PickRareShip(key),
        eSpecialOfferDice_specialShipRarity.shipEpic => PickEpicShip(key),
        eSpecialOfferDice_specialShipRarity.shipLegendary => PickLegendaryShip(key),
        eSpecialOfferDice_specialShipRarity.shipMythical => PickMythicalShip(key),
        _ => PickOmegaShip(key),
    };

    /// <summary>
    /// The check comes first, so a refused head leaves the slot's stored text untouched.
    /// </summary>
    private bool PickHead(string key, int headId) =>
        ShipAvailableButNotOwned(headId) && SetPlayerPref(key, $"{OfferContent.Ship}{headId}");

    private bool PickVideo() => videoRewardType.Roll() switch
    {
        eSpecialOfferDice_videoRewardType.videoCoinsWeight => PickVideoForCoins(),
        eSpecialOfferDice_videoRewardType.videoEnergyWeight => PickVideoForEnergy(),
        eSpecialOfferDice_videoRewardType.videoStarWeight => PickVideoForStars(),
        _ => PickVideoForGems(),
    };
}
