/*
 * Checks the hangar's part cards: what they show, when they upgrade, evolve or equip a part, and
 * which saved dragons change with them. Own writes the stored upgrade record, Card makes a card
 * for one part, and the tests compare Entry, Purse and the saved texts. Cards hold no private copy
 * of their part's progress, so several cards and views of one part must follow the same record. An
 * upgrade pays in stock and coins at once, whereas an evolution first opens a question, which Ask
 * and Answer deal with by waiting and clicking.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Hangar.Views;
using Skycoil.Game.Services.Analytics;
using Skycoil.Platform.Analytics;
using static Skycoil.Game.Model.Dragons.DragonPartType;

namespace Skycoil.Game.Tests.Dragon.Hangar;

public sealed class CardTests : HangarTest
{
    /// <summary>
    /// A record reads type, id, level and stock; the texts are level, stock against need, coin
    /// price and gem price. One copy of two fills the bar by 0.5. Level 9 needs no stock, so "3/0"
    /// must give a full bar, not a division by zero. The increased view shows level 4 as 5, but
    /// never goes past the top of 30.
    /// </summary>
    [Theory]
    [InlineData("", false, "Locked | 0 | 100 | --", 0f)]
    [InlineData("H/1/1/1", false, "Lv 1 | 1/2 | 150 | --", 0.5f)]
    [InlineData("H/1/9/3", false, "Lv 9 | 3/0 | -- | 10", 1f)]
    [InlineData("H/1/30/7", false, "Top 30 | 7 | -- | --", 1f)]
    [InlineData("H/1/4/0", true, "Lv 5 | 0/3 | 350 | --", 0f)]
    [InlineData("H/1/30/0", true, "Top 30 | 0 | -- | --", 1f)]
    public void A_card_shows_its_level_stock_and_prices(string record, bool increased, string texts, float bar)
    {
        Own(record);
        var card = Card(Head, 1);
        Label[] labels = [Place(new Label()), Place(new Label()), Place(new Label()), Place(new Label())];
        (card.UpgradeLevelText, card.UpgradeSliderText) = (labels[0], labels[1]);
        (card.UpgradeCostCoinText, card.EvolveCostGemText) = (labels[2], labels[3]);
        (card.LockedLevelTextFormat, card.MaxUpgradeLevelTextFormat) = ("Locked", "Top {1}");
        (card.UpgradeSlider, card.viewIncreasedUpgradeLevel) = (new() { Fill = new() }, increased);

        card.Refresh();

        Assert.Equal(texts, string.Join(" | ", labels.Select(label => label.Text)));
        Assert.Equal(bar, card.UpgradeSlider.Value);
    }

    /// <summary>
    /// The two records differ only in their third number: with 9 the head stays locked although it
    /// is owned, with 10 it opens.
    /// </summary>
    [Theory]
    [InlineData("1/4/9/0/1/3", false)]
    [InlineData("1/4/10/0/1/3", true)]
    public void An_owned_head_stays_locked_until_the_next_stage_lies_in_its_world(string best, bool unlocked)
    {
        Own("H/7/0/5");
        Settings.SetString("BestMapRecord", best);
        Assert.Equal(unlocked, Card(Head, 7).IsUnlocked);
    }

    /// <summary>
    /// The first case pays one copy and 100 coins for level 1. The others must leave record and
    /// purse alone: one copy where two are needed, a head at its top level, and a head that is not
    /// owned.
    /// </summary>
    [Theory]
    [InlineData("H/1/0/3", "H/1/1/2", 4900)]
    [InlineData("H/1/1/1", "H/1/1/1", 5000)]
    [InlineData("H/1/30/9", "H/1/30/9", 5000)]
    [InlineData("", "", 5000)]
    public void An_upgrade_needs_an_owned_part_below_its_top_with_enough_stock(string before, string after, int coins)
    {
        Own(before);
        var card = Card(Head, 1);
        card.Upgrade();
        Assert.Equal((after, coins), (Entry(card), Purse.Coins));
    }

    [Fact]
    public void Too_few_coins_change_nothing_and_say_so()
    {
        Own("H/1/0/3");
        // Taking 4901 of the 5000 coins leaves 99, one short of the price of 100, so the stock is
        // sufficient and only the coins can stop the upgrade.
        PlayFabManager.Required.SubtractCurrency(eCurrency.Coin, 4901);
        var card = Card(Head, 1);
        card.Upgrade();
        Seconds(1);

        Assert.Equal(("H/1/0/3", 99), (Entry(card), Purse.Coins));
        Assert.Contains(Terms.Get("TID_NotEnough/Coin_Title"), UiProbe.VisibleTexts());
    }

    [Fact]
    public void A_question_that_was_closed_is_not_answered_by_the_next_ones_ok()
    {
        // Both cards ask through the same shared popup. If the closed question still listened, the
        // second card's OK would evolve the first head too and cost 20 gems instead of 10.
        Own("H/1/9/0,H/2/9/0");
        var (first, second) = (Card(Head, 1), Card(Head, 2));
        Ask(first, "Close");
        Ask(second, "OK");
        Assert.Equal(("H/1/9/0", "H/2/10/0", 90), (Entry(first), Entry(second), Purse.Gems));
    }

    [Fact]
    public void An_evolution_needs_the_stock_to_be_offered_and_again_at_the_time_of_the_answer()
    {
        Own("H/1/9/2");
        // Reaching level 10 takes no stock by default, so a need of 2 is set here to give the
        // check something to refuse.
        DragonHeadUpgradeSettings.Instance.Settings[DragonPartRarity.Common].StockCost[10] = 2;
        var card = Card(Head, 1);
        var evolve = Place(new DragonEquipmentUpgradeView { DragonEquipment = card, EvolveButton = new() }).EvolveButton!;
        Assert.True(evolve.Interactable);

        // The question opens while there are two copies, and the record drops to one before the
        // answer. The button goes off at once, and the late OK must take neither stock nor gems.
        card.Upgrade();
        Own("H/1/9/1");
        Assert.False(evolve.Interactable);
        Answer("OK");
        Assert.Equal(("H/1/9/1", 100), (Entry(card), Purse.Gems));
    }

    [Fact]
    public void The_upgrade_view_tells_evolutions_from_upgrades_even_when_its_card_hears_first()
    {
        Own("H/1/19/8");
        var card = Card(Head, 1);
        // The card is placed before the view, so that it can react to a change of the record
        // first. The view must still tell which kind of step took place.
        var view = Place(
            new DragonEquipmentUpgradeView { DragonEquipment = card, UpgradeButton = new(), EvolveButton = new() });
        List<string> heard = [];
        view.Upgraded.Add(() => heard.Add("upgraded"));
        view.Evolved.Add(() => heard.Add("evolved"));
        Assert.Equal((false, true), (view.UpgradeButton!.Interactable, view.EvolveButton!.Interactable));

        // Going from 19 to 20 is an evolution, after which the next step is a plain upgrade and
        // the two buttons swap. The flying head has a level of its own, which rises from 1 to 2.
        Ask(card, "OK");
        Assert.Equal((true, false), (view.UpgradeButton.Interactable, view.EvolveButton.Interactable));
        Assert.Equal("H/1/2/2", Settings.GetString("CurrentDragon"));

        view.Upgrade();
        Assert.Equal(["evolved", "upgraded"], heard);
    }

    [Fact]
    public void The_first_copy_of_a_head_gives_it_a_dragon_which_later_copies_keep()
    {
        // Both cards show the same head but only one receives stock. The twin has to unlock and
        // count 3 copies purely from the shared record.
        var (card, twin) = (Card(Head, 4), Card(Head, 4));
        card.AddStock(1);
        Assert.Equal("H/4/1/2", Settings.GetString("Dragon4"));
        Assert.True(twin.IsUnlocked);

        // An augment is put into the saved dragon to make it recognisable. Further copies must not
        // overwrite it with a fresh "H/4/1/2".
        Settings.SetString("Dragon4", "H/4/1/2,A/1/1/0");
        card.AddStock(2);
        Assert.Equal(("H/4/1/2,A/1/1/0", 3), (Settings.GetString("Dragon4"), twin.stock));
    }

    [Fact]
    public void An_upgraded_augment_rises_in_every_dragon_that_carries_it()
    {
        Own("H/1/0/0,H/2/0/0,H/3/0/0,A/1/1/9");
        var augment = Card(Augment, 1);
        // Head 1 is selected last, so it is the current dragon when the augment is upgraded. Head
        // 2 must change as well though it is not flying; its augment sits in slot 1, which leaves
        // an empty A/0/0/0 ahead of it.
        foreach (var (head, slot) in new[] { (2, 1), (1, 0) })
        {
            Card(Head, head).Select();
            augment.SelectAugmentSlot(slot);
            augment.EquipAugment();
        }

        augment.Upgrade();

        Assert.Equal("H/1/1/2,B/1/1/2,B/2/1/2,B/3/1/2,A/1/2/0", Settings.GetString("EquipedDragon"));
        Assert.Equal("H/1/1/2,A/1/2/0", Settings.GetString("CurrentDragon"));
        Assert.Equal("H/1/1/2,A/1/2/0", Settings.GetString("Dragon1"));
        Assert.Equal("H/2/1/2,A/0/0/0,A/1/2/0", Settings.GetString("Dragon2"));
    }

    [Fact]
    public void An_equipped_body_takes_the_slot_of_its_colour()
    {
        // Parts 2 and 5 are both of type Body2. Equipping 5 therefore replaces B/2 in the middle
        // of the record and leaves B/1 and B/3 alone.
        var (usual, other) = (Card(Body2, 2), Card(Body2, 5));
        other.Equip();
        Assert.Equal("H/1/1/2,B/1/1/2,B/5/1/2,B/3/1/2", Settings.GetString("EquipedDragon"));
        Assert.Equal((false, true), (usual.IsEquiped, other.IsEquiped));
    }

    [Fact]
    public void Changing_and_upgrading_a_body_are_reported_with_its_level()
    {
        List<AnalyticsEvent> sent = [];
        ((LocalAnalytics)AnalyticsService.Instance).Recorded += sent.Add;
        Place(new QOZAnalyticController());
        // The controller needs time to start, and the changes below are made only once it is ready
        // to report them.
        RunUntil(() => AnalyticController.HasStarted);
        Own("H/1/0/9,B/5/2/9");
        // The head is equipped and upgraded too, so Assert.Single also proves that it sends no
        // body event. The body is reported at level 2 when equipped and at 3 after its upgrade.
        foreach (var card in (DragonEquipment[])[Card(Head, 1), Card(Body2, 5)])
        {
            card.Equip();
            card.Upgrade();
        }

        Assert.Equal(2, Assert.Single(sent, each => each.Name == "bodyChange").Parameters["weaponLevel"]);
        Assert.Equal(3, Assert.Single(sent, each => each.Name == "bodyUpgrade").Parameters["toWeaponLevel"]);
    }

    /// <summary>
    /// The stars can count only up to five. Head 13 lights all of them, while head 17 goes back to
    /// a single star with the number label switched on.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(13, 5, false)]
    [InlineData(17, 1, true)]
    public void Five_stars_show_a_sixth_rarity_as_one_star_and_a_number(int head, int lit, bool numbered)
    {
        SceneObject[] stars = [.. Enumerable.Range(0, 5).Select(_ => new SceneObject("Star"))];
        var number = Place(new Label());
        Place(
            new UpdateDragonEquipmentRarityStars { DragonEquipment = Card(Head, head), Stars = stars, StarText = number });
        Assert.Equal((lit, numbered), (stars.Count(star => star.Active), number.SceneObject.Active));
    }

    /// <summary>
    /// Works only for a part whose next step is an evolution, since a plain upgrade opens no
    /// question to answer.
    /// </summary>
    private void Ask(DragonEquipment card, string answer)
    {
        card.Upgrade();
        Answer(answer);
    }

    private void Answer(string button)
    {
        // The popup needs time to open before its button can be clicked, and again afterwards to
        // act on the answer.
        Seconds(1);
        Click(button);
        Seconds(1);
    }
}
