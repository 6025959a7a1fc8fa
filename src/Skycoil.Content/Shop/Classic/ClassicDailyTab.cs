/*
 * Builds the day's offers: a gift above a grid of tiles, and a dialog that shows one part with its
 * price and a firing demo. Tile makes a button and a blank card for each of DailyShop's stacks.
 * The DailyShop controller receives them by position, and the clicks are then wired to its methods
 * in the same order. A DailyShopRestocker works on that controller.
 */
using Skycoil.Content.Dragon;
using Skycoil.Content.Hangar;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Shop.Daily;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop.Classic;

/// <summary>The day's gift, over five stacks of cards for coins.</summary>
internal static class ClassicDailyTab
{
    public static Widget Build(ShopSlot slot)
    {
        // One blank card serves the dialog for all the stacks; the controller gets it as
        // PopupEquipment.
        var card = PartCards.Blank();
        // The buttons that start and stop the demo are shown only while the card holds a body
        // part.
        var dialog = Dialog("Daily part", title: "",
            ShopTiles.PartDetails(card),
            FiringRange.AddTo(slot.Scene, out var demo),
            Row(
                Row(
                    Button(Term("Parts/StartDemo"), Tone.Quiet, icon: "play").As(out var start),
                    Button(Term("Parts/StopDemo"), Tone.Quiet, icon: "pause").Hidden().As(out var stop))
                    .ShownWhile(card, part => part.DragonPartType.IsBody()),
                Spacer(),
                Figure("").As(out var description),
                PriceButton("coin", "").As(out var buy)).Spaced(Gap.Small));
        // The dialog's title doubles as the card's name label, so the part's name appears as the
        // heading.
        card.PartNameText = dialog.Title;
        slot.Dialogs.Holding(dialog);

        var gift = ShopTiles.Gift(out var takeGift);
        // Position is the only link between stack, tile and controller: 0 and 1 are common, 2 is
        // rare, 3 and 4 are epic. Fewer than five stacks would throw at the indexing below.
        var tiles = DailyShop.Stacks.Select(Tile).ToArray();
        var shop = slot.Scene.Add(new DailyShop
        {
            HeadMapping = DragonParts.Heads,
            TailMapping = DragonParts.Tails,
            BodyMapping = DragonParts.Bodies,
            AugmentMapping = DragonParts.Augments,
            FreeCoinButton = takeGift,
            BuyCommon1Button = tiles[0].Button,
            BuyCommon2Button = tiles[1].Button,
            BuyRare1Button = tiles[2].Button,
            BuyEpic1Button = tiles[3].Button,
            BuyEpic2Button = tiles[4].Button,
            BuyCommon1DragonEquipment = tiles[0].Card,
            BuyCommon2DragonEquipment = tiles[1].Card,
            BuyRare1DragonEquipment = tiles[2].Card,
            BuyEpic1DragonEquipment = tiles[3].Card,
            BuyEpic2DragonEquipment = tiles[4].Card,
            BuyDailyPopup = dialog.Closable().AsPopup(),
            PopupEquipment = card,
            CloseButton = dialog.CloseButton,
            BuyButton = buy.AsCaptioned(),
            BuyButtonDescriptionText = description.AsText(),
            StartDemoButton = start,
            StopDemoButton = stop,
            DragonEquipmentDemo = demo,
        });
        slot.Scene.Add(new DailyShopRestocker { Shop = shop });

        takeGift.Clicked.Wire(shop.BuyFreeCoin);
        // Has to keep the order of the stacks, as Zip pairs by position: the third tile buys the
        // rare. Zip stops at the shorter list, so a sixth tile would be shown but do nothing when
        // clicked.
        Action[] actions = [shop.BuyCommon1, shop.BuyCommon2, shop.BuyRare1, shop.BuyEpic1, shop.BuyEpic2];
        foreach (var (tile, action) in tiles.Zip(actions))
            tile.Button.Clicked.Wire(action);

        // Escape goes straight to the view, and would leave the demo firing.
        shop.BuyDailyPopup.OnStartDisappear.Wire(shop.StopDemo);
        return Column(gift, Grid(3, [.. tiles.Select(tile => tile.Button.SceneObject)])).Aligned(Anchor.Top);
    }

    /// <summary>
    /// The tile starts hidden. The card is returned with the button because the controller needs
    /// both. Positions count from 0 but names from 1, so the first tile is "Item 1".
    /// </summary>
    private static (Button Button, DragonEquipment Card) Tile(DailyShop.Stack stack, int position)
    {
        var card = PartCards.Blank();
        // Lies inside the price plate and covers it, so a sold-out tile shows no price.
        var soldOut = ShopTiles.Plate(null, Figure(Term("Shop/SoldOut"))).Covering();
        var tile = Card(
            ShopTiles.Part(card, Figure($"x{stack.Cards}")),
            ShopTiles.PricePlate(eCurrency.Coin, $"{stack.Coins}").Holding(soldOut));
        var button = Clickable(tile.Tall(ShopTiles.PartHeight).Hidden()).Named($"Item {position + 1}");
        return (button.With(new SoldOutMark { Tile = button, Mark = soldOut }), card);
    }

    /// <summary>
    /// Derives the mark from the button's state, so whoever disables the button needn't know about
    /// the mark.
    /// </summary>
    private sealed class SoldOutMark : Component
    {
        public required Button Tile;
        public required SceneObject Mark;

        /// <summary>
        /// Checked every frame, so the mark also goes away once the button can be used again.
        /// Anything that disables the button, for whatever reason, makes the tile read as sold out.
        /// </summary>
        protected override void OnLateFrame() => Mark.Active = !Tile.Interactable;
    }
}
