/*
 * Builds the daily page, which stacks a gift, a countdown and a grid of part tiles, along with the
 * dialog that shows one part in detail. Build makes the tiles through Tile and gives them, with
 * the price tables, the timer and the dialog, to a DailyShop2 on the slot's scene. A single dialog
 * and a single card serve all the tiles, so a click has to tell the shop which tile it came from.
 */
using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Dragon;
using Skycoil.Content.Hangar;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Shop.Calendar;
using Skycoil.Game.Shop.Daily;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop;

/// <summary>The day's gift, over a row of heads and a row of augments.</summary>
internal static class DailyTab
{
    public static Widget Build(ShopSlot slot)
    {
        var card = PartCards.Blank();
        var dialog = Dialog("Daily part", title: "",
            ShopTiles.PartDetails(card),
            Row(
                Trial(card),
                Spacer(),
                Figure("").As(out var description),
                PriceButton("gem", "").As(out var buy)));
        // The dialog is created with an empty title, and the card uses that title as its name
        // label, so the name of the part becomes the heading.
        card.PartNameText = dialog.Title;
        slot.Dialogs.Holding(dialog);

        var gift = ShopTiles.Gift(out var takeGift);
        var timer = slot.Scene.Add(new CountdownTimer { Text = Figure(""), Format = Terms.Get("Shop/RenewsIn") });
        // Tiles are numbered from 1 while the array counts from 0, so tile 1 lies at position 0.
        DailyShop2EquipmentButton[] tiles = [.. Enumerable.Range(1, DailyShop2.TileCount).Select(Tile)];
        var shop = slot.Scene.Add(new DailyShop2
        {
            HeadMapping = DragonParts.Heads,
            AugmentMapping = DragonParts.Augments,
            ShipGemCosts = ShopGoods.Daily.Heads,
            AugmentGemCosts = ShopGoods.Daily.Augments,
            Chances = ShopGoods.Daily.Chances,
            FreeCoinButton = takeGift,
            EquipmentButtons = tiles,
            CountdownTimer = timer,
            AheadFormat = Terms.Get("Shop/RenewsOn"),
            Popup = dialog.Closable().AsPopup(),
            PopupEquipment = card,
            CloseButton = dialog.CloseButton,
            BuyButton = buy.AsCaptioned(),
            BuyButtonDescriptionText = description.AsText(),
            ChestRewardPopup = slot.Reveal,
        });

        // By itself a tile only shows its part, and leaves the dialog's buy button on the part before.
        foreach (var (index, tile) in Enumerable.Range(1, tiles.Length).Zip(tiles))
        {
            // Each pass of the loop has its own index, so each handler keeps its tile's number.
            // The product id is looked up at the click, not while the tab is built.
            tile.ShowEquipmentInfoButton.Clicked.Wire(
                () => shop.ShowAndBuyDragonPartDailyDetails(index, DailyShelf.ProductIdOf(index)));
        }

        return Column(gift, timer.Text, Grid(3, [.. tiles.Select(tile => tile.SceneObject)]))
            .Spaced(Gap.Small).Aligned(Anchor.Top);
    }

    /// <summary>
    /// Only the part area is made clickable for details. The buy button lies beside it in the card,
    /// so pressing the price does not open the dialog.
    /// </summary>
    private static DailyShop2EquipmentButton Tile(int index)
    {
        var card = PartCards.Blank();
        var tile = Card(
            ShopTiles.Part(card, Figure("").As(out var amount)).As(out var part),
            PriceButton("gem", "").Named($"Buy item {index}").Tall(108f).As(out var buy),
            ShopTiles.SoldOut().As(out var soldOut));
        card.EquipmentBackground!.Holding(Icon("info", 56f).At(Anchor.TopRight, Gap.Small, Gap.Small));

        return tile.Padded(Gap.Medium).Tall(ShopTiles.PartHeight).Hidden().SceneObject.Add(new DailyShop2EquipmentButton
        {
            ShowEquipmentInfoButton = Clickable(part).Named($"Item {index}"),
            BuyButton = buy,
            BuyDragonEquipment = card,
            BuyAmountText = amount.AsText(),
            BuyGemText = buy.AsText(),
            SoldOut = soldOut,
        });
    }

    /// <summary>
    /// The trial holds the same card as the dialog, so it starts with the part that the dialog
    /// shows at that moment.
    /// </summary>
    private static Button Trial(DragonEquipment card)
    {
        var map = Campaign.Loaded[Campaign.TrialMapName];
        var trial = new DailyShopTrialButton { DragonEquipment = card, TryShipMap = map };
        return Button(Term("Hangar/Try"), Tone.Quiet, trial.StartTrial, icon: "play").With(trial);
    }
}
