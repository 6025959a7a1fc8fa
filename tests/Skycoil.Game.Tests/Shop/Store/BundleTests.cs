/*
 * Tests a special bundle: the name shown for its store title, and the currencies and parts it
 * grants. GetRewards scales the coins by the zone's multiplier and resolves each listed content
 * against the head and augment mappings. A random head differs from call to call, so the test
 * draws repeatedly and gathers the ids.
 */
using Skycoil.Content;
using Skycoil.Content.Dragon;
using Skycoil.Game.Shop.Bundles;

namespace Skycoil.Game.Tests.Shop.Store;

public sealed class BundleTests : EngineTest
{
    /// <summary>
    /// Only the last bracketed group is cut, so "Pack (Big) (Game)" keeps "(Big)". A title that
    /// would be left with no name stays as it is.
    /// </summary>
    [Theory]
    [InlineData("Dragon Pack (Game Name)", "Dragon Pack")]
    [InlineData("Pack (Big) (Game)", "Pack (Big)")]
    [InlineData("Dragon Pack", "Dragon Pack")]
    [InlineData(" (Game)", " (Game)")]
    public void A_title_loses_the_name_of_the_app(string title, string name) =>
        Assert.Equal(name, SpecialBundle.GetBundleName(title));

    [Fact]
    public void Coins_grow_with_the_zone_and_only_parts_that_exist_are_granted()
    {
        GameContent.Register();
        var bundle = new SpecialBundle("pack")
        {
            Coin = 25,
            UltimateChestKey = 1,
            SpecialContents =
            [
                new(DragonPartType.Head, 0, 7),
                new(DragonPartType.Head, 99, 1),
                new(DragonPartType.Augment, -1, 1),
                new(DragonPartType.AugmentActive, 13, 2),
            ],
            HeadMapping = DragonParts.Heads,
            AugmentMapping = DragonParts.Augments,
            ZoneCoinMultiplier = new() { Data = [new() { World = 1, Zone = 1, CoinMultiplier = 1.5f }] },
        };

        var drawn = new HashSet<int>();
        for (var draw = 0; draw < 50; draw++)
        {
            bundle.GetRewards(out var currencies, out var parts);
            // 25 coins times 1.5 is 37.5, which is cut to 37. The key is not multiplied.
            Assert.Equal([new(eCurrency.Coin, 37), new(eCurrency.UltimateChestKey, 1)], currencies);
            // Head 99 and augment -1 exist in no mapping and are skipped, so the amounts 7 and 2
            // close up and the active augment 13 moves to index 1.
            Assert.Equal([7, 2], parts.Select(part => part.amount));
            Assert.Equal(13, parts[1].dragonPart.GetDragonPartId());
            drawn.Add(parts[0].dragonPart.GetDragonPartId());
        }

        // A head of id 0 is any Rare head.
        var rare = DragonParts.PartsOf(DragonParts.Heads).Where(head => head.DragonPartRarity == DragonPartRarity.Rare);
        // Equal sets show both that no other rarity is drawn and that each Rare head can be; the
        // 50 draws above are there to reach them all.
        Assert.Equal(rare.Select(head => head.GetDragonPartId()).Order(), drawn.Order());
    }
}
