/*
 * Works the hangar and the parts page as a player would and checks what is stored, shown and flown
 * afterwards. Most tests enter through InHangar, or through WithAugmentedRipple when a deployed
 * head with an augment must survive a detour. Small helpers read the upgrade entries, the shots in
 * flight and the state of buttons and medals. A dragon is stored in several settings at once, so
 * the checks compare EquipedDragon, CurrentDragon and the head's own key, such as Dragon2.
 */
using Skycoil.Content.Dragon;
using Skycoil.Engine.Controls;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Hangar.Lists;
using Skycoil.Game.Dragon.Hangar.Views;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Model.Dragons;
using Skycoil.Game.Model.Upgrades;
using Skycoil.Game.Player.Attacks;
using Skycoil.Journeys.Battles;

namespace Skycoil.Journeys.Hangar;

public sealed class HangarTests
{
    /// <summary>
    /// Begins with a comma so that it can be set straight behind a head's entry.
    /// </summary>
    private const string Bodies = ",B/1/1/2,B/2/1/2,B/3/1/2";

    /// <summary>
    /// Throws unless exactly one head is in the scenes, so it is for use in a flight.
    /// </summary>
    private static DragonHead FlyingHead => Scenes.FindAll<DragonHead>().Single();

    /// <summary>
    /// The first text carries the bodies behind the head, the second only the head and its
    /// augments.
    /// </summary>
    private static (string, string) Dragons => (Settings.GetString("EquipedDragon"), Settings.GetString("CurrentDragon"));

    [Fact]
    public void The_chosen_head_is_stored_and_flies_the_next_battle_with_its_pilot()
    {
        using var game = InHangar();
        game.Click("Ripple").Wait(1).CheckTexts();
        // The click on the head is enough to store it; no further button is pressed.
        Assert.Equal(("H/2/1/2" + Bodies, "H/2/1/2"), Dragons);
        Assert.False(game.CanReach("Close"));

        game.Click("Map").Click("Stage 1-1").WaitFor("Ripple likes to go with the flow").Click("Start").WaitForFlight();
        Assert.Equal(2, FlyingHead.DragonPartId);
        game.SweepToWin().WaitFor("Smooth sailing").Wait(3).CheckTexts();
    }

    [Fact]
    public void Every_head_can_be_looked_at_and_its_texts_fit()
    {
        // The records open the later heads and give heads 16 and 17 high levels, so that long
        // numbers are laid out as well.
        using var game = InHangar(("BestMapRecord", "3/1/1/0/1/3"), ("UpgradeRecord", "H/16/48/1,H/17/50/0"));
        foreach (var head in DragonParts.PartsOf(DragonParts.Heads))
        {
            game.Click(head.DragonPartName).Step(2).CheckTexts();
            // The opening of the description is looked for, which needs it to be at least twelve
            // characters long.
            Assert.True(game.Sees(head.DragonPartDescription[..12]), head.DragonPartName);
            Assert.Empty(TextsOnPassives());
        }
    }

    [Fact]
    public void A_click_on_a_piece_of_the_dragon_on_show_lists_the_parts_of_its_kind()
    {
        using var game = InHangar();
        (string, DragonPartType)[] pieces =
            [("Dragon's head", DragonPartType.Head), ("Green body", DragonPartType.Body2), ("Dragon's tail", DragonPartType.Tail)];
        foreach (var (piece, kind) in pieces)
        {
            // Twice, since the kind asked for again must not switch its filter off.
            for (var time = 0; time < 2; time++)
            {
                game.Click("Hangar").Wait(1).Click(piece).Wait(1).CheckTexts();
                var list = Scenes.FindAll<DragonEquipmentCollection>().Single();
                // Both are checked, as the list could keep the right kind while its filter is off.
                Assert.Equal((true, kind), (list.IsFilterByType, list.DragonPartType));
                Assert.True(game.CanReach("Owned only"));
            }
        }
    }

