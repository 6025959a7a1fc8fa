/*
 * Lays out a ship's mod slots and puts a card on those that hold a mod. SetShipData starts the
 * fill, during which OnSlotSpawn ties a slot's widget to OnSlotClicked and BindingViewData ties a
 * card to HandleModClick. Either click can open the inventory picker for the slot's or the mod's
 * type before it raises its event. A mod picked there goes to ShowInfo along with the ship.
 */
using System.Diagnostics.CodeAnalysis;
using Skycoil.Game.Kit.DataViews;
using Skycoil.Game.Kit.Extensions;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.ShipViews.Inventory;
using Skycoil.Game.ShipViews.Mods;

namespace Skycoil.Game.ShipViews.Ships;

/// <summary>A ship's row of mod slots, with a card over each that is filled.</summary>
public sealed class ShipModSlotCollection : CollectionBase<ModView, ShipModSlotData>
{
    public eEmptySlotClick m_EmptySlotClick;
    public eModClick m_ModSelected;
    public Template? m_ViewTemplate;

    public readonly ShipSlotClicked EVENT_ShipSlotClicked = new();
    public readonly ModClicked EVENT_ModClick = new();

    private readonly Dictionary<SceneObject, ShipModSlot> m_TokenDict = [];
    private ShipData m_ShipData = ShipData.Empty;

    /// <summary>What a click on a slot does, besides raising its event.</summary>
    public enum eEmptySlotClick
    {
        None,
        SelectInventoryMod,
    }

    /// <summary>What a click on a card does, besides raising its event.</summary>
    public enum eModClick
    {
        None,
        SelectInventoryMod,
    }

    public void SetShipData(ShipData ship)
    {
        m_ShipData = ship;
        // Counts the empty slots too, while IsValidToSpawnView limits the cards: 4 slots of which
        // 1 is filled make 4 places and 1 card.
        SlotCount = ship.ModSlots.Count;
        AssignCollection([.. ship.ModSlots]);
    }

    public void OnSlotClicked(ShipModSlotData slot)
    {
        if (m_EmptySlotClick == eEmptySlotClick.SelectInventoryMod)
            ShowInventory(slot.ModType);
        // Raised whatever the mode is, even if ShowInventory has just refused a locked ship.
        EVENT_ShipSlotClicked.Raise(m_ShipData, slot);
    }

    public void HandleModClick(ModData mod)
    {
        if (m_ModSelected == eModClick.SelectInventoryMod)
            ShowInventory(mod.GetModType());
        EVENT_ModClick.Raise(mod);
    }

    /// <summary>Opens the picker on the mods that fit a slot of the type.</summary>
    public void ShowInventory(ModType type)
    {
        if (!m_ShipData.IsUnlocked)
        {
            Log.Warning($"Shouldn't modify the Locked Ship {m_ShipData}");
            return;
        }

        // The pattern turns away a missing picker as well as one that is destroyed but still
        // referenced.
        if (InventoryPopup.Instance is not { IsDestroyed: false } picker)
            return;
        // The picker is a shared instance, so it gets its ship, title, filter and callbacks before
        // it is shown. A setting skipped here could be left from an earlier use.
        picker.AssignShipData(m_ShipData);
        picker.SetTitle(title => title.Localize($"TID_ModDetails/Type/{type}"));
        picker.SetModFilter(mod => mod.GetModType() == type);
        // The lambda reads m_ShipData when it is called, so it gives the ship of that moment, not
        // the one at opening.
        picker.SetModViewSpawnCallback(card => card.SetShipReference(() => m_ShipData));
        picker.SetSelectModDataCallback(ShowInfo);
        picker.Show();
    }

    public void ShowInfo(ModData? mod)
    {
        if (mod is not null && ModInfoView.Instance.IsAlive)
            ModInfoView.Instance.ShowInfo(mod, ModInfoView.FromPage.Hangar, m_ShipData);
    }

    /// <summary>
    /// An empty slot gets no card, which leaves its widget free to take the click. This check is
    /// also what permits Data! in BindingViewData.
    /// </summary>
    protected override bool IsValidToSpawnView([NotNullWhen(true)] ShipModSlotData? _db) => _db?.Data is not null;

    protected override bool TryGetViewTemplateByDb(ShipModSlotData _db, out Template? viewTemplate) =>
        (viewTemplate = m_ViewTemplate) is not null;

    protected override void BindingViewData(ModView _view, ShipModSlotData _db)
    {
        HiJackModClick(_view);
        _view.AssignData(_db.Data!);
    }

    protected override void OnSlotSpawn(Transform slot, int slotIndex, ShipModSlotData? _db) => HiJackEmptySlot(slot, _db);

    private void HiJackModClick(ModView card) => card.SetClickCallback(HandleModClick);

    private void HiJackEmptySlot(Transform slot, ShipModSlotData? record)
    {
        if (record is null)
            return;
        if (slot.SceneObject.GetComponentCache(m_TokenDict) is { } widget)
            widget.ReInit(record, OnSlotClicked);
        else
            Log.Warning("Missing ShipModSlot.");
    }

    public sealed class ShipSlotClicked : Signal<ShipData, ShipModSlotData>;

    public sealed class ModClicked : Signal<ModData>;
}
