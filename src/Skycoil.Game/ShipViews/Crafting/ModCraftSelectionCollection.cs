/*
 * Mirrors the picks of ModCraftPanel in a strip of slots. OnCreated subscribes to the panel's
 * selection events, and from then on each pick fills an empty slot and each unpick removes its mod
 * again.
 */
using Skycoil.Game.ShipViews.Inventory;
using Skycoil.Game.ShipViews.Mods;

namespace Skycoil.Game.ShipViews.Crafting;

/// <summary>The strip of slots that mirrors what is picked on the craft page.</summary>
public sealed class ModCraftSelectionCollection : ModCollection
{
    public required ModCraftPanel ModCraftPanel;

    public void OnCraftSelected(ModView view, ModData mod) => TryAddToEmptySlot(mod);

    public void OnCraftDeselected(ModView view, ModData mod) => Remove(mod);

    protected override void OnCreated()
    {
        base.OnCreated();
        // One slot for each mod that a craft takes, so a full strip means a complete selection.
        // The panel's limit is read once, here.
        SlotCount = ModCraftPanel.m_MaxSelection;
        ModCraftPanel.EVENT_Selected += OnCraftSelected;
        ModCraftPanel.EVENT_Deselected += OnCraftDeselected;
    }

    protected override void OnFirstFrame() => Clear();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ModCraftPanel.EVENT_Selected -= OnCraftSelected;
        ModCraftPanel.EVENT_Deselected -= OnCraftDeselected;
    }

    protected override void OnSelected(ModView _view, ModData _db)
    {
        base.OnSelected(_view, _db);
        if (ModInfoView.Instance.IsAlive)
            ModInfoView.Instance.ShowInfo(_db, ModInfoView.FromPage.Craft);
    }
}
