/*
 * Checks that a mod grid placed three frames after the backend got its mods lists them within one
 * frame, highest level first. The private Grid fills in the fields that the inventory collection
 * works from and exposes the displayed order as levels.
 */
using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Inventory;
using Skycoil.Game.ShipViews.Mods;
using Skycoil.Game.Tests.Model;

namespace Skycoil.Game.Tests.ShipViews.Mods;

public sealed class InventoryTests : ModelTest
{
    [Fact]
    public void A_grid_that_starts_long_after_the_login_lists_the_mods_at_once()
    {
        var backend = StartBackend();
        // Added lowest first, so that the expected 5, 2 proves the sorting.
        backend.Holding(Mod(level: 2));
        backend.Holding(Mod(level: 5));
        Frames(3);

        var grid = Place(new Grid { m_ViewObject = new ViewObjectManager() });
        Frames();
        Assert.Equal([5, 2], grid.Listed);
    }

    /// <summary>The inventory's rules, with cards that are just their mods.</summary>
    private sealed class Grid : InventoryModCollection
    {
        public Grid()
        {
            m_ModViewTemplate = new("Card", root => root.With(new ModView()));
            m_Sorting = eSorting.Level;
            m_SlotContainer = SceneObject.Create("Slots").Transform;
        }

        public int[] Listed => [.. m_DisplayCollection!.Select(mod => mod.GetLevel())];
    }
}
