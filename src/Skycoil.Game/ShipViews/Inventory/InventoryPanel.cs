/*
 * Shows the player's mods on the inventory page and opens ModInfoView for the one that is
 * selected. Loading, sorting and the handling of clicks come from the base classes.
 */
using Skycoil.Game.ShipViews.Mods;

namespace Skycoil.Game.ShipViews.Inventory;

/// <summary>The inventory page: every mod, and its details on a click.</summary>
public sealed class InventoryPanel : InventoryModCollection
{
    /// <summary>Shown in development builds only.</summary>
    public Button? m_DebugAddModBtn;

    public static InventoryPanel? Instance { get; private set; }

    /// <summary>
    /// With classes in use, rarity and star are nothing to sort by, so the button switches between
    /// type and level.
    /// </summary>
    protected override eSorting[] SortingCycle => ShowsClasses ? [eSorting.Type, eSorting.Level] : base.SortingCycle;

    protected override bool AllowsCustomSorting => false;

    /// <summary>
    /// Makes one random level 1 mod as from a legendary chest, and creates it without waiting for
    /// the result.
    /// </summary>
    public void Debug_AddRandomMod() =>
        ChestData.CreateRandomMods(ChestRarity.Legendary, level: 1, modCount: 1)[0].CreateAsync().Forget();

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        m_DebugAddModBtn?.SceneObject.Active = App.IsDevelopmentBuild;
        m_DebugAddModBtn?.Clicked.Add(Debug_AddRandomMod);
    }

    protected override void OnSelected(ModView _view, ModData _db)
    {
        base.OnSelected(_view, _db);
        // The details view may not exist yet or may be destroyed. The mod is selected all the
        // same.
        if (ModInfoView.Instance.IsAlive)
            ModInfoView.Instance.ShowInfo(_db, ModInfoView.FromPage.Inventory);
    }
}