    [Fact]
    public void A_head_picked_half_out_of_the_list_is_brought_wholly_into_view()
    {
        using var game = InHangar(("MapRecord", "3/2/4/0/5/3"), ("BestMapRecord", "3/2/4/0/5/3"));
        var view = Box.Of(Scenes.FindAll<ScrollView>().Single(list => list.SceneObject.Name == "Heads").SceneObject)!;
        var group = view.SceneObject.Require<ToggleGroup>();

        // Along the list to its end, each time by the head that stands half out at its right, then back by one.
        foreach (var side in Enumerable.Repeat(1f, 30).Append(-1f))
        {
            // Measured anew in each round, since the list scrolls after a click. A card qualifies
            // if it overlaps the view without lying wholly inside, and the side picks the half: 1
            // for the right, -1 for the left.
            var cut = group.SceneObject.GetAllInChildren<Toggle>()
                .Select(toggle => (toggle, shown: Box.Of(toggle.SceneObject)!.ScreenBounds))
                .Where(card => card.shown.Overlaps(view.ScreenBounds) && !Inside(view.ScreenBounds, card.shown))
                .Where(card => (card.shown.Center.X - view.ScreenBounds.Center.X) * side > 0f)
                .Select(card => card.toggle)
                .FirstOrDefault();
            // No card is cut on this side, as happens at the end of the list, so there is nothing
            // to click.
            if (cut is null)
                continue;

            game.Click(UiProbe.PointOn(cut.SceneObject)!.Value).Wait(1);
            // Shows that the click chose the card and did not pass for a drag or land on its
            // neighbour.
            Assert.Same(cut, group.Chosen);
            Assert.True(Inside(view.ScreenBounds, Box.Of(cut.SceneObject)!.ScreenBounds), cut.SceneObject.Name);
        }

        // Half a pixel's slack, for the sums of the layout.
        static bool Inside(Rect outer, Rect inner) =>
            outer.Contains(inner.Min + new Vector2(0.5f)) && outer.Contains(inner.Max - new Vector2(0.5f));
    }

    /// <summary>The texts that lie over one of the head's passive medals.</summary>
    private static List<string> TextsOnPassives()
    {
        Rect[] medals =
        [
            .. UiProbe.Controls().Where(control => control.Name.StartsWith("Passive ", StringComparison.Ordinal))
                .Select(medal => Box.Of(medal)!.ScreenBounds),
        ];
        // Hidden and empty labels are left out. The rest are measured by their ink, not their box,
        // so an empty margin over a medal does not count.
        return
        [
            .. Scenes.FindAll<Label>()
                .Where(label => label.IsActiveAndEnabled && label.PlainText.Length > 0)
                .Where(label => medals.Any(medal => medal.Overlaps(label.ScreenInk)))
                .Select(label => label.PlainText),
        ];
    }

    [Fact]
    public void The_pilot_speaks_up_when_the_dragon_falls()
    {
        using var game = Playtest.Start(Saves.InBattle(wave: 1));
        game.Die().WaitFor("Just a scorch mark").Wait(1).CheckTexts();
    }

    [Fact]
    public void An_upgrade_takes_stock_and_coins_and_raises_the_damage()
    {
        // Plays a whole game of its own for each call, so that the two damages come from equal
        // starts.
        float DamageAfter(int upgrades)
        {
            using var game = InHangar(("UpgradeRecord", "H/1/0/4"));
            for (var bought = 0; bought < upgrades; bought++)
                game.Click("Upgrade");
            // An entry reads kind, head, level, copies. Three clicks reach level 2 only: they use
            // 3 of the 4 copies and 250 coins, and one click buys nothing.
            Assert.Equal(upgrades == 0 ? ("H/1/0/4", 1000) : ("H/1/2/1", 750), (Entry(1), Wallet.Required.CoinAmount));

            Launch(game).WaitUntil(() => Shots().Count > 0);
            return Shots()[0].Damage;
        }

        // The ratio is compared, so the head's base damage may change without breaking the test.
        // It covers the two levels gained.
        Assert.Equal(1.16f, DamageAfter(upgrades: 3) / DamageAfter(upgrades: 0), tolerance: 0.001f);
    }

