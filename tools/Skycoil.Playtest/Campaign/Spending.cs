using System.Globalization;
using Skycoil.Content.Dragon;
using Skycoil.Game.Dragon.Hangar;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Playtesting.Campaign;

/// <summary>
/// What a player does between battles with what they have earned: take what is free, open the chests they can pay
/// for, buy heads in the daily shop and among the special offers, upgrade every head they own and fly the strongest.
/// Nothing is bought in the store. A frugal player only looks.
/// </summary>
public sealed partial class Spending(bool spends)
{
    /// <summary>Whether something in the hangar or the shops was within reach at the last visit.</summary>
    public bool CouldAffordBefore { get; private set; }

    public static List<DragonPart> OwnedHeads() =>
        [.. DragonParts.PartsOf(DragonParts.Heads).Where(head => HeadOwnership.IsOwned(head.DragonPartId))];

    public static string NameOf(int headId) => PartOf(headId)?.DragonPartName ?? $"head {headId}";

    public static int LevelOf(int headId) =>
        DragonUpgradeRecord.TryGet(DragonPartType.Head, headId, out var entry) ? entry.Upgrade : 0;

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

    /// <summary>
    /// From the closed chest to the list of all that it held. Unlike <see cref="Playtest.OpenChest"/> it checks no texts
    /// and stops after twenty cards, so that a fault of layout never cuts a balance run short.
    /// </summary>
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

    /// <summary>The figure on a price button; none where it shows no price.</summary>
    private static int PriceOn(string button) =>
        UiProbe.FindControl(button) is { } found
        && UiProbe.CaptionsOf(found).LastOrDefault() is { } caption
        && int.TryParse(caption, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price)
            ? price
            : int.MaxValue;

    private static DragonPart? PartOf(int headId) =>
        DragonParts.PartsOf(DragonParts.Heads).FirstOrDefault(head => head.DragonPartId == headId);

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
