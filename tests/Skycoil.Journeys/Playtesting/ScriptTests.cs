/*
 * Checks the short commands and helpers that bring a running game to a chosen state: a stage, a
 * gun, a ship weapon, or a script of steps such as until, pattern, open and key. Flights turns
 * names into stages and dragons before a game starts, while Script.Parse turns text into an action
 * that is then run on a game. So a bad name or an unclosed quote can be refused without any play,
 * as a PlaytestException whose message the tests read.
 */
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Ships.Flight;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Model.Ships;
using Skycoil.Game.Model.Stages;
using Skycoil.Game.Player.Weapons;
using Skycoil.Playtesting.Scripting;

namespace Skycoil.Journeys.Playtesting;

/// <summary>The short commands by which the recipes show a change in the running game.</summary>
public sealed class ScriptTests
{
    [Theory]
    [InlineData("2-1-3", null, "2/1/3/0", null)]
    [InlineData("1-1-2-1", null, "1/1/2/1", null)]
    [InlineData(null, "body-5", "1/1/2/0", "body-5")]
    [InlineData(null, "body-4-upgraded", "1/1/2/0", "body-4-upgraded")]
    [InlineData(null, "head-6-ultimate", "1/1/2/0", "head-6-ultimate")]
    public void A_chosen_stage_or_gun_starts_in_its_battle(string? stage, string? gun, string flown, string? mounted)
    {
        // Either choice may be left out: without a gun no dragon is given, and without a stage the
        // usual one is flown, which the data expect to be 1-1-2.
        var dragon = gun is null ? null : Flights.DragonFiring(gun);
        using var game = Playtest.Start(Saves.InStage(Flights.Stage(stage ?? Flights.UsualStage), dragon: dragon));

        game.WaitForFlight();
        // The closing slash ends the fourth number, so that 2/1/3/0 can't match a longer one.
        Assert.StartsWith($"{flown}/", DragonMapRecord.GetPlayingMapRecord().ToString());
        if (mounted is not null)
        {
            // The gun is known by the name of the object that the weapon hangs under, and weapons
            // that are inactive at this moment count too.
            Assert.Contains(
                Scenes.FindAll<WeaponBase>(includeInactive: true),
                weapon => weapon.Transform.Parent?.SceneObject.Name == mounted);
        }
    }

    /// <summary>
    /// The first has only two numbers; the second has three, but a zone of 0.
    /// </summary>
    [Theory]
    [InlineData("1-1", "is no stage")]
    [InlineData("1-0-3", "is no stage")]
    public void A_stage_that_is_not_world_zone_and_stage_is_refused(string stage, string problem) =>
        Assert.Contains(problem, Assert.Throws<PlaytestException>(() => Flights.Stage(stage)).Message);

    [Theory]
    [InlineData("body-99", "There is no gun named \"body-99\"")]
    [InlineData("augment-orbit", "No part fires \"augment-orbit\" by its name alone")]
    public void A_gun_that_no_part_fires_by_its_name_is_refused(string gun, string problem) =>
        Assert.StartsWith(problem, Assert.Throws<PlaytestException>(() => Flights.DragonFiring(gun)).Message);

    [Fact]
    public void A_ship_weapon_starts_the_ship_game_mission_with_it_in_every_gun_slot()
    {
        using var game = Playtest.Start("ships");
        Flights.ShipFiring("ship-laser");
        game.WaitForHangar().TakeOff();

        var slots = ShipData.Current.GunSlots;
        Assert.Equal(ShipData.Current.Setting!.Gun_Slots, slots.Count);
        // An id that the mapping doesn't know gives a null name, which fails here too.
        Assert.All(slots, slot => Assert.Equal("Ship laser", ShipWeapons.Mapping.Find(slot!.GetWeaponId())?.Name));
        Assert.Contains("There is no ship weapon", Assert.Throws<PlaytestException>(() => Flights.ShipFiring("ship-sling")).Message);
    }

    [Fact]
    public void A_quoted_argument_loses_its_quotes_and_an_unclosed_quote_is_refused_before_anything_is_played()
    {
        using var game = Playtest.Start(Saves.InStage(new(1, 1, 3, Alt: 0), wave: 2)).WaitForFlight();
        var start = Time.RealNow;

        // The battle starts in wave 2, so both waits should end almost at once. If the quotes
        // stayed part of the word, the text on screen wouldn't match it.
        Script.Parse("until 'Wave 02/'; until \"Wave\"")(game);

        Assert.True(Time.RealNow - start < 5, $"{Time.RealNow - start} s");
        // Parsing alone throws: the action is never run on a game.
        Assert.Contains("not closed", Assert.Throws<PlaytestException>(() => Script.Parse("until 'Wave 02; fly")).Message);
    }

    [Fact]
    public void A_wait_for_a_word_of_no_text_fails_at_once_while_every_text_on_screen_can_be_waited_for()
    {
        using var game = Playtest.Start(Saves.Veteran()).WaitFor("Daily").WaitForMap();
        foreach (var text in game.Texts)
            Script.Parse($"until '{text}'")(game);
        var start = Time.RealNow;

        // A misspelt "Daily", which would otherwise be waited for in vain.
        var refusal = Assert.Throws<PlaytestException>(() => Script.Parse("until Dialy")(game));

        // Exactly 0, not merely little: the refusal must come before the game's clock has moved.
        Assert.Equal(0, Time.RealNow - start);
        Assert.StartsWith("No text of the game holds the word \"Dialy\"", refusal.Message);
    }

    [Fact]
    public void A_pattern_called_by_its_name_joins_the_running_wave()
    {
        using var game = Playtest.Start(Saves.InStage(new(1, 1, 2, Alt: 0))).WaitForFlight();
        var tortoise = EnemyCatalogue.Creatures.Single(creature => creature.Name == "tortoise").Id;

        Script.Parse("pattern tortoise-crossing")(game);

        // The pattern has joined once an enemy with the tortoise's id is listed. Enemies without
        // enemy data are passed over.
        game.WaitUntil(() => Enemy.EnemyList.Any(enemy => enemy is IUseEnemyData { EnemyData.Enemy_Id: var id }
            && id == tortoise));
        var refusal = Assert.Throws<PlaytestException>(() => Script.Parse("pattern tortoises")(game));
        Assert.Contains("no pattern", refusal.Message);
    }

    [Fact]
    public void A_dialog_opened_by_its_name_is_fully_shown_so_that_Escape_closes_it()
    {
        using var game = Playtest.Start(Saves.Veteran()).WaitFor("Daily").WaitForMap();

        Script.Parse("open Settings")(game);
        Assert.True(game.Sees("Ad privacy"));
        // No wait stands between opening and Escape, so the key only works if the open command
        // itself has seen the dialog fully shown.
        Script.Parse("key Escape; wait 1")(game);

        Assert.False(game.Sees("Ad privacy"));
        // The refusal of an unknown name must mention Settings, a name that does work.
        Assert.Contains("Settings", Assert.Throws<PlaytestException>(() => Script.Parse("open Logbook")(game)).Message);
    }
}
