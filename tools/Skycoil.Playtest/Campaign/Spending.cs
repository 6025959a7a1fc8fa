using Skycoil.Content.Dragon;
using Skycoil.Engine.Controls;
using Skycoil.Game.Dragon.Hangar;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Playtesting.Campaign;

/// <summary>
/// What a player does between battles with what they have earned: fly the strongest head they own, upgrade and evolve
/// it, and open whatever chest they can pay for. A frugal player only looks.
/// </summary>
public sealed class Spending(bool spends)
{
    /// <summary>Whether something in the hangar or the chest shop was within reach at the last visit.</summary>
    public bool CouldAffordBefore { get; private set; }

    public static List<DragonPart> OwnedHeads() =>
        [.. DragonParts.PartsOf(DragonParts.Heads).Where(head => HeadOwnership.IsOwned(head.DragonPartId))];

    public static string NameOf(int headId) =>
        DragonParts.PartsOf(DragonParts.Heads).FirstOrDefault(head => head.DragonPartId == headId)?.DragonPartName
        ?? $"head {headId}";

    public void Spend(Playtest game)
    {
        CouldAffordBefore = false;
        game.WaitForMap();
        InHangar(game);
        InShop(game);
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

    private void InHangar(Playtest game)
    {
        game.Click("Hangar").Wait(1);
        if (spends && Strongest() is { } best && best.DragonPartId != DragonEquipedRecord.headData.id)
            game.Click(best.DragonPartName).Wait(1);

        for (var steps = 0; steps < 60; steps++)
        {
            if (IsLive(game, "Upgrade"))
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

    private void InShop(Playtest game)
    {
        game.Click("Shop").Wait(0.5).Click("Chests").Wait(0.5);
        foreach (var (chest, price) in ChestPrices())
        {
            if (!IsLive(game, chest) || !price())
                continue;

            CouldAffordBefore = true;
            if (!spends)
                return;
            game.Click(chest).Wait(0.5).Click("Buy").Wait(0.5);
            if (!game.CanReach("Chest"))
            {
                game.Strike(Key.Escape).Wait(0.5);
                continue;
            }

            OpenChest(game).Click("OK").Wait(0.5);
        }
    }

    private static IEnumerable<(string Chest, Func<bool> Affordable)> ChestPrices() =>
    [
        ("Basic Chest", () => true),
        ("Star Chest", () => StarsLeft >= 5),
        ("Gem Chest", () => Wallet.Required.GemAmount >= 300),
        ("Ultimate Chest", () => Wallet.Required.GemAmount >= 750),
    ];

    private static int StarsLeft =>
        Settings.GetInt(DragonMapRecord.StarsObtainedKey) - Settings.GetInt(DragonMapRecord.StarsUsedKey);

    private static bool EvolveIsAffordable()
    {
        var head = DragonEquipedRecord.headData.id;
        var part = DragonParts.PartsOf(DragonParts.Heads).First(row => row.DragonPartId == head);
        var level = DragonUpgradeRecord.TryGet(DragonPartType.Head, head, out var entry) ? entry.Upgrade : 0;
        var row = DragonHeadUpgradeSettings.Instance.Settings[part.DragonPartRarity];
        return Wallet.Required.GemAmount >= row.GetGemCost(level + 1);
    }

    /// <summary>The head whose power, as the hangar shows it, is the highest.</summary>
    private static DragonPart? Strongest() => OwnedHeads().MaxBy(head =>
    {
        var level = DragonUpgradeRecord.TryGet(DragonPartType.Head, head.DragonPartId, out var entry) ? entry.Upgrade : 0;
        return DragonHeadUpgradeSettings.Instance.Settings[head.DragonPartRarity].GetShipPower(level);
    });

    private static bool IsLive(Playtest game, string control) =>
        game.CanReach(control) && UiProbe.FindControl(control)?.Get<Button>() is { Interactable: true };
}
