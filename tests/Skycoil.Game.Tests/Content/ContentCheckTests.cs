using Skycoil.Content;
using Skycoil.Content.Battle.Bosses;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Checks;
using Skycoil.Content.Data;
using Skycoil.Content.Dragon;
using Skycoil.Content.Dragon.Parts;
using Skycoil.Content.Ships.Collection;
using Skycoil.Content.Shop;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Hangar.Augments;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Model.Chests;
using Skycoil.Game.Model.Ships;
using Skycoil.Platform.Store;

namespace Skycoil.Game.Tests.Content;

public sealed class ContentCheckTests : EngineTest
{
    /// <summary>What follows a mistake that kept the check from reading on.</summary>
    private const string StoppedOnIt = "; the check stopped on it, so more mistakes may follow";

    public ContentCheckTests() => GameContent.Register();

    [Fact]
    public void A_table_that_is_too_short_is_named_with_its_entry()
    {
        var before = ContentCheck.FindFaults();
        ModUpgradeCost.Instance.Data[2].RequiredCoins = [10, 20];
        EvolvePassiveSettings.Instance.DragonEvolvePassives.RemoveAt(17);
        DragonAugmentUpgradeSettings.Instance.Settings.Remove(DragonPartRarity.Legendary);

        Assert.Equal(
            [
                "tables/dragon-augment-upgrade-settings.json, Legendary: is missing, though Augment 8, Augment 14 need it",
                "tables/evolve-passive-settings.json: DragonEvolvePassives has 17 entries, but 18 are in use",
                "tables/mod-upgrade-cost.json, row 3: RequiredCoins has 2 entries, but 14 are in use",
            ],
            ContentCheck.FindFaults().Except(before));
    }

    [Fact]
    public void A_taken_id_and_a_part_that_can_t_be_built_are_each_one_fault_and_hide_no_other()
    {
        var before = ContentCheck.FindFaults();
        var stag = EnemyCatalogue.Creatures.Single(creature => creature.Name == "stag");
        stag.Id = EnemyCatalogue.Creatures.Single(creature => creature.Name == "mantis").Id;
        EnemyCatalogue.Creatures.Single(creature => creature.Name == "swift").Name = "gnat";

        // A picture that the art lacks: each check that reads the augments meets it.
        DragonParts.Augments.WeaponTemplates[1] = new AugmentRow
        {
            Id = 2,
            Rarity = DragonPartRarity.Common,
            Name = "unpainted",
            Kind = AugmentKind.Shield,
            Type = DragonAugmentType.AugmentDefensive,
        }.ToTemplate("dragon/augments.json");

        Assert.Equal(
            [
                "dragon/augments.json, Id 2: the picture \"unpainted\" has no drawing in assets/art/augments" + StoppedOnIt,
                $"enemies/creatures.json, line {LineOf("swift")}, gnat: its name is taken by the one with id 1, on line "
                + $"{LineOf("gnat")}",
                $"enemies/creatures.json, line {LineOf("stag")}, stag: its id 7 is taken by mantis, on line {LineOf("mantis")}",
            ],
            ContentCheck.FindFaults().Except(before));
    }

    /// <summary>
    /// A body that can't be built stops every creature that carries bodies: the mistakes of the creatures after such
    /// a one, and of the other files, are told all the same. The creatures are built here for the first time, since
    /// a creature is built once.
    /// </summary>
    [Fact]
    public void Mistakes_made_together_are_each_told()
    {
        DragonParts.Bodies.WeaponTemplates =
[
    .. DragonParts.Bodies.WeaponTemplates,
            new BodyRow { Id = 97, Rarity = DragonPartRarity.Rare, Type = DragonBodyType.Body2, Glow = Color.White }
                .ToTemplate("dragon/bodies.json"),
        ];
        var (first, last) = (EnemyCatalogue.Creatures[0], EnemyCatalogue.Creatures[^1]);
        last.Id = first.Id;
        last.HitPoints = -20;
        var augments = DragonAugmentUnlockSettings.Instance.Settings;
        var unlocked = augments[^1].AugmentId;
        augments[^1].AugmentId = 99;

        Assert.Equal(
            [
                "dragon/bodies.json, Id 97: There is no gun named \"body-97\"" + StoppedOnIt,
                "dragon/bodies.json, Id 97: there is no text \"Dragon/Body97_Name\" in assets/text/dragon.json" + StoppedOnIt,
                "dragon/bodies.json, Id 97: there is no text \"Dragon/Body97_Description\" in assets/text/dragon.json"
                + StoppedOnIt,
                $"tables/dragon-augment-unlock-settings.json, row {augments.Length}: there is no augment 99",
                $"tables/dragon-augment-unlock-settings.json: lacks augment {unlocked}",
                $"enemies/creatures.json, line {LineOf(last.Name)}, {last.Name}: HitPoints must be above 0, not -20",
                $"enemies/creatures.json, line {LineOf(last.Name)}, {last.Name}: its id {first.Id} is taken by "
                + $"{first.Name}, on line {LineOf(first.Name)}",
            ],
            ContentCheck.FindFaults());
    }

