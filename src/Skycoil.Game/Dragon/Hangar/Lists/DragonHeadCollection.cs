/*
 * Makes a card for each head and orders them by how near the player is to flying them. Sorting,
 * tracking and deployment come from the base classes, which call the rules given here.
 */
using Skycoil.Game.Dragon.Hangar.Cards;

namespace Skycoil.Game.Dragon.Hangar.Lists;

/// <summary>The heads, as far as those of the world after the one that the player has reached.</summary>
public sealed class DragonHeadCollection : HeadTrackingList
{
    public eSortBy SortBy;

    public enum eSortBy
    {
        Level,
        Rarity,
    }

    public void SortByCriteria(eSortBy sortBy)
    {
        SortBy = sortBy;
        UpdateView();
    }

    public override bool IsInteractable(DragonEquipment card) => card.IsAvailable && (CanSelectLocked || card.IsUnlocked);

    /// <summary>
    /// With world 3 reached, a head of world 4 can show and one of world 5 stays hidden.
    /// </summary>
    public override bool IsShown(DragonEquipment card) =>
        card.AvailableAtWorld <= HeadOwnership.ReachedWorld + 1 && (IsShowLocked || card.IsUnlocked);

    protected override int Compare(DragonEquipment x, DragonEquipment y) => Rank(x).CompareTo(Rank(y));

    protected override void OnCreated()
    {
        base.OnCreated();
        Populate(HeadMapping);
    }

    /// <summary>
    /// Unlocked heads come first, then locked ones within reach, then the rest by world. The 0
    /// keeps worlds from splitting the available heads.
    /// </summary>
    private (bool, bool, int, (int, int, int)) Rank(DragonEquipment card) => (
        !card.IsUnlocked,
        !card.IsAvailable,
        card.IsAvailable ? 0 : card.AvailableAtWorld,
        Merit(card, SortBy == eSortBy.Rarity));
}
