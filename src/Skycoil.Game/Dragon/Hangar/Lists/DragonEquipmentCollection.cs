/*
 * Makes cards from four mappings and orders them by group, then unlocked before locked, then
 * merit. Requests to sort or filter arrive through two static events, from creation until
 * destruction, and each ends in UpdateView. The filter's type has a second use: it decides whether
 * the base class follows the equipped head.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Dragon.Hangar.Lists;

/// <summary>Heads, bodies, tails and augments in one list, which can be narrowed to one type.</summary>
public sealed class DragonEquipmentCollection : HeadTrackingList
{
    public eSortBy SortBy;
    public bool IsFilterByType;

    /// <summary>What the filter keeps. Heads are tracked only while it is theirs, filtered or not.</summary>
    public DragonPartType DragonPartType = DragonPartType.Head;

    public PlayerWeaponMapping? TailMapping;
    public PlayerWeaponMapping? BodyMapping;
    public PlayerWeaponMapping? AugmentMapping;

    public enum eSortBy
    {
        Level,
        Rarity,
    }

    protected override bool TracksHeads => DragonPartType == DragonPartType.Head;

    public void SortByCriteria(eSortBy sortBy)
    {
        SortBy = sortBy;
        UpdateView();
    }

    /// <summary>Asking for the type that is already filtered shows everything again.</summary>
    public void FilterByType(DragonPartType type)
    {
        // While tails are filtered, asking for tails turns the filter off, and asking for heads
        // keeps it on and switches the type. With the filter off, any type turns it on.
        IsFilterByType = !IsFilterByType || type != DragonPartType;
        DragonPartType = type;
        UpdateView();
    }

    public override bool IsInteractable(DragonEquipment card) => CanSelectLocked || card.IsUnlocked;

    public override bool IsShown(DragonEquipment card) =>
        (!IsFilterByType || card.DragonPartType == DragonPartType) && (IsShowLocked || card.IsUnlocked);

    protected override int Compare(DragonEquipment x, DragonEquipment y) => Rank(x).CompareTo(Rank(y));

    protected override void OnCreated()
    {
        base.OnCreated();
        Populate(HeadMapping, TailMapping, BodyMapping, AugmentMapping);
        // A static event holds on to its handlers, so OnDestroyed has to remove both, or a
        // destroyed list would still be called.
        DragonEquipmentSortSelector.SortByCriteriaRequested += SortByCriteria;
        CurrentDragonEquipment.FilterByTypeRequested += FilterByType;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        DragonEquipmentSortSelector.SortByCriteriaRequested -= SortByCriteria;
        CurrentDragonEquipment.FilterByTypeRequested -= FilterByType;
    }

    /// <summary>
    /// Folds the kinds of body into one group and the kinds of augment into another, so that merit
    /// orders them together.
    /// </summary>
    private static DragonPartType GroupOf(DragonPartType type) =>
        type.IsBody() ? DragonPartType.Body : type.IsAugment() ? DragonPartType.Augment : type;

    /// <summary>
    /// Tuples compare item by item and false comes before true, so an unlocked card of level 1
    /// stands before a locked one of level 5 in the same group.
    /// </summary>
    private (DragonPartType, bool, (int, int, int)) Rank(DragonEquipment card) =>
        (GroupOf(card.DragonPartType), !card.IsUnlocked, Merit(card, SortBy == eSortBy.Rarity));
}
