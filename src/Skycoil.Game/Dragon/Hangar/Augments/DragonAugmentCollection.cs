using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Hangar.Lists;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Dragon.Hangar.Augments;

/// <summary>The augments that fit one type of slot, in the order in which they are offered.</summary>
public sealed class DragonAugmentCollection : CardList
{
    public DragonPartType FilterByType = DragonPartType.Augment;
    public required DragonAugmentUnlockSettings DragonAugmentUnlockSettings;
    public PlayerWeaponMapping? AugmentMapping;

    public void Show(DragonPartType type)
    {
        if (dragonEquipments.Count == 0)
            Populate(AugmentMapping);

        // Cards that were made while their popup was hidden have not begun to listen.
        dragonEquipments.ForEach(card => card.Refresh());
        FilterByType = type;
        UpdateView();
    }

    public override bool IsInteractable(DragonEquipment card) => card is { IsUnlocked: true, IsEquiped: false };

    public override bool IsShown(DragonEquipment card) =>
        card.DragonPartType == FilterByType && (IsShowLocked || card.IsUnlocked) && !GivesWay(card);

    protected override int Compare(DragonEquipment x, DragonEquipment y) => Progress(x).CompareTo(Progress(y));

    private int Progress(DragonEquipment card) =>
        DragonAugmentUnlockSettings.TryGet(card.DragonPartId, out var row) ? row.AugmentProgress : 0;

    /// <summary>Of an augment and its Ex form only one is listed: the Ex form, once it is owned.</summary>
    private bool GivesWay(DragonEquipment card) => card.DragonPart is DragonAugment augment
        && ((augment.IsEx && !card.IsUnlocked)
            || dragonEquipments.Exists(other => other.IsUnlocked && other.DragonPart == augment.GetExReplaceAugmentBy()));
}
