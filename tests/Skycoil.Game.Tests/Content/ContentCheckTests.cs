using Skycoil.Content;
using Skycoil.Content.Checks;

namespace Skycoil.Game.Tests.Content;

public sealed class ContentCheckTests : EngineTest
{
    public ContentCheckTests() => GameContent.Register();

    [Fact]
    public void All_content_loads_and_is_sound() => Assert.Equal("", string.Join('\n', ContentCheck.FindFaults()));

    [Fact]
    public void A_table_that_is_too_short_is_named_with_its_entry()
    {
        ModUpgradeCost.Instance.Data[2].RequiredCoins = [10, 20];
        EvolvePassiveSettings.Instance.DragonEvolvePassives.RemoveAt(17);
        DragonAugmentUpgradeSettings.Instance.Settings.Remove(DragonPartRarity.Legendary);

        Assert.Equal(
            [
                "tables/dragon-augment-upgrade-settings.json, Legendary: is missing, though Augment 8, Augment 14 need it",
                "tables/evolve-passive-settings.json, $: DragonEvolvePassives has 17 entries, but 18 are in use",
                "tables/mod-upgrade-cost.json, row 2: RequiredCoins has 2 entries, but 14 are in use",
            ],
            ContentCheck.FindFaults());
    }
}