    /// <summary>A number that the game can't play is named with its field and its value.</summary>
    [Theory]
    [InlineData("creature", "HitPoints", -20f, "HitPoints must be above 0, not -20")]
    [InlineData("creature", "Radius", 0f, "Radius must be above 0, not 0")]
    [InlineData("shot", "Radius", -1f, "Radius must be above 0, not -1")]
    [InlineData("boss", "HitPoints", -5000f, "HitPoints must be above 0, not -5000")]
    [InlineData("boss", "HitPoints", 0f, "HitPoints must be above 0, not 0")]
    [InlineData("boss", "Hull", 0f, "Hull item 1: Radius must be above 0, not 0")]
    [InlineData("coin package", "PriceAmount", 0f, "PriceAmount must be above 0, not 0")]
    [InlineData("coin pack", "Coins", -5f, "Coins must be above 0, not -5")]
    [InlineData("head unlock", "UnlockCoinAmount", -5f, "UnlockCoinAmount must be at least 0, not -5")]
    [InlineData("daily price", "Costs", 0f, "Costs item 2 must be at least 1, not 0")]
    [InlineData("product", "Price", -0.99f, "Price must be at least 0, not -0.99")]
    [InlineData("product", "Quantity", 0f, "Quantity must be at least 1, not 0")]
    [InlineData("chest cooldown", "Cooldown", -300f, "Cooldown must be at least 0, not -300")]
    public void A_number_out_of_its_bounds_is_named_with_its_value(string entry, string field, float value, string said)
    {
        var before = ContentCheck.FindFaults();
        var place = Set(entry, field, value);

        Assert.Equal([$"{place}: {said}"], ContentCheck.FindFaults().Except(before));
    }

    /// <summary>A fault in the check's own code says nothing about the data, and is not told as a mistake in it.</summary>
    [Fact]
    public void A_fault_of_the_check_s_own_goes_on_with_its_stack()
    {
        ModUpgradeCost.Instance.Data[2] = null!;

        var fault = Assert.Throws<NullReferenceException>(() => ContentCheck.FindFaults());

        Assert.Contains(nameof(ContentCheck), fault.StackTrace);
    }

    /// <summary>A file that the check doesn't read could hold any mistake, and the game would meet it later.</summary>
    [Fact]
    public void The_check_reads_every_data_file()
    {
        ContentCheck.FindFaults();

        Assert.Empty(DataFiles.All().Except(DataFiles.FilesRead));
    }

    /// <summary>
    /// The stages, and the bosses that read them, stop on none of the creatures that a cast can't find: so neither a
    /// taken name that hides one nor the stages that deal the cast go untold.
    /// </summary>
    [Fact]
    public void A_creature_that_takes_another_s_name_is_told_with_what_its_loss_breaks()
    {
        EnemyCatalogue.Creatures.Single(creature => creature.Name == "frost-mine").Name = "narwhal";

        Assert.Equal(
            [
                "battle/casts.json, night-hunters: there is no creature \"frost-mine\"" + StoppedOnIt,
                $"enemies/creatures.json, line {LineOf("frost-mine")}, narwhal: the picture \"narwhal\" has no drawing in "
                + "assets/art/enemies-3",
                $"enemies/creatures.json, line {LineOf("frost-mine")}, narwhal: its name is taken by the one with id 27, on "
                + $"line {LineOf("narwhal")}",
            ],
            ContentCheck.FindFaults());
    }

