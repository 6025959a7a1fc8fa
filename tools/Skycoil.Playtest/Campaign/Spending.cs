using System.Globalization;
using Skycoil.Content.Dragon;
using Skycoil.Game.Dragon.Hangar;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Shop.Daily;
using Skycoil.Game.Shop.Offers;
using VUJ;

namespace Skycoil.Playtesting.Campaign;

/// <summary>
/// What a player does between battles with what they have earned: take what is free, open the chests they can pay
/// for, buy heads in the daily shop and among the special offers, upgrade every head they own and fly the strongest.
/// Nothing is bought in the store. A frugal player only looks.
/// </summary>
public sealed class Spending(bool spends)
{
    private const int DailyHeadItems = 3;

    /// <summary>Whether something in the hangar or the shops was within reach at the last visit.</summary>
    public bool CouldAffordBefore { get; private set; }

    public static List<DragonPart> OwnedHeads() =>
        [.. DragonParts.PartsOf(DragonParts.Heads).Where(head => HeadOwnership.IsOwned(head.DragonPartId))];

    public static string NameOf(int headId) => PartOf(headId)?.DragonPartName ?? $"head {headId}";

    public void Spend(Playtest game)
    {
        CouldAffordBefore = false;
        game.WaitForMap().Click("Shop").Wait(0.5);
        InChestShop(game);
        InDailyShop(game);
        InOffers(game);
        InTreasury(game);
        game.Click("Hangar").Wait(1);
        InHangar(game);
        game.Click("Map").Wait(1).WaitForMap();
    }

    /// <summary>From the closed chest to the list of all that it held.</summary>
    public static Playtest OpenChest(Playtest game)
    {
        game.Click("Chest").Click("Skip");
        for (var cards = 0; !game.Sees("You received") && cards < 20; cards++)
            game.Wait(1).Click("Next");
        return game.Wait(0.5);
    }

    /// <summary>Upgrades the strongest head first, then the others, and flies whichever is strongest after that.</summary>
    private void InHangar(Playtest game)
    {
        var heads = OwnedHeads().OrderByDescending(PowerOf).ToList();
        foreach (var head in spends ? heads : heads.Take(1))
        {
            if (spends)
                game.Click(head.DragonPartName).Wait(0.5);
            Upgrade(game);
        }

        if (spends && Strongest() is { } best && best.DragonPartId != DragonEquipedRecord.headData.id)
            game.Click(best.DragonPartName).Wait(1);
    }

    /// <summary>Raises the head on show as far as its copies, coins and gems go.</summary>
    private void Upgrade(Playtest game)
    {
        for (var steps = 0; steps < 60; steps++)
        {
            // The button stays live without the coins for it, and then only offers the shop.
            if (IsLive(game, "Upgrade") && PriceOn("Upgrade") <= Wallet.Required.CoinAmount)
            {
                CouldAffordBefore = true;
                if (!spends)
                    return;
                game.Click("Upgrade").Wait(0.5);
            }
            else if (IsLive(game, "Evolve") && EvolveIsAffordable())
            {
                CouldAffordBefore = true;
                if (!spends)
                    return;
                game.Click("Evolve").Wait(0.5).Click("OK").Wait(1);
            }
            else
            {
                return;
            }
        }
    }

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

        WatchVideo(game.Click("Watch").Wait(0.5).Click("Buy").Wait(0.5));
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
            CloseReveal(WatchVideo(game.Click("Video offer").Wait(1)));
    }

    private void InTreasury(Playtest game)
    {
        game.Click("Treasury").Wait(0.5);
        if (!spends || !IsLive(game, "Video gems") || !game.Sees("Free gems"))
            return;

        game.Click("Video gems").Wait(0.5);
        if (IsLive(game, "WatchAds"))
            WatchVideo(game.Click("WatchAds")).Wait(0.5);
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

    private static Playtest WatchVideo(Playtest game) => game.WaitFor("Reward earned!").Click("Collect").Wait(0.5);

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

    /// <summary>The figure on a price button; none where it shows no price.</summary>
    private static int PriceOn(string button) =>
        UiProbe.FindControl(button) is { } found
        && UiProbe.CaptionsOf(found).LastOrDefault() is { } caption
        && int.TryParse(caption, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price)
            ? price
            : int.MaxValue;

    private static IEnumerable<(string Chest, Func<bool> Affordable)> ChestPrices() =>
    [
        ("Basic Chest", () => true),
        ("Star Chest", () => Wallet.Required.AmountOf(eCurrency.Star) >= 5),
        ("Gem Chest", () => Wallet.Required.GemAmount >= 300),
        ("Ultimate Chest", () => Wallet.Required.GemAmount >= 750),
    ];

    private static DragonPart? PartOf(int headId) =>
        DragonParts.PartsOf(DragonParts.Heads).FirstOrDefault(head => head.DragonPartId == headId);

    private static int LevelOf(int headId) =>
        DragonUpgradeRecord.TryGet(DragonPartType.Head, headId, out var entry) ? entry.Upgrade : 0;

    private static bool EvolveIsAffordable()
    {
        var head = DragonEquipedRecord.headData.id;
        var row = DragonHeadUpgradeSettings.Instance.Settings[PartOf(head)!.DragonPartRarity];
        return Wallet.Required.GemAmount >= row.GetGemCost(LevelOf(head) + 1);
    }

    /// <summary>As the hangar shows it.</summary>
    private static float PowerOf(DragonPart head) =>
        DragonHeadUpgradeSettings.Instance.Settings[head.DragonPartRarity].GetShipPower(LevelOf(head.DragonPartId));

    private static DragonPart? Strongest() => OwnedHeads().MaxBy(PowerOf);

    private static bool IsLive(Playtest game, string control) =>
        game.CanReach(control) && UiProbe.FindControl(control)?.Get<Button>() is { Interactable: true };
}