    [Fact]
    public void At_level_nine_only_a_confirmed_evolution_goes_on_and_it_lights_the_first_passive()
    {
        using var game = InHangar(("UpgradeRecord", "H/1/9/0"));
        // At level 9 the plain upgrade is shut and only the evolution is open.
        Assert.Equal((false, true, false), (IsLive("Upgrade"), IsLive("Evolve"), IsLive("Slot 3")));

        // Two ways out of the dialog, its Cancel and its Close, and neither may spend gems or
        // raise the level.
        game.Click("Evolve").WaitFor("Evolve with 10 Gem?").Click("Cancel").Wait(1);
        game.Click("Evolve").Click("Close").Wait(1);
        Assert.Equal(("H/1/9/0", 10, false), (Entry(1), Wallet.Required.GemAmount, IsLit("Passive 1")));

        // The second click of the pair must not buy again: one evolution takes level 9 to 10 and
        // the 10 gems to 0.
        game.Click("Evolve").DoubleClick("OK").Wait(1);
        Assert.Equal(("H/1/10/0", 0), (Entry(1), Wallet.Required.GemAmount));
        // Level 10 brings the first passive and the slot it opens, while the second stays dark.
        Assert.Equal((true, false, true), (IsLit("Passive 1"), IsLit("Passive 2"), IsLive("Slot 3")));
        game.Click("Passive 1").WaitFor("Opens a slot for a defensive augment.");
    }

    [Fact]
    public void A_passive_s_details_close_at_a_click_anywhere_else()
    {
        using var game = InHangar().Click("Passive 1").Wait(0.5);
        Assert.True(game.CanReach("Passive details"));

        // Another medal shows its own passive in the same place, and a click on the details closes them.
        game.Click("Passive 2").Wait(0.5);
        Assert.True(game.CanReach("Passive details"));
        game.Click("Passive details").Wait(0.5);
        Assert.False(game.CanReach("Passive details"));

        // On the sky behind the dragon, where nothing takes the click, and on a control that does nothing yet.
        foreach (var elsewhere in new[] { new Vector2(540f, 1500f), game.PointOn("Upgrade") })
        {
            // The details are opened afresh for each place, or the second round would pass with
            // nothing to close.
            game.Click("Passive 1").Wait(0.5).Click(elsewhere).Wait(0.5);
            Assert.False(game.CanReach("Passive details"));
        }
    }

    /// <summary>
    /// Below a milestone the button names the level it waits for: 9 for level 3, 19 for level 12.
    /// At level 9 it can be pressed and at level 30 it gives no reason.
    /// </summary>
    [Theory]
    [InlineData("H/1/3/4", "From level 9")]
    [InlineData("H/1/12/0", "From level 19")]
    [InlineData("H/1/9/0", null)]
    [InlineData("H/1/30/0", null)]
    public void A_greyed_out_evolve_button_says_why(string record, string? says)
    {
        using var game = InHangar(("UpgradeRecord", record));
        // Takes either kind of reason, so that an expected null means neither is on show.
        Assert.Equal(says, UiProbe.VisibleTexts().FirstOrDefault(text => text.StartsWith("From level") || text.StartsWith("Needs ")));
        game.CheckTexts();
    }

    [Fact]
    public void An_evolution_short_of_copies_says_how_many_it_needs()
    {
        using var game = InHangar(("UpgradeRecord", "H/1/19/2"));
        // Sets the price of the step from 19 to 20 at 5 copies against the 2 held, so the test
        // does not lean on the game's own table.
        DragonHeadUpgradeSettings.Instance.Settings[DragonPartRarity.Common].StockCost[20] = 5;
        // The price changed after the panel was drawn. Going to another head and back draws it
        // again.
        game.Click("Ripple").Wait(0.5).Click("Cinder").Wait(0.5);

        Assert.Contains("Needs 5 copies", UiProbe.VisibleTexts());
        game.CheckTexts();
    }

