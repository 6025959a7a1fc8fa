/*
 * Starts battles from prepared saves and measures the HUD on screen: the strip with one indicator
 * for each dragon part, its hearts, the combo and the augment button. Positions are screen bounds
 * with Y growing upward. The tests on fading drag the dragon's head over a piece and read its
 * opacity with Alpha, which multiplies in the groups above it. Each waits half a second after
 * take-off before measuring.
 */
using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Display;
using Skycoil.Game.Model.Stages;
using Skycoil.Playtesting.Flying;
using static Skycoil.Journeys.Battles.BattleSteps;

namespace Skycoil.Journeys.Battles;

public sealed class DragonHudTests
{
    private static readonly MapRecord Stage = new(1, 1, 3, Alt: 0);

    /// <summary>
    /// Looked up anew at each use. Single throws unless exactly one strip is linked to the dragon
    /// controller.
    /// </summary>
    private static DragonUIIndicatorController Strip =>
        Scenes.FindAll<DragonUIIndicatorController>().Single(display => display.LinkToDragonController);

    /// <summary>
    /// Where the head part is drawn now. It is read again at each use, since the dragon moves
    /// between steps.
    /// </summary>
    private static Vector2 Head => Eyes.OnScreen(Dragon.Head!.Transform.Position);

    /// <summary>
    /// The head and the tail count as parts too: 12 bodies and a head are 13 in one row, 13 bodies
    /// make 14 as 7 and 7, 16 make 17 as 9 and 8, and 20 with a tail make 22 as 11 and 11.
    /// </summary>
    [Theory]
    [InlineData(12, false, "13")]
    [InlineData(13, false, "7 7")]
    [InlineData(16, false, "9 8")]
    [InlineData(20, true, "11 11")]
    public void A_long_chain_is_shared_out_evenly_among_rows_beside_the_buttons(int bodies, bool tail, string rows)
    {
        var dragon = Saves.DragonOf(bodies) + (tail ? ",T/1/1/2" : "");
        using var game = Playtest.Start(Saves.InStage(Stage, dragon: dragon)).WaitForFlight().Wait(0.5);

        var places = Strip.Indicators.Select(indicator => Box.Of(indicator.SceneObject)!.ScreenBounds).ToList();
        // Cells whose centres share a rounded height form a row. Rows come out in the order in
        // which their first cell appears in the strip.
        var counts = places.GroupBy(place => MathF.Round(place.Center.Y)).Select(row => row.Count());
        Assert.Equal(rows, string.Join(' ', counts));
        // The rightmost 200 units of the screen are kept free for the buttons.
        Assert.All(places, place => Assert.InRange(place.Right, 0f, Screen.Width - 200f));
    }

    [Fact]
    public void The_head_s_hearts_stay_clear_of_the_body_under_the_head()
    {
        // Two full rows, so that the next row reaches under the head.
        using var game = Playtest.Start(Saves.InStage(Stage, dragon: Saves.DragonOf(25))).WaitForFlight().Wait(0.5);
        var head = (AdvancedDragonUIIndicator)Strip.Indicators[0];
        var column = Box.Of(head.SceneObject)!.ScreenBounds;
        // The cell below the head's own and in the same column, to within one unit. Single fails
        // the test if the rows no longer put exactly one there.
        var under = Strip.Indicators.OfType<AdvancedDragonUIIndicator>().Single(indicator =>
            Box.Of(indicator.SceneObject)!.ScreenBounds is var cell && cell.Y < column.Y
            && MathF.Abs(cell.Center.X - column.Center.X) < 1f);
        var body = Box.Of(under.DragonBodyAppearance!.BodyImage!.SceneObject)!.ScreenBounds;

        var hearts = head.HitPointMarks.Where(heart => heart.IsActiveInHierarchy).ToList();
        // Without this the check below would pass on an empty list.
        Assert.NotEmpty(hearts);
        Assert.All(hearts, heart => Assert.False(Box.Of(heart)!.ScreenBounds.Overlaps(body)));
    }

