using Skycoil.Content.Ships.Menu;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Player.Bag;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Flight;

/// <summary>Between two waves: the ship with its gun slots, the bag, and the weapon shop.</summary>
internal static class MergePage
{
    private const string PoolName = "WeaponTilePool";
    private const int BagRows = 2;

    /// <summary>Large enough that three gun slots on the picture don't overlap.</summary>
    private const float ShipSize = 780f;
    private const float ShopHeight = 200f;

    /// <summary>The collections go into the scene itself, since the bag fills while the page is hidden.</summary>
    public static ViewObject AddTo(Scene scene, GameController game)
    {
        var page = FullPage("Merge page",
            Backdrop(),
            Row(
                Title(Term("Ships/WaveCleared", ("CURRENT_WAVE", ""), ("TOTAL_WAVE", ""))).AtSize(56f)
                    .Aligned(Anchor.Left).Grow().As(out var title).With(new WaveDisplay { Text = title.AsText() }),
                Balance("coin", Term("Ships/Points", ("CURRENT_EP", 0))).As(out var points)),
            Spacer(),
            Picture(null, ShipSize).Named("Gun slots").As(out var ship).With(new CurrentShipPicture { Image = ship }),
            Panel(Note(Term("Ships/MergeHint")), Grid(1).Named("Bag").As(out var bag)).Padded(Gap.Medium),
            Shop(points, out var price, out var full),
            Button(Term("Ships/NextWave"), onClick: game.StartNextWave, icon: "play"),
            Area("Dragged").Fill().As(out var dragged));

        var spares = scene.Add(Fitted(new WeaponItemCollection(), bag, WeaponTiles.BagSlot, dragged));
        spares.CanAddChanged.Wire(() => ShapeBag(bag, spares.SlotCount));

        // A full bag greys the button out as a short purse does, so it says which of the two it is.
        spares.CanAddChanged.Wire(() => (price.SceneObject.Active, full.SceneObject.Active) = (spares.CanAdd(), !spares.CanAdd()));
        scene.Add(Fitted(new EquippedWeaponItemCollection(), ship, WeaponTiles.GunSlot, dragged))
            .WeaponEquipped.Wire(Sounds.Playing("ui-equip"));
        scene.Add(new WeaponShop { UseSecuredCoins = true }).Sold.Wire(Sounds.Playing("pickup-coin"));
        return page.Fading();
    }

    /// <summary>Even rows, whatever the ship's bag holds.</summary>
    private static void ShapeBag(Box bag, int slots)
    {
        var columns = Math.Max(1, (slots + BagRows - 1) / BagRows);
        bag.Wide(columns * (WeaponTiles.SlotSize + Gap.Small) - Gap.Small).SceneObject.Require<GridLayout>().ColumnWidths =
            new float[columns];
    }

    private static T Fitted<T>(T slots, Widget container, Template slot, Box dragged) where T : WeaponSlotCollection
    {
        (slots.m_PoolName, slots.m_SlotContainer, slots.m_SlotTemplate) = (PoolName, container.Transform, slot);
        (slots.m_WeaponViewTemplate, slots.DragContainer) = (WeaponTiles.Tile, dragged.Transform);
        return slots;
    }

    private static Box Shop(Box points, out Box price, out Label full)
    {
        var trash = Well(
            Icon("trash", 80f),
            Note(Term("Ships/DropToSell")).OneLine().As(out var idle),
            CurrencyLabel("coin", Term("Ships/SellFor", ("SELL_EP", 0))).As(out var offer),
            SelectionGlow().As(out var glow));
        var buy = Button(new Button(), Tone.Good, Column(
            Figure(Term("Ships/BuyWeapon")),
            CurrencyLabel("coin", Term("Ships/BuyFor", ("COST_EP", 0))).As(out price)).Spaced(0f));

        // The reason stays off the face, which fades with the button, so that it reads in dark ink on the grey.
        buy.Holding(Note(Term("Ships/BagFull")).Colored(Palette.Ink).OneLine().At(Anchor.Bottom, y: 28f).Hidden().As(out full)
            .SceneObject);

        return Row(
            trash.Named("Sell").Spaced(0f).Tall(ShopHeight).Grow().With(new DragDropZone(), new TrashSlot()),
            buy.Named("Buy").Sounding("ui-purchase").Tall(ShopHeight).Grow()).With(new WeaponShopView
            {
                ShopPointText = points.AsText(),
                ShowWhenAttemptToSell = [offer, glow],
                HideWhenAttemptToSell = [idle],
                SellForPointText = offer.AsText(),
                SoldParticleEffect = WeaponTiles.AddSparkle(trash),
                BuyWithPointText = price.AsText(),
                BuyButton = buy,
            });
    }
}