    [Fact]
    public void A_milestone_tooltip_closes_with_a_dialog_that_opens_over_it()
    {
        using var game = InHangar(("UpgradeRecord", "H/1/9/0"));
        game.Click("Passive 1").WaitFor("Opens a slot for a defensive augment.");

        // Escape takes away the slot's dialog, and the tooltip must not be found still open
        // beneath it.
        game.Click("Slot 1").Wait(1).Strike(Key.Escape).Wait(1);
        Assert.False(game.Sees("Opens a slot for a defensive augment."));
    }

    [Fact]
    public void An_augment_is_slotted_upgraded_and_acts_in_the_next_battle()
    {
        using var game = InHangar(("UpgradeRecord", "A/1/1/3"));
        var name = DragonParts.Augments.Find(1)!.Get<DragonAugment>()!.DragonPartName;
        // Taking the augment out leaves an empty slot entry, A/0/0/0, and does not drop the slot
        // from the text.
        game.Click("Slot 1").Click(name).Click("Equip").Click("Remove");
        Assert.Equal("H/1/1/2,A/0/0/0", Settings.GetString("CurrentDragon"));

        // Put back in first, since the upgrade is reached through the slot and must carry over to
        // the augment that flies.
        game.Click("Equip").CheckTexts().Click("Upgrade InSlot").Wait(1).Click("Upgrade").CheckTexts();
        game.Click("Close").Wait(1).Click("Close");
        Launch(game);

        var augment = Scenes.FindAll<DragonAugment>().Single();
        Assert.Equal((1, 2), (augment.DragonPartId, augment.Level));

        // With the head silenced and its shots removed, a new shot can only come from the augment.
        FlyingHead.StopShooting();
        PlayerAttack.DestroyAll();
        game.WaitUntil(() => Shots().Count > 0, patience: 4);
    }

    [Fact]
    public void A_locked_augment_can_be_read_about_but_not_put_in()
    {
        using var game = InHangar(("UpgradeRecord", "A/1/1/3"));
        // The record holds augment 1 alone, so augment 3 is locked.
        var locked = DragonParts.Augments.Find(3)!.Get<DragonAugment>()!;

        game.Click("Slot 1").Click(locked.DragonPartName).Wait(0.5).CheckTexts();
        Assert.True(game.Sees(locked.DragonPartDescription[..12]));
        Assert.False(IsLive("Equip"));

        // The greyed button is pressed all the same: the slot's id must stay 0, which is an empty
        // slot.
        game.Click("Equip").Wait(0.5);
        Assert.Equal(0, DragonEquipedRecord.GetAugmentData(0).id);
    }