    /// <summary>A picture is named as the row names it, and found where the art draws it.</summary>
    [Theory]
    [InlineData("herald", "Picture", "carrierx", "herald: Picture \"carrierx\" has no drawing in assets/art/battle")]
    [InlineData("herald", "Holds", "orbx", "herald: Holds \"orbx\" has no drawing in assets/art/battle")]
    [InlineData(
        "moth", "Picture", "mothx", "moth: Picture \"mothx\" has no drawing in its palette \"plain\" in assets/art/enemies-1")]
    [InlineData("burr", "Name", "thistle", "thistle: the picture \"thistle\" has no drawing in assets/art/enemies-1")]
    public void A_creature_whose_picture_is_not_drawn_is_named_with_its_line_and_member(
        string name, string member, string picture, string said)
    {
        var before = ContentCheck.FindFaults();
        var creature = EnemyCatalogue.Creatures.Single(creature => creature.Name == name);
        _ = member switch
        {
            "Picture" => creature.Picture = picture,
            "Holds" => (creature.Holds = [picture])[0],
            _ => creature.Name = picture,
        };

        Assert.Equal([$"enemies/creatures.json, line {LineOf(name)}, {said}"], ContentCheck.FindFaults().Except(before));
    }

    /// <summary>Such a stage would fly on no backdrop, and share its number with a stage of the next zone.</summary>
    [Theory]
    [InlineData(1, 5, 3)]
    [InlineData(4, 1, 3)]
    [InlineData(2, 0, 3)]
    [InlineData(2, 1, 11)]
    public void A_stage_beyond_the_three_worlds_of_four_zones_of_ten_stages_is_refused_once(int world, int zone, int stage)
    {
        var before = ContentCheck.FindFaults();
        foreach (var name in new[] { "World01_Zone02_Stage03", "World01_Zone02_Stage04" })
            (Campaign.Loaded[name].World, Campaign.Loaded[name].Zone, Campaign.Loaded[name].Stage) = (world, zone, stage);

        Assert.Equal(
            [
                $"world-map.json, World01_Zone02_Stage03: world {world}, zone {zone}, stage {stage} lies beyond the map, "
                + "which has 3 worlds of 4 zones of 10 stages",
            ],
            ContentCheck.FindFaults().Except(before));
    }

    /// <summary>
    /// A part is named through its texts: without them it would show their terms, so each one missing is told with
    /// whatever else the row lacks, and one part that lacks them hides no other. The ids lie far past the shipped
    /// parts, so that a part added to the data takes neither.
    /// </summary>
    [Fact]
    public void A_part_without_its_texts_is_named_with_each_text_it_lacks()
    {
        const int Body = 98;
        const int Tail = 99;
        var before = ContentCheck.FindFaults();
        DragonParts.Bodies.WeaponTemplates =
        [
            .. DragonParts.Bodies.WeaponTemplates,
            new BodyRow { Id = Body, Rarity = DragonPartRarity.Rare, Type = DragonBodyType.Body2, Glow = Color.White }
                .ToTemplate("dragon/bodies.json"),
        ];
        DragonParts.Tails.WeaponTemplates =
        [
            .. DragonParts.Tails.WeaponTemplates,
            new TailRow { Id = Tail, Rarity = DragonPartRarity.Common }.ToTemplate("dragon/tails.json"),
        ];

        Assert.Equal(
            [
                $"dragon/bodies.json, Id {Body}: There is no gun named \"body-{Body}\"" + StoppedOnIt,
                $"dragon/bodies.json, Id {Body}: there is no text \"Dragon/Body{Body}_Name\" in assets/text/dragon.json"
                + StoppedOnIt,
                $"dragon/bodies.json, Id {Body}: there is no text \"Dragon/Body{Body}_Description\" in assets/text/dragon.json"
                + StoppedOnIt,
                $"dragon/tails.json, Id {Tail}: the picture \"tail-{Tail}\" has no drawing in assets/art/dragon",
                $"dragon/tails.json, Id {Tail}: there is no text \"Dragon/Tail{Tail}_Name\" in assets/text/dragon.json",
                $"dragon/tails.json, Id {Tail}: there is no text \"Dragon/Tail{Tail}_Description\" in assets/text/dragon.json",
            ],
            ContentCheck.FindFaults().Except(before));
    }

