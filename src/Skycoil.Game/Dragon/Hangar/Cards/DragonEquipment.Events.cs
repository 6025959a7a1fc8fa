/*
 * Announces what is done through one card and lets the others react. The events are static, so
 * they reach each created card, and the handler decides by part or type whether the card is
 * concerned. Upgrades and new copies make it read its upgrade data again, while equipping only
 * switches its mark.
 */
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Dragon.Hangar.Cards;

// Parts are compared by identity: all cards of one template share its prototype's part.
public sealed partial class DragonEquipment
{
    public static event Action<IDragonPart>? Selected;

    /// <summary>With the slot's augment, which may be none, its index and its type.</summary>
    public static event Action<IDragonPart?, int, DragonPartType>? AugmentSlotSelected;

    public static event Action<IDragonPart, int, DragonPartType>? AugmentSelected;

    public static event Action<IDragonPart>? AugmentUpgradeSelected;

    /// <summary>
    /// Raised once the record holds the new level, so that handlers can read it.
    /// </summary>
    public static event Action<IDragonPart>? Upgraded;

    public static event Action<IDragonPart>? Equiped;

    public static event Action<IDragonPart, int>? AugmentEquiped;

    public static event Action<IDragonPart, int>? AugmentUnequiped;

    public static event Action<IDragonPart>? StockAdded;

    /// <summary>The augment slot that was chosen last.</summary>
    public static int AugmentSlotIndex { get; private set; }

    protected override void OnCreated()
    {
        DragonEquipedRecord.Inited += Refresh;
        DragonUpgradeRecord.Inited += Refresh;
        Upgraded += OnRecordChanged;
        StockAdded += OnRecordChanged;
        Equiped += OnEquiped;
        AugmentEquiped += OnAugmentEquiped;
        AugmentUnequiped += OnAugmentUnequiped;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDestroyed()
    {
        DragonEquipedRecord.Inited -= Refresh;
        DragonUpgradeRecord.Inited -= Refresh;
        Upgraded -= OnRecordChanged;
        StockAdded -= OnRecordChanged;
        Equiped -= OnEquiped;
        AugmentEquiped -= OnAugmentEquiped;
        AugmentUnequiped -= OnAugmentUnequiped;
    }

    private void OnRecordChanged(IDragonPart part)
    {
        if (part != DragonPart)
            return;

        UpdateUpgradeData();
        UpdateView();
    }

    private void OnEquiped(IDragonPart part)
    {
        // Cards of this type lose the mark unless they show the part, which takes it off the one
        // worn before. Other types keep theirs.
        if (part.GetDragonPartType() == DragonPartType)
            ShowEquiped(part == DragonPart);
    }

    private void OnAugmentEquiped(IDragonPart part, int slot)
    {
        // A replaced augment needs nothing here, as EquipAugment announces it through
        // AugmentUnequiped first.
        if (part == DragonPart)
            ShowEquiped(true);
    }

    private void OnAugmentUnequiped(IDragonPart part, int slot)
    {
        if (part == DragonPart)
            ShowEquiped(false);
    }

    private void ShowEquiped(bool equiped)
    {
        IsEquiped = equiped;
        // UpdateView isn't needed, since the indicator still shows the same part.
        UpdateAppearance();
    }
}