    [Theory]
    [InlineData("Map")]
    [InlineData("Parts")]
    public void Leaving_a_locked_head_brings_back_the_deployed_one_with_its_augments(string page)
    {
        using var game = WithAugmentedRipple();
        game.Click("Rimefang").Wait(1).CheckTexts();
        // Looking at a locked head already stores it as the current dragon, which is why leaving
        // the page has to put the deployed one back.
        Assert.Equal("H/4/1/2", Settings.GetString("CurrentDragon"));

        // For "Map" the second click finds the map already open; for "Parts" it is the way out.
        game.Click(page).Wait(1).Click("Map").Wait(1);
        AssertAugmentedRipple();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trial_flies_at_the_top_level_keeps_no_checkpoint_and_returns_to_the_hangar(bool wins)
    {
        using var game = WithAugmentedRipple();
        // Read before the trial, to be compared after it: even a won trial must not add a stage.
        var stages = Settings.GetString("MapRecord");
        game.Click("Rimefang").DoubleClick("Trial flight").WaitForFlight().Wait(2);
        // Head 4 is not owned, yet it flies at dragon level 10 and upgrade level 30.
        Assert.Equal((4, 10), (FlyingHead.DragonPartId, FlyingHead.Level));
        Assert.Equal(30, ((DragonShipData)ShipData.Current).UpgradeLevel);
        Assert.Empty(BattleSteps.CheckpointKeys);

        (wins ? game.SweepToWin() : game.Click("Pause").Click("Give up")).WaitForMap().Wait(2);
        // Only the win brings up a notice, which has to be closed before the hangar can be used.
        if (wins)
            game.WaitFor("won the trial flight").Click("OK").Wait(1);
        Assert.True(game.CanReach("Trial flight"));
        // OpenHanger must be used up by now, or a later return to the map would open the hangar
        // again.
        Assert.Equal((false, stages), (Settings.HasKey("OpenHanger"), Settings.GetString("MapRecord")));

        game.Click("Map").Wait(1);
        AssertAugmentedRipple();
    }

    [Fact]
    public void Quitting_on_a_locked_head_or_in_its_trial_does_not_keep_it()
    {
        using var game = WithAugmentedRipple();
        // The restart comes while the locked head is the stored one, so the next start has to undo
        // it.
        game.Click("Rimefang").Restart().WaitForMap();
        AssertAugmentedRipple();

        // The same again from within the flight, when the trial's own settings are stored as well.
        game.Click("Hangar").Click("Rimefang").Click("Trial flight").WaitForFlight().Restart().WaitForMap();
        AssertAugmentedRipple();
    }

    [Fact]
    public void A_locked_head_that_a_crash_left_behind_gives_way_to_an_owned_one()
    {
        // Head 4 stands in both settings without being owned, as after a quit that skipped the
        // usual return.
        using var game = Playtest.Start(Saves.OnMap(
            ("EquipedDragon", "H/4/1/2" + Bodies), ("CurrentDragon", "H/4/1/2"), ("UpgradeRecord", "H/3/5/0")))
                .WaitForMap();
        // Head 3 takes its place, at level 5 the highest of the owned heads here, and the bodies
        // stay as they were.
        Assert.Equal(("H/3/1/2" + Bodies, "H/3/1/2"), Dragons);
    }

    [Fact]
    public void The_parts_page_equips_only_what_is_owned_and_only_by_its_button()
    {
        using var game = WithAugmentedRipple();
        // Unlike in the hangar, a click on a card here only opens its details, so the deployed
        // head must still be in place after closing them.
        game.Click("Parts").Wait(1).CheckTexts().Click("Rimefang").Wait(1).CheckTexts();
        Assert.False(game.CanReach("Equip"));
        game.Click("Close").Wait(1);
        AssertAugmentedRipple();

        game.Click("Thistle").Click("Equip").Click("Map").Wait(1);
        Assert.Equal(("H/3/1/2" + Bodies, "H/3/1/2"), Dragons);
        // The head that was replaced keeps its augment under its own key and has it back when it
        // is next chosen.
        Assert.Equal("H/2/1/2,A/1/1/0", Settings.GetString("Dragon2"));
    }

    [Fact]
    public void Every_body_fires_at_four_levels_each_time_its_demo_is_started()
    {
        using var game = Playtest.Start(Saves.OnMap()).WaitForMap().Click("Parts");
        foreach (var body in DragonParts.Bodies.WeaponTemplates.Select(template => template.Get<DragonBody>()!))
        {
            // Fired, stopped and fired again, because a demo that works once may fail to start a
            // second time.
            game.Click($"Dragon Equipment ({body.SceneObject.Name})")
                .Click("Fire").Click("Stop").Click("Fire").Wait(1).CheckTexts();
            var bodies = Scenes.FindAll<DragonEquipmentDemo>().Single().Bodies.ToList();
            // The demo shows one body for each of the levels 1 to 4, in that order.
            Assert.Equal([1, 2, 3, 4], bodies.Select(each => each.Level));
            // The demo's bodies must stay out of this shared list of floating bodies.
            Assert.Empty(DragonBody.FloatingBodyList);
            // Waits for the shots to be gone too, as one left over would pass for the next body's
            // fire.
            game.WaitUntil(() => Shots().Count > 0).Strike(Key.Escape).Wait(1).WaitUntil(() => Shots().Count == 0);
        }
    }

    [Fact]
    public void The_parts_list_puts_owned_heads_by_level_or_by_rarity_first()
    {
        // The map record unlocks the legendary head 7; the three common heads are owned from the start.
        using var game = InHangar(("BestMapRecord", "3/1/1/0/1/3"), ("UpgradeRecord", "H/1/5/0,H/2/1/0,H/7/2/0"));
        game.Click("Parts").Wait(1);
        // Reads the cards in the order of the list at the time of the call, so it is called again
        // after each sorting.
        int[] OwnedHeads() => [.. Scenes.FindAll<DragonEquipmentCollection>().Single().Cards
            .Where(card => card is { DragonPartType: DragonPartType.Head, IsUnlocked: true })
            .Select(card => card.DragonPartId)];

        // Rarity puts the legendary 7 ahead of the commons, although head 1 has the higher level.
        game.Click("Rarity").Step(2);
        Assert.Equal([7, 1, 2, 3], OwnedHeads());
        // By level the order follows 5, 2, 1 and 0, for heads 1, 7, 2 and 3.
        game.Click("Level").Step(2);
        Assert.Equal([1, 7, 2, 3], OwnedHeads());
    }

    /// <summary>
    /// The entries are written into the save before the start, so they pass through the same boot
    /// as a player's own.
    /// </summary>
    private static Playtest InHangar(params (string, object)[] entries) =>
        Playtest.Start(Saves.OnMap(entries)).WaitForMap().Click("Hangar").Wait(1);

    /// <summary>
    /// Needs both entries: the upgrade record makes augment 1 owned, and Dragon2 puts it into
    /// Ripple's first slot. The click then deploys the head.
    /// </summary>
    private static Playtest WithAugmentedRipple() =>
        InHangar(("UpgradeRecord", "A/1/1/0"), ("Dragon2", "H/2/1/2,A/1/1/0")).Click("Ripple");

    /// <summary>
    /// The head's own key, the current dragon and the record in memory have to agree; a return that
    /// mends only one of them fails here.
    /// </summary>
    private static void AssertAugmentedRipple()
    {
        Assert.Equal("H/2/1/2,A/1/1/0", Settings.GetString("Dragon2"));
        Assert.Equal("H/2/1/2,A/1/1/0", Settings.GetString("CurrentDragon"));
        Assert.Equal((2, 1), (DragonEquipedRecord.headData.id, DragonEquipedRecord.GetAugmentData(0).id));
    }

    /// <summary>
    /// Starts from a hangar page with no dialog open, since the first click must reach "Map".
    /// </summary>
    private static Playtest Launch(Playtest game) =>
        game.Click("Map").Click("Stage 1-1").Click("Start").WaitForFlight().Wait(1);

    /// <summary>
    /// A snapshot of the moment, so waits call it again in their condition instead of holding on to
    /// a list.
    /// </summary>
    private static List<PlayerAttack> Shots() => Scenes.FindAll<PlayerAttack>();

    /// <summary>
    /// Gives an empty text for a head without an entry, so a comparison fails plainly instead of
    /// throwing.
    /// </summary>
    private static string Entry(int head) =>
        DragonUpgradeRecord.TryGet(DragonPartType.Head, head, out var entry) ? $"{entry}" : "";

    /// <summary>
    /// The control must be on show and carry a button, otherwise this throws and does not answer
    /// false.
    /// </summary>
    private static bool IsLive(string control) => UiProbe.FindControl(control)!.Require<Button>().Interactable;

    /// <summary>
    /// A lit medal is drawn in plain white; any tint counts as dark.
    /// </summary>
    private static bool IsLit(string passive) => UiProbe.FindControl(passive)!.Require<Image>().Color == Color.White;
}