    /// <summary>
    /// A ship that the hangar offers shows its name on every card of it. The ship comes after the shipped ones, with
    /// the id that its row gives it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ship_on_offer_without_the_text_of_its_name_is_named(bool offered)
    {
        var before = ContentCheck.FindFaults();
        var (first, row) = (ShipSetting.Instance.Data[0], ShipSetting.Instance.Data.Length);
        ShipSetting.Instance.Data =
        [
            .. ShipSetting.Instance.Data,
            new() { Ship_Id = row + 1, Thumbnail = first.Thumbnail, IsUsed = offered },
        ];

        var said = $"tables/ship-setting.json, row {row + 1}: there is no text \"TID_ShipDetails/Name/{row + 1:00}\" "
            + "in assets/text/ship-hangar.json";
        Assert.Equal(offered ? [said] : [], ContentCheck.FindFaults().Except(before));
    }

    /// <summary>Sets a number of the first entry of its kind, and says where the check finds it.</summary>
    private static string Set(string entry, string field, float value)
    {
        switch (entry, field)
        {
            case ("creature", _):
                var creature = EnemyCatalogue.Creatures[0];
                _ = field == "Radius" ? creature.Radius = value : creature.HitPoints = value;
                return $"enemies/creatures.json, line {LineOf(creature.Name)}, {creature.Name}";
            case ("shot", _):
                var shot = EnemyCatalogue.Shots[0];
                shot.Radius = value;
                return $"enemies/shots.json, line {LinesOf(EnemyCatalogue.ShotsFile)[0]}, {shot.Name}";
            case ("boss", _):
                var boss = BossCatalogue.All[0];
                if (field == "Hull")
                    boss.Sheet.Hull[0] = boss.Sheet.Hull[0] with { Radius = value };
                else
                    boss.Sheet.HitPoints = value;
                return $"{boss.File}, {boss.Sheet.Name}";
            case ("head unlock", _):
                var heads = DragonHeadUnlockSettings.Instance.Settings;
                heads[^1].UnlockCoinAmount = (int)value;
                return $"tables/dragon-head-unlock-settings.json, row {heads.Length}";
            case ("daily price", _):
                var (rarity, costs) = ShopGoods.Daily.Heads.First();
                costs.Costs[1] = (int)value;
                return $"{ShopGoods.DailyFile}, Heads, {rarity}";
            case ("product", _):
                var products = StoreCatalogue.Loaded.Products;
                var (index, product) = products.Index().First(pair => pair.Item.Payout.Type == PayoutType.Currency);
                products[index] = field == "Price"
                    ? product with { Price = (decimal)value }
                    : product with { Payout = product.Payout with { Quantity = value } };
                return $"{StoreCatalogue.File}, {product.Id}";
            case ("chest cooldown", _):
                var cooldowns = ChestCooldown.Instance.Data;
                cooldowns[0].Cooldown = value;
                return $"{Skycoil.Content.Data.Tables.FileOf(ChestCooldown.AssetName)}, row 1";
            case ("coin package", _):
                var package = ShopGoods.Coins[0];
                ShopGoods.Coins[0] = package with { PriceAmount = (int)value };
                return $"{ShopGoods.CoinsFile}, {package.Id}";
            default:
                var pack = CollectionSetUp.Loaded.CoinPacks[0];
                CollectionSetUp.Loaded.CoinPacks[0] = pack with { Coins = (int)value };
                return $"{CollectionSetUp.File}, {pack.ProductId}";
        }
    }

    private static IReadOnlyList<int> LinesOf(string file) => DataFiles.LinesOfEntries(file);

    /// <summary>
    /// The line of the shipped creatures file on which a creature's row stands, found by its name, so that a row added
    /// above it changes none of these.
    /// </summary>
    private static int LineOf(string creature)
    {
        var lines = File.ReadAllLines(Path.Combine(App.AssetFolder, "data", EnemyCatalogue.CreaturesFile));
        return 1 + Array.FindIndex(lines, line => line.Contains($"\"Name\": \"{creature}\""));
    }
}
