using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.ShipViews.Inventory;
using Skycoil.Game.ShipViews.Mods;
using Skycoil.Game.ShipViews.Ships;

namespace Skycoil.Game.ShipViews.Crafting;

/// <summary>
/// Takes a mod at the top of its class into the next, for coins and for others of its kind and level. The first mod
/// that is picked is the base, and the rest are its materials.
/// </summary>
public sealed class ModCraftPanel : InventoryModCollection
{
    private const string NoPrice = "---";

    public SceneObject[] m_ShowWhenHasCraftableMods = [];
    public SceneObject[] m_ShowWhenNoCraftableMods = [];
    public required UIButtonText m_MergeButton;
    public required UIButtonText m_CraftButton;

    /// <summary>In a development build, a craft then only pretends.</summary>
    public bool m_DebugDryRun;

    public readonly Signal m_Crafting = new();

    /// <summary>Raised with the base after a craft that succeeded.</summary>
    public readonly ModDataEvent m_Crafted = new();

    /// <summary>The backend's answers refresh the page in the middle of a craft, which must not free its buttons.</summary>
    private bool _isCrafting;

    private bool IsReady => !_isCrafting && Selections.Count > 0 && Selections.Count == m_MaxSelection;

    public static bool IsMergable(ModData mod, ModData other) => mod == other
        || (!mod.Hidden && !other.Hidden && mod.GetMainStat() == other.GetMainStat() && mod.GetLevel() == other.GetLevel());

    public static bool IsCraft(ModData mod) => mod.IsModClassMaxLevel();

    public bool DisplayCraftable(ModData mod)
    {
        if (mod.Hidden || mod.GetLevel() == mod.GetMaxLevel() || !IsCraft(mod))
            return false;
        return SelectedData is { } chosen
            ? IsMergable(mod, chosen)
            : m_ExistCollection?.Count(other => IsMergable(mod, other)) >= m_MaxSelection;
    }

    public void UpdateStatus()
    {
        var merges = SelectedData is not null && !IsCraft(SelectedData);
        m_MergeButton.SceneObject.Active = merges;
        m_CraftButton.SceneObject.Active = !merges;
        m_MergeButton.button.Interactable = m_CraftButton.button.Interactable = IsReady;
        m_MergeButton.text = m_CraftButton.text = IsReady ? $"{SelectedData!.GetUpgradeRequiredCoins()}" : NoPrice;

        var listsAny = m_FilteredCollection is [_, ..];
        Array.ForEach(m_ShowWhenHasCraftableMods, shown => shown.Active = listsAny);
        Array.ForEach(m_ShowWhenNoCraftableMods, shown => shown.Active = !listsAny);
    }

    public void Craft()
    {
        if (IsReady)
            CraftAsync(Selections[0], [.. Selections.Skip(1)]).Forget();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetModFilter(DisplayCraftable);
        m_MergeButton.button.Clicked.Add(Craft);
        m_CraftButton.button.Clicked.Add(Craft);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_MergeButton.button.Clicked.Remove(Craft);
        m_CraftButton.button.Clicked.Remove(Craft);
    }

    protected override void OnViewAdded(ModView _view, int slotIndex) => _view.SetClickCallback(Pick);

    protected override void OnRefreshed()
    {
        // The cards are new, so the selection has to find them again. A mod that is no longer listed drops out.
        ModData[] picked = [.. Selections];
        DeselectAll();
        Array.ForEach(picked, Select);
        if (picked.Length > 0 && Selections.Count == 0)
            Refresh();
        else
            UpdateStatus();
    }

    private void Pick(ModData mod)
    {
        if (_isCrafting)
            return;

        var baseBefore = SelectedData;
        if (mod == baseBefore)
            DeselectAll();
        else if (Selections.Contains(mod))
            Deselect(mod);
        else
            Select(mod);

        if (SelectedData == baseBefore)
            UpdateStatus();
        else
            Refresh();
    }

    private async Task CraftAsync(ModData mod, ModData[] materials)
    {
        var trial = m_DebugDryRun && App.IsDevelopmentBuild;
        var cost = new CurrencyRecord(eCurrency.Coin, mod.GetUpgradeRequiredCoins());
        if (!trial && !Purse.Covers(cost))
            return;

        _isCrafting = true;
        try
        {
            UpdateStatus();
            m_Crafting.Raise();
            Action<ModData> record =
                IsCraft(mod) ? AnalyticController.RecordEvent_ModCraft : AnalyticController.RecordEvent_ModMerge;
            var materialsFree = trial || await Fleet.UnequipAsync(materials);
            if (!materialsFree || !await mod.CraftAsync(materials, cost, rerollSubstats: true, trial))
                return;

            if (!trial)
                record(mod);
            m_Crafted.Raise(mod);
        }
        finally
        {
            _isCrafting = false;
            DeselectAll();
            UpdateCollection();
        }
    }
}
