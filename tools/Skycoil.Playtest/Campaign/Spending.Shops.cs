using System.Globalization;
using Skycoil.Game.Shop.Chests;
using Skycoil.Game.Shop.Daily;
using Skycoil.Game.Shop.Offers;
using VUJ;

namespace Skycoil.Playtesting.Campaign;

// The shop's four tabs, in the order that a player goes through them.
public sealed partial class Spending
{
    private const int DailyHeadItems = 3;

    private void InChestShop(Playtest game)
    {
        game.Click("Chests").Wait(0.5);
        foreach (var (chest, price) in ChestPrices())
        {
            for (var bought = 0; bought < 10 && IsLive(game, chest) && price(); bought++)
            {
                CouldAffordBefore = true;
                if (!spends)
                    return;
                game.Click(chest).Wait(0.5).Click("Buy").Wait(0.5);
                if (!game.CanReach("Chest"))
                {
                    Dismiss(game);
                    break;
                }

                OpenChest(game).Click("OK").Wait(0.5);
            }
        }

        // Once the free chest is opened, a video brings the next one closer.
        if (!spends || !IsLive(game, "Watch"))
            return;

        game.Click("Watch").Wait(0.5).Click("Buy").Wait(0.5).WatchVideo().Wait(0.5);
        if (game.Wait(1).CanReach("Chest"))
            OpenChest(game).Click("OK").Wait(0.5);
        else
            Dismiss(game);
    }

    /// <summary>The day's gift, then the heads on offer, the one that is flown first.</summary>
    private void InDailyShop(Playtest game)
    {
        game.Click("Daily").Wait(0.5);
        if (IsLive(game, "Gift"))
        {
            if (!spends)
                return;
            game.Click("Gift").Wait(0.5).Click("OK").Wait(0.5);
        }

        var flown = DragonEquipedRecord.headData.id;
        var items = Enumerable.Range(1, DailyHeadItems)
            .Where(index => DailyShelf.Offer?.At(index) is { Letter: "H" })
            .OrderBy(index => DailyShelf.Offer!.At(index)!.PartId == flown ? 0 : 1);
        foreach (var index in items)
        {
            var buy = $"Buy item {index}";
            for (var bought = 0; bought < 5 && IsLive(game, buy) && PriceOn(buy) <= Wallet.Required.GemAmount; bought++)
            {
                CouldAffordBefore = true;
                if (!spends)
                    return;
                game.Click(buy).Wait(0.5).Click("OK").Wait(0.5);
            }
        }
    }

    /// <summary>A head at its price, and whatever a video pays.</summary>
    private void InOffers(Playtest game)
    {
        game.Click("Offers").Wait(1);
        if (IsLive(game, "Part offer") && OfferedHead() is { } price && Wallet.Required.HasEnoughCurrency(price))
        {
            CouldAffordBefore = true;
            if (!spends)
                return;
            game.Click("Part offer").Wait(1).Click("Buy").Wait(1);
            CloseReveal(game);
        }

        if (spends && IsLive(game, "Video offer"))
            CloseReveal(game.Click("Video offer").Wait(1).WatchVideo().Wait(0.5));
    }

    private void InTreasury(Playtest game)
    {
        game.Click("Treasury").Wait(0.5);
        if (!spends || !IsLive(game, "Video gems") || !game.Sees("Free gems"))
            return;

        game.Click("Video gems").Wait(0.5);
        if (IsLive(game, "WatchAds"))
            game.Click("WatchAds").WatchVideo().Wait(1);
        Dismiss(game);
    }

    /// <summary>Closes whatever dialog is in the way, as a player would with its button.</summary>
    private static void Dismiss(Playtest game)
    {
        foreach (var button in (string[])["OK", "Close"])
        {
            if (game.CanReach(button))
                game.Click(button).Wait(0.5);
        }
    }

    private static void CloseReveal(Playtest game)
    {
        if (game.Wait(1).CanReach("Open all"))
            game.Click("Open all");
        else if (game.CanReach("Next"))
            game.Click("Next");
        if (game.CanReach("OK"))
            game.Click("OK").Wait(1);
    }

    /// <summary>The price of the head in the offer's slot, as its tile shows it; none for any other part.</summary>
    private static CurrencyRecord? OfferedHead()
    {
        var offer = UiProbe.FindControl("Part offer")?.Get<SpecialOfferItemButton>();
        if (offer?.DragonEquipment.DragonPartType != DragonPartType.Head)
            return null;

        (UITextComponent Label, eCurrency Currency)[] costs =
            [(offer.CoinCostText, eCurrency.Coin), (offer.GemCostText, eCurrency.Gem), (offer.StarCostText, eCurrency.Star)];
        foreach (var (label, currency) in costs)
        {
            if (label.SceneObject.Active && int.TryParse(label.text, CultureInfo.InvariantCulture, out var amount))
                return new CurrencyRecord(currency, amount);
        }

        return null;
    }

    private static IEnumerable<(string Chest, Func<bool> Affordable)> ChestPrices() =>
    [
        ("Basic Chest", () => true),
        ("Star Chest", () => CanPay(shop => shop.StarChestCost)),
        ("Gem Chest", () => CanPay(shop => shop.GemChestCost)),
        ("Ultimate Chest", () => CanPay(shop => shop.UltimateChestCost)),
    ];

    /// <summary>At the full price, so that a day's discounts are left for a player who watches for them.</summary>
    private static bool CanPay(Func<ChestGacha2, CurrencyRecord> price) =>
        price(ChestGacha2.Instance!) is var cost && Wallet.Required.AmountOf(cost.type) >= cost.amount;
}