    [Fact]
    public void On_a_death_the_strip_s_parts_sag_and_fall_and_never_rise_over_its_figures()
    {
        using var game = Playtest.Start(Saves.InStage(Stage, dragon: Saves.DragonOf(6))).WaitForFlight().Wait(0.5);
        var figures = Box.Of(Scenes.FindAll<DragonStatusDisplay>().Single().SceneObject)!.ScreenBounds;
        // The boxes are collected before the death and read again in each frame, so the same parts
        // are followed as they fall.
        var cells = Strip.Indicators.Select(indicator => Box.Of(indicator.SceneObject)!).ToList();
        var resting = cells.Max(cell => cell.ScreenBounds.Top);

        game.Die();
        var highest = resting;
        var lowest = resting;
        for (var frame = 0; frame < 60; frame++, game.Step())
        {
            highest = MathF.Max(highest, cells.Max(cell => cell.ScreenBounds.Top));
            // This too follows the topmost part. When its top is 100 below the resting height,
            // every part is at least that low.
            lowest = MathF.Min(lowest, cells.Max(cell => cell.ScreenBounds.Top));
        }

        Assert.True(highest < figures.Y, $"A part rose to {highest}, over the figures from {figures.Y}.");
        Assert.True(lowest < resting - 100f, "The parts fell.");
    }

    [Fact]
    public void The_combo_shows_in_the_counters_band_between_the_wave_and_the_pause_button()
    {
        using var game = Playtest.Start(Saves.InStage(Stage, dragon: "H/1/1/2")).WaitForFlight().Wait(0.5);
        // One increment is enough to bring the display up, and the text checked at the end is the
        // one for a multiplier of 1.1.
        ComboController.Instance!.Increment();
        game.Wait(0.5);

        var combo = Box.Of(Scenes.FindAll<ComboDisplay>().Single().ViewObject!.SceneObject)!.ScreenBounds;
        var wave = Scenes.FindAll<Label>().Single(label => label.SceneObject.Name == "Wave").ScreenInk;
        var pause = Box.Of(UiProbe.FindControl("Pause")!)!.ScreenBounds;
        // Y is a lower edge, so the combo may not reach below the bottom of the pause button.
        Assert.True(combo.Y >= pause.Y, $"The combo reaches down to {combo.Y}, below the band that ends at {pause.Y}.");
        Assert.False(combo.Overlaps(wave) || combo.Overlaps(pause));
        Assert.True(game.Sees(Terms.Get("Battle/Combo", ("COMBO_SCORE_MULTIPLIER", "1.1"))));
    }

    [Fact]
    public void The_strip_gives_way_where_the_head_flies_under_it_and_comes_back_when_it_leaves()
    {
        using var game = Playtest.Start(Saves.InStage(Stage, dragon: "H/1/1/2")).WaitForFlight().Wait(0.5);
        var ownMark = Strip.Indicators[0];
        var target = Box.Of(ownMark.SceneObject)!.ScreenBounds.Center;
        var evolve = Scenes.FindAll<DragonStatusDisplay>().Single().EvolveLevelText!;

        var grip = new Vector2(540, 1000);
        // The head moves by as much as the finger does, so the way from head to target is added to
        // the grip. Head is read after the press, just before the drag.
        game.MoveTo(grip).Press().MoveTo(grip + target - Head, seconds: 0.5).Wait(0.5);
        Assert.True(Vector2.Distance(target, Head) < 40f);

        // Faded, but not so far that it reads as a part lost.
        Assert.InRange(Alpha(ownMark), 0.3f, 0.5f);
        // The level text is elsewhere on the HUD and stays almost opaque: only what the head
        // covers gives way.
        Assert.InRange(Alpha(evolve), 0.85f, 1f);

        // The finger ends 600 above the grip, which takes the head away from the mark.
        game.MoveTo(grip + new Vector2(0, 600), seconds: 0.5).Wait(0.5);
        Assert.InRange(Alpha(ownMark), 0.85f, 1f);
    }

    [Fact]
    public void An_augment_button_gives_way_where_the_head_flies_under_it_and_still_takes_a_press()
    {
        const string Button = "Augment button";
        using var game = Playtest.Start(Saves.InStage(Stage, dragon: "H/1/1/2,A/11/1/0")).WaitForFlight().Wait(0.5);
        var button = Assert.Single(Scenes.FindAll<DragonAugmentActiveButton>());
        var target = Box.Of(button.SceneObject)!.ScreenBounds.Center;

        var grip = new Vector2(540, 1000);
        // The finger is released so that the click below is a press of its own and not part of the
        // drag.
        game.MoveTo(grip).Press().MoveTo(grip + target - Head, seconds: 0.5).Wait(0.5).Release();
        Assert.True(Vector2.Distance(target, Head) < 60f, $"The head is at {Head}, the button at {target}.");
        Assert.InRange(Alpha(button), 0.3f, 0.5f);

        game.Click(Button).Step();
        Assert.False(game.CanReach(Button), "The press set the augment off, which hides the buttons.");
        var running = Scenes.FindAll<DragonAugmentActiveButtonManager>().Single().ActivatedAugmentIcon!;
        // The icon of the running augment fades as well, as the head is still over that place.
        Assert.InRange(Alpha(running), 0.3f, 0.5f);
    }
}
