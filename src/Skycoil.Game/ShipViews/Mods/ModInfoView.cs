using Skycoil.Game.Kit.Navigation;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Ships.Cards;

namespace Skycoil.Game.ShipViews.Mods;

/// <summary>The page that shows one mod in full, with the controls that suit the page it was opened from.</summary>
public sealed class ModInfoView : Component
{
    public required ViewObject m_ViewObject;
    public required ModView m_ModView;
    public ShipView? m_ShipView;
    public Button? CloseButton;
    public required PreviousPage m_PreviousPage;
    public SceneObject[] EquipRelated = [];
    public SceneObject[] InventoryRelated = [];
    public SceneObject[] CraftRelated = [];

    private SceneObject[][] m_PageRelated = [];

    public enum FromPage
    {
        Hangar,
        Inventory,
        Craft,
        Max,
    }

    public static ModInfoView? Instance { get; private set; }

    public ViewObject viewObject => m_ViewObject;

    /// <summary>With no mod, the last one stays. With no ship, the mod is shown against the current one.</summary>
    public void ShowInfo(ModData? mod, FromPage page, ShipData? ship = null)
    {
        m_ShipView?.AssignData(ship ?? ShipData.Current);
        if (mod is not null)
        {
            Log.Info($"Show Detail : {mod}");
            m_ModView.AssignData(mod);
        }

        // An object may belong to several pages.
        var shown = m_PageRelated.ElementAtOrDefault((int)page) ?? [];
        foreach (var related in m_PageRelated.SelectMany(group => group))
            related.Active = shown.Contains(related);
        m_ViewObject.Appear();
    }

    protected override void OnCreated()
    {
        Instance = this;
        m_ViewObject.Disappear(immediately: true);
        CloseButton?.Clicked.Add(m_PreviousPage.GoBack);
        m_PageRelated = [EquipRelated, InventoryRelated, CraftRelated];
    }

    protected override void OnDestroyed() => CloseButton?.Clicked.Remove(m_PreviousPage.GoBack);
}
