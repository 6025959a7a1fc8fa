/*
 * Tests how the special offer fills its second and third slots from weighted dice, owned heads and
 * the world reached. Contents, counters and the seed live in Settings, where the offer writes them
 * and the tests read or overwrite them. Init draws only when nothing has been drawn yet, while
 * Reroll draws anew and reopens both slots. PickPackage alone chooses the rotating pack of slot 3.
 */
using Skycoil.Game.Dragon.Hangar.Augments;
using Skycoil.Game.Shop.Bundles;
using Skycoil.Game.Shop.Offers;
using Skycoil.Game.Shop.Offers.Outcomes;
using Skycoil.Game.Tests.Model;

namespace Skycoil.Game.Tests.Shop.Store;

public sealed class OfferRollTests : ModelTest
{
    private readonly SpecialOffer _offer = new();

    /// <summary>The ship packs hold heads 10, 12, 15 and 16, which come with worlds 1, 2, 3 and 3.</summary>
    public OfferRollTests()
    {
        // A pack's position is its number in the content key, so ShipPackBundles_0 is the one with
        // head 10.
        _offer.ShipPackBundles = [ShipPack(10), ShipPack(12), ShipPack(15), ShipPack(16)];
        _offer.DragonHeadUnlockSettings = DragonHeadUnlockSettings.Instance;
        _offer.DragonAugmentUnlockSettings = DragonAugmentUnlockSettings.Instance;
    }

    private static string Slot2 => Settings.GetString("Slot2Content");

    private static string Slot3 => Settings.GetString("Slot3Content");

    /// <summary>
    /// The weights add up to 4. Luck 0.25 gives 1.0, which still falls to the star weight, as its
    /// upper bound is included; 0.26 gives 1.04 and passes on to coins. The gems come first but
    /// weigh zero, so even luck 0 skips them.
    /// </summary>
    [Theory]
    [InlineData(0.0, "videoStarWeight")]
    [InlineData(0.25, "videoStarWeight")]
    [InlineData(0.26, "videoCoinsWeight")]
    public void A_dice_walks_its_weights_in_their_authored_order(double luck, string outcome)
    {
        // A static property, so the loaded dice serve all offers and not just this one.
        SpecialOffer.Random = new Loaded(luck);
        _offer.videoRewardType = new()
        {
            [eSpecialOfferDice_videoRewardType.videoGemsWeight] = 0f,
            [eSpecialOfferDice_videoRewardType.videoStarWeight] = 1f,
            [eSpecialOfferDice_videoRewardType.videoCoinsWeight] = 3f,
        };
        Assert.Equal(outcome, $"{_offer.videoRewardType.Roll()}");
    }

    /// <summary>
    /// Each word is the pick of one turn. ShipN appears only while head N of the constructor's list
    /// is not owned and its world is reached: in world 3 with heads 10 and 12 owned that is Ship2,
    /// head 15. In world 1 with head 10 owned no ship is left, and the value pack fills all four
    /// turns. Once ads are removed, Star takes the places of NoAds.
    /// </summary>
    [Theory]
    [InlineData(1, "", false, "Ship0 Ship0 Ship0 Ship0")]
    [InlineData(1, "10", false, "Value0 Value0 Value0 Value0")]
    [InlineData(2, "10", false, "Value0 Ship1 Value0 Ship1")]
    [InlineData(2, "10 12", false, "Value1 Star Star Value1")]
    [InlineData(3, "10 12", false, "Value1 Ship2 Star Value1")]
    [InlineData(3, "10 12 15", false, "Value2 Ship3 NoAds Star")]
    [InlineData(3, "10 12 15 16", false, "Value2 NoAds NoAds Star")]
    [InlineData(3, "10 12 15 16", true, "Value2 Star Star Star")]
    public void The_packs_rotate_by_what_is_owned_and_reached(int world, string heads, bool adsRemoved, string packs)
    {
        // The first field of the record is the world; the other fields stay the same in all cases.
        Settings.SetString("BestMapRecord", $"{world}/1/1/0/5/3");
        Settings.SetInt("AdsRemoval", adsRemoved ? 1 : 0);
        foreach (var head in heads.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            DragonUpgradeRecord.Set(DragonPartType.Head, int.Parse(head), upgrade: 0, stock: 0);

        Assert.Equal(packs, string.Join(' ', Enumerable.Range(0, 4).Select(turn =>
        {
            // The turn is set by hand before each pick, so the rotation is tested without relying
            // on the index that the offer itself advances.
            Settings.SetInt("Slot3ContentIndex", turn);
            _offer.PickPackage();
            return Slot3.Replace("PackBundles_", "").Replace("PackBundle", "");
        })));
    }

    [Fact]
    public void A_head_is_offered_in_one_slot_only_and_not_once_it_is_owned()
    {
        _offer.specialItems[eSpecialOfferDice_specialItems.shipWeightUnown] = 1f;
        _offer.specialShipRarity[eSpecialOfferDice_specialShipRarity.shipRare] = 1f;
        _offer.Reroll();
        // Head 6 is taken by slot 2, so slot 3 shows the first ship pack instead.
        Assert.Equal(("Ship_6", "ShipPackBundles_0"), (Slot2, Slot3));

        _offer.weightedSlot2Content[eSpecialOfferDice_weightedSlot2Content.augmentWeightS2] = 1f;
        _offer.Reroll();
        Assert.Equal(("Augment_1", "ShipPackBundles_0"), (Slot2, Slot3));
        _offer.Reroll();
        // Head 6 reaches slot 3 only on the second reroll after slot 2 turned to augments; the
        // first one still shows the ship pack.
        Assert.Equal(("Augment_1", "Ship_6"), (Slot2, Slot3));

        _offer.weightedSlot2Content.Clear();
        DragonUpgradeRecord.Set(DragonPartType.Head, 6, upgrade: 0, stock: 0);
        _offer.Reroll();
        // With its only candidate owned, slot 2 falls back to a video instead of offering the head
        // again.
        Assert.Equal("VideoForGems", Slot2);
    }

    [Fact]
    public void The_first_draw_stands_until_a_reroll_opens_both_slots_again()
    {
        _offer.Init();
        Assert.Equal(("VideoForStars", "ShipPackBundles_0"), (Slot2, Slot3));
        var seed = Settings.GetInt("RollSeed");

        // Values that a fresh draw would overwrite. Init must leave the content and the seed as
        // they are.
        Settings.SetString("Slot2Content", "Ship_4");
        Settings.SetInt("Slot2Bought", 1);
        Settings.SetInt("Slot3Bought", 1);
        _offer.Init();
        Assert.Equal(("Ship_4", seed), (Slot2, Settings.GetInt("RollSeed")));

        _offer.Reroll();
        string[] counters = ["Slot2Bought", "Slot3Bought", "Slot3PickedPackage", "Slot3ContentIndex"];
        // The reroll sets both bought counters back to zero, while the package pick and the
        // content index each stand at 1.
        Assert.Equal([0, 0, 1, 1], counters.Select(key => Settings.GetInt(key)));
        Assert.Equal(("VideoForStars", false), (Slot2, seed == Settings.GetInt("RollSeed")));
    }

    private static SpecialBundle ShipPack(int head) => new("pack") { SpecialContents = [new(DragonPartType.Head, head, 1)] };

    /// <summary>
    /// Only NextDouble is fixed; a draw through Next would not follow the given luck.
    /// </summary>
    private sealed class Loaded(double luck) : Random
    {
        public override double NextDouble() => luck;
    }
}
