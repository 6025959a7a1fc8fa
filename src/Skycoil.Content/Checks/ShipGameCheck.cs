/*
 * Goes through the loaded collection set-up, first the welcome gift and then the coin packs, and
 * tells each mistake under its item number, counted from 1, or its product id. A gift of 0
 * currency passes, but a pack must have both gems and coins above 0.
 */
using Skycoil.Content.Ships.Collection;

namespace Skycoil.Content.Checks;

/// <summary>What a new account of the ship game is given, and what its chest page sells, can be given and sold.</summary>
internal static class ShipGameCheck
{
    private const string File = CollectionSetUp.File;

    public static void Run(ContentReport report)
    {
        var setUp = CollectionSetUp.Loaded;
        foreach (var (index, currency) in setUp.Welcome.Currencies.Index())
            report.At(File, $"Welcome, Currencies item {index + 1}").AtLeast(currency.amount, 0);
        foreach (var (index, mod) in setUp.Welcome.Mods.Index())
        {
            var entry = report.At(File, $"Welcome, Mods item {index + 1}");
            // Both ends are allowed, for the star and the level alike, and each is told on its
            // own, so a mod with both wrong gives two mistakes.
            entry.That(
                mod.Star is >= 1 and <= ChestData.MaxModStar,
                $"Star must be from 1 to {ChestData.MaxModStar}, not {mod.Star}");
            entry.That(
                mod.Level is >= 1 and <= ChestData.MaxModLevel,
                $"Level must be from 1 to {ChestData.MaxModLevel}, not {mod.Level}");
        }

        foreach (var pack in setUp.CoinPacks)
        {
            var entry = report.At(File, pack.ProductId);
            entry.Above(pack.Gems, 0);
            entry.Above(pack.Coins, 0);
            entry.NamesSprite(pack.Picture);
            entry.That(Terms.Has(pack.Title), $"there is no text \"{pack.Title}\" in assets/text");
        }
    }
}
