/*
 * Builds the page first because the inventory panel needs it as its view, lets GridOf give the
 * panel its templates and its grid, and adds the panel to the scene once it is complete.
 */
using Skycoil.Content.Ships.Menu;
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Inventory;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>Every mod that the player owns.</summary>
internal static class InventoryPage
{
    public static ViewObject Build(ShellSlot slot)
    {
        var page = slot.Page(Term("Mods/Title"));
        var mods = new InventoryPanel
        {
            m_ViewObject = page,
            m_SortButton = ModCards.SortButton().As(out var sort).AsCaptioned(),
        };
        page.SceneObject.Holding(
            Row(ShellSlot.Hint("Mods/Hint"), sort),
            ModCards.GridOf(mods, columns: 4));
        slot.Scene.Add(mods);
        return page;
    }
}
