/*
 * Checks which cards the hangar's lists show, in what order, and which head remains current when a
 * list closes. Heads and Mixed build lists over the game's parts, and Shown reads the ids back
 * from the cards in the container, so order is tested along with content. The record must be set
 * before a list is built or shown again. Disabling a list stands for leaving it, and is when an
 * unsuitable head is replaced.
 */
using Skycoil.Content.Dragon;
using Skycoil.Game.Dragon.Hangar.Augments;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Hangar.Lists;
using static Skycoil.Game.Model.Dragons.DragonPartType;

namespace Skycoil.Game.Tests.Dragon.Hangar;

public sealed class ListTests : HangarTest
{
    [Fact]
    public void Heads_are_listed_owned_first_then_available_and_none_from_two_worlds_ahead()
    {
        // The owned heads 1, 8 and 2 have levels 3, 1 and 0 and come first in that order. Sorting
        // by rarity puts 8 ahead of 1, and showing only unlocked heads removes the rest.
        Own("H/1/3/0,H/2/0/0,H/8/1/0");
        var list = Heads();
        Assert.Equal([1, 8, 2, 9, 4, 5, 6, 10, 3, 13, 7, 11, 12], Shown(list));

        list.SortByCriteria(DragonHeadCollection.eSortBy.Rarity);
        list.ShowUnlockedEquipments();
        Assert.Equal([8, 1, 2], Shown(list));
    }

    [Fact]
    public void The_filter_keeps_one_exact_type_and_lifts_when_asked_for_it_again()
    {
        var list = Mixed();
        var all = Shown(list);
        list.FilterByType(Body1);
        // Sorted by id here, because only the choice of cards matters; once the filter is lifted,
        // the former order must return as well.
        Assert.Equal([1, 4, 7], Shown(list).Order());
        list.FilterByType(Body1);
        Assert.Equal(all, Shown(list));
    }

    [Fact]
    public void The_mixed_list_takes_only_a_head_for_the_deployed_head()
    {
        Own("H/1/0/0,B/5/1/0,A/1/1/0");
        var augment = Card(Augment, 1);
        // An augment is equipped before the list exists and a body after it. Neither may take the
        // place of head 1 as the deployed ship.
        augment.EquipAugment();
        var list = Mixed();
        Card(Body2, 5).Equip();
        Assert.Equal((Head, 1), (list.deployedShip!.DragonPartType, list.deployedShip.DragonPartId));
    }

    /// <summary>
    /// Head 2 is owned and stays only after Deploy. Head 4 is not owned, so even deploying it falls
    /// back to head 1.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(2, true, 2)]
    [InlineData(4, true, 1)]
    public void With_a_deploy_button_a_head_stays_only_if_it_is_owned_and_deployed(int head, bool deploys, int kept)
    {
        var list = Heads(new Button());
        Card(Head, head).Equip();
        if (deploys)
            list.Deploy();
        list.Enabled = false;
        Assert.Equal($"H/{kept}/1/2", Settings.GetString("CurrentDragon"));
    }

    [Fact]
    public void A_list_that_opens_on_a_locked_head_falls_back_to_an_owned_one()
    {
        Own("H/1/0/0,H/3/4/0");
        // Head 4 is selected without being owned. On closing, head 3 at level 4 is chosen over
        // head 1 at level 0, and the OpenHanger key is used up.
        Card(Head, 4).Select();
        Settings.SetInt("OpenHanger", -1);
        Heads().Enabled = false;
        Assert.Equal(("H/3/1/2", false), (Settings.GetString("CurrentDragon"), Settings.HasKey("OpenHanger")));
    }

    [Fact]
    public void An_ex_augment_is_listed_only_once_owned_and_then_in_place_of_its_base()
    {
        var ex = Augments.First(augment => augment.IsEx);
        var (exId, baseId) = (ex.DragonPartId, ex.GetExReplaceAugment()!.DragonPartId);
        var list = PlaceList((container, template) => new DragonAugmentCollection
        {
            ContentContainer = container,
            Template = template,
            IsShowLocked = true,
            AugmentMapping = DragonParts.Augments,
            DragonAugmentUnlockSettings = DragonAugmentUnlockSettings.Instance,
        });

        list.Show(ex.GetDragonPartType());
        // Intersecting with the two ids hides the other augments of the type, so the check is only
        // about which of the pair is listed.
        Assert.Equal([baseId], Shown(list).Intersect([exId, baseId]));
        DragonEquipment.AddStock(ex, 1);
        list.Show(ex.GetDragonPartType());
        Assert.Equal([exId], Shown(list).Intersect([exId, baseId]));
    }

    /// <summary>
    /// The rows hold ids 10 to 13, and the offer lies one row past the progress: 0 offers 11 and 2
    /// offers 13, so 10 is passed over though not owned. When no row is left, there is no offer and
    /// the progress is 0.
    /// </summary>
    [Theory]
    [InlineData("", 11, 0)]
    [InlineData("A/11/1/0,A/12/1/0", 13, 2)]
    [InlineData("A/11/1/0,A/12/1/0,A/13/1/0", null, 0)]
    public void The_next_augment_on_offer_is_the_first_that_is_not_owned(string owned, int? next, int progress)
    {
        Own(owned);
        var table = new DragonAugmentUnlockSettings
        {
            Settings =
                [.. Enumerable.Range(10, 4).Select(id => new DragonAugmentUnlockSettings.UnlockSetting { AugmentId = id })],
        };
        // Asking stores the progress, so it is done twice to show that a repeated question does
        // not move the offer on.
        for (var asked = 0; asked < 2; asked++)
        {
            table.TryGetNext(out var row);
            Assert.Equal((next, progress), (row?.AugmentId, Settings.GetInt("AugmentProgress")));
        }
    }

    private static List<int> Shown(CardList list) =>
        [.. list.ContentContainer.SceneObject.GetAllInChildren<DragonEquipment>().Select(card => card.DragonPartId)];

    /// <summary>
    /// Passing a deploy button changes the rules for leaving the list: a selected head then has to
    /// be deployed to stay.
    /// </summary>
    private static DragonHeadCollection Heads(Button? deploy = null) => PlaceList((container, template) =>
        new DragonHeadCollection
        {
            ContentContainer = container,
            Template = template,
            IsShowLocked = true,
            HeadMapping = DragonParts.Heads,
            DeployButton = deploy,
        });

    /// <summary>
    /// Holds heads, bodies and augments together, which the tests of the type filter and the
    /// deployed head need.
    /// </summary>
    private static DragonEquipmentCollection Mixed() => PlaceList((container, template) => new DragonEquipmentCollection
    {
        ContentContainer = container,
        Template = template,
        IsShowLocked = true,
        HeadMapping = DragonParts.Heads,
        BodyMapping = DragonParts.Bodies,
        AugmentMapping = DragonParts.Augments,
    });
}
