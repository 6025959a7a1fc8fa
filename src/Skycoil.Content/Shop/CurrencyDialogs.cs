/*
 * Builds the dialogs that sell coins, gems and energy, and binds each to the popup component that
 * drives it. Coins, Gems and Energy lay out their widgets first, then hand references to them to a
 * popup object, and end in Holder, which puts that popup on an area around the dialog. The coin
 * and gem popups get a container and a template, with CoinPackage or GemPackage as the factory for
 * one tile. Energy has a single fixed exchange, built in place, and a ChargeNotice that swaps its
 * timer row for a heading.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Flow.Economy;
using Skycoil.Game.Shop.Currencies;
using Skycoil.Game.Shop.Rewards;
using Skycoil.Game.Shop.Store;
using static Skycoil.Content.Shop.ShopTiles;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop;

/// <summary>The dialogs that sell coins, gems and energy, each under an object that stays active.</summary>
internal static class CurrencyDialogs
{
    private const int RefillEnergy = 20;
    private const int RefillGems = 15;

    public static Box Coins(ChestRewardPopup reveal)
    {
        var dialog = Dialog("Coins", Term("Shop/Coins"), Note(Term("Shop/CoinsHint")), Grid(3).As(out var packages));
        return Holder(dialog, new BuyCoinPopup
        {
            Popup = dialog.Closable().AsPopup(),
            CloseButton = dialog.CloseButton,
            CoinPackages = new() { Data = ShopGoods.Coins, ZoneCoinMultiplier = ZoneCoinMultiplier.Instance },
            Container = packages.Transform,
            Template = new("Coin package", () => CoinPackage(reveal)),
            PackageImages = Pictures("coins-1", "coins-2", "coins-3"),
        });
    }

    public static Box Gems()
    {
        // The notice below takes this grid's transform, so the grid is made before the dialog that
        // holds them both.
        var packages = Grid(3);
        var closed = Body(Term("Shop/StoreClosed")).With(new EmptyNotice { List = packages.Transform });
        var dialog = Dialog("Gems", Term("Shop/Gems"),
            Note(Term("Shop/GemsHint")),
            packages.AtLeast(height: 200f),
            closed.Sized(760f, 200f).At(Anchor.Center, y: -Gap.Huge));
        return Holder(dialog, new BuyGemPopup
        {
            Popup = dialog.Closable().AsPopup(),
            CloseButton = dialog.CloseButton,
            ProductIds = StoreCatalogue.GemPackIds,
            Container = packages.Transform,
            Template = new("Gem package", GemPackage),
            PackageImages = Pictures("gems-1", "gems-2", "gems-3", "gems-4", "gems-5"),
            ClosedNotice = closed.SceneObject.Get<LocalizedText>(),
        });
    }

    public static Box Energy(ChestRewardPopup reveal)
    {
        // Made ahead of the layout because the layout both reads it, for the button's click, and
        // writes its reward text into it. It trades 15 gems for 20 energy, and the format turns
        // that 20 into "+20".
        var refill = new ExchangeCurrency
        {
            Id = "qoz_energy_01",
            CostAmount = RefillGems,
            RewardCurrencyType = eCurrency.Energy,
            RewardAmount = RefillEnergy,
            RewardAmountTextFormat = "+{0}",
            ChestRewardPopup = reveal,
        };
        var dialog = Dialog("Energy", Term("Shop/Energy"),
            Note(Term("Shop/EnergyHint")),
            Row(
                Icon("clock"),
                Body(Term("Shop/NextEnergy")).OneLine().As(out var caption),
                Title("00:00").As(out var timer))
                .As(out var charging),
            Heading(Term("Shop/EnergyFull")).Colored(Palette.Good).Hidden().As(out var full),
            Well(Row(
                Icon("energy", 128f),
                refill.RewardAmountText = Title("").Aligned(Anchor.Left).Grow(),
                PriceButton("gem", "", refill.ShowConfirmPopup).With(refill).As(out var buy))));
        // Set only now, because the button and its label come out of the layout expression above.
        refill.CostAmountText = buy.Label;
        dialog.With(new ChargeNotice { Charging = charging, Full = full });
        return Holder(dialog, new BuyEnergyPopup
        {
            Popup = dialog.Closable().AsPopup(),
            CloseButton = dialog.CloseButton,
            TimerText = timer,
            TimerCaption = caption,
        });
    }

    /// <summary>
    /// The holder is named after the dialog, so a dialog object called "Coins" sits under "Coins
    /// holder".
    /// </summary>
    private static Box Holder(DialogFrame dialog, CurrencyPopup popup) =>
        Area($"{dialog.SceneObject.Name} holder", dialog).Fill().With(popup);

    /// <summary>
    /// Every call makes its own exchange beside its own tile, so no two packages share amounts or
    /// labels. The price and the amounts are left for whoever uses the template to set.
    /// </summary>
    private static SceneObject CoinPackage(ChestRewardPopup reveal)
    {
        var tile = Package(PricePlate(eCurrency.Gem, "").As(out var price), out var amount);
        var exchange = new ExchangeCurrency
        {
            CostAmountText = price.Label,
            RewardAmountText = amount,
            ChestRewardPopup = reveal,
        };
        tile.Clicked.Wire(exchange.ShowConfirmPopup);
        return tile.With(exchange);
    }

    /// <summary>
    /// Unlike the coin tile, no click is wired here: the tile itself is passed to the buy component
    /// as its button.
    /// </summary>
    private static SceneObject GemPackage()
    {
        var tile = Package(Plate(Tone.Good, ButtonText("").As(out var price)), out var amount);
        return tile.With(new QOZIapBuyButton { Button = tile, AmountText = amount, PriceText = price });
    }

    /// <summary>The timer stands at zero while there is no energy to gain, which would read as "any moment now".</summary>
    private sealed class ChargeNotice : Component
    {
        public required SceneObject Charging;
        public required SceneObject Full;

        protected override void OnLateFrame()
        {
            // If the wallet or the manager is missing, or the manager is of another type, one side
            // is null and the comparison gives false, so the charging row shows. With a maximum of
            // 20, an amount of 20 or 21 counts as full and 19 does not.
            Full.Active = Wallet.Instance?.EnergyAmount >= (PlayFabManager.instance as QOZPlayFabManager)?.MaxEnergy;
            Charging.Active = !Full.Active;
        }
    }
}
