/*
 * Plays the tutorial by clicking where its arrow points and checks the route, the saved steps and
 * what the guidance covers. Follow does the clicking and returns the captions of what it clicked,
 * either up to a number of steps or until the tutorial has no current stage. The tests start from
 * a new game or from a save whose Funnel setting tells which steps are done. Hidden compares the
 * arrow and the bubble with all else on the screen.
 */
using Skycoil.Content.Theme;
using Skycoil.Engine.Controls;
using Skycoil.Engine.UI.Tutorials;
using Skycoil.Game.Flow.Tutorial;

namespace Skycoil.Journeys.Menu;

public sealed class TutorialTests
{
    /// <summary>
    /// The setting that holds the finished steps as a list: "[]" at the start and "[2,3,4]" once
    /// the tutorial is through.
    /// </summary>
    private const string Funnel = "QOZ_TUTORIAL_FUNNEL_STEPS";

    /// <summary>Far more than the whole tutorial asks for.</summary>
    private const int MostSteps = 50;

    /// <summary>
    /// Looked up on each use, so that after a restart it is the manager of the scene now running.
    /// </summary>
    private static TutorialManager Tutorial => Scenes.FindAll<TutorialManager>().Single();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_player_is_led_from_the_first_battle_to_an_upgraded_head_and_never_again(bool wins)
    {
        using var game = Playtest.Start().WaitForFlight();
        (wins ? game.SweepToWin() : game.GiveUp()).Click("Continue").WaitForMap();

        Assert.Equal(["Shop", "Welcome Chest", "Parts", "Card", "Equip", "Card", "Upgrade", "Map"], Follow(game));

        game.Restart().WaitForMap().Wait(1);
        Assert.Null(Tutorial.Current);
        // Both the equipping and the upgrade must outlast the restart: head 4 is the one flown,
        // and its record has moved to upgrade 1.
        Assert.Equal(4, ShipData.Current.GetShipId());
        Assert.Contains("H/4/1/2", Settings.GetString("UpgradeRecord"));
    }

    [Theory]
    [InlineData(1, "Shop")]
    [InlineData(2, "Parts")]
    [InlineData(4, "Parts")]
    [InlineData(6, "Parts")]
    public void Quitting_on_the_way_strands_nobody(int stepsTaken, string resumesAt)
    {
        using var game = Playtest.Start(Saves.OnMap((Funnel, "[]"), ("eCurrency.Coin", 0))).WaitForMap();
        Follow(game, stepsTaken);

        // The route is not resumed at the exact click. Quitting after the chest has been opened
        // leads back to Parts, even when the card was already equipped, and from there the
        // tutorial must still reach its end.
        var steps = Follow(game.Restart().WaitForMap());

        Assert.Equal((resumesAt, "[2,3,4]"), (steps[0], Settings.GetString(Funnel)));
    }

    [Fact]
    public void It_steps_aside_for_a_player_who_cannot_do_as_it_says()
    {
        using var game = Playtest.Start(Saves.OnMap((Funnel, "[2,3]"), ("UpgradeRecord", "H/1/0/0,H/4/0/0"))).WaitForMap();

        Follow(game, steps: 4);

        // The player must be able to leave for the map and use it, which a tutorial still
        // insisting on its target would prevent.
        Assert.True(game.Wait(1).Strike(Key.Escape).Click("Map").Wait(1).CanReach("Daily"));
    }

    [Theory]
    [InlineData(0, "Shop")]
    [InlineData(1, "Welcome Chest")]
    [InlineData(2, "Parts")]
    [InlineData(3, "Card")]
    [InlineData(4, "Equip")]
    [InlineData(5, "Card")]
    [InlineData(6, "Upgrade")]
    [InlineData(7, "Map")]
    public void The_arrow_and_the_bubble_hide_nothing_but_their_target(int stepsBefore, string target)
    {
        using var game = Playtest.Start(Saves.OnMap((Funnel, "[]"), ("eCurrency.Coin", 0))).WaitForMap();
        Follow(game, stepsBefore);

        game.WaitUntil(() => Tutorial.IsGuiding).Wait(1);

        var stage = Tutorial.Current!;
        var arrow = (ArrowModule)stage.First<ArrowModule>()!.Module;
        // Read before and after a further wait. If it changed, the arrow would be placing itself
        // again although its target stands still.
        var placings = arrow.Placings;
        game.Wait(1);

        Assert.Equal(target, CaptionOf(stage.Modules[0].Target.SceneObject));
        Assert.Empty(Hidden(stage));
        Assert.Equal(placings, arrow.Placings);
    }

    /// <summary>Clicks wherever the arrow points, once Escape has been tried and nothing else is found in reach.</summary>
    private static List<string> Follow(Playtest game, int steps = int.MaxValue)
    {
        List<string> clicked = [];
        game.Wait(0.5);
        // The limit on clicks turns a tutorial that never ends into a failure with its route in
        // the message, instead of an endless loop.
        while (clicked.Count < steps && Tutorial.Current is { } stage)
        {
            Assert.True(
                clicked.Count < MostSteps, $"The tutorial still guided after {MostSteps} clicks: {string.Join(", ", clicked)}.");
            game.WaitUntil(() => Tutorial.IsGuiding).Wait(0.5).Strike(Key.Escape).Wait(0.5).CheckTexts();
            // Fails when a second control can be clicked as well as when none can, so the guidance
            // must block all but its target. The next line makes sure that the one left is the
            // target.
            var target = Assert.Single(
                UiProbe.Controls(), control => control.Get<Control>() is not null && UiProbe.PointOn(control) is not null);
            Assert.Same(stage.Modules[0].Target.SceneObject, target);

            clicked.Add(CaptionOf(target));
            game.Click(UiProbe.PointOn(target)!.Value).Wait(0.5);
            // The chest puts its own reveal on top, which must be opened and closed before the
            // next stage can be followed.
            if (clicked[^1] == "Welcome Chest")
                game.OpenChest().Click("OK");
        }

        return clicked;
    }

    /// <summary>
    /// The texts and icons on the screen that the arrow, in any part of its bob, or the pilot and the bubble cover any
    /// of, but those of the target; and the arrow and the target where the bubble covers them. Under an open dialog
    /// only the dialog's own count, since its dim hides the rest from the player.
    /// </summary>
    private static List<string> Hidden(TutorialStage stage)
    {
        var pointed = stage.First<ArrowModule>()!;
        var arrow = (ArrowModule)pointed.Module;
        var overlay = Tutorial.SceneObject.Transform;
        var bubble = Box.Of(Scenes.FindAll<TutorialText>().Single().ViewObject.SceneObject)!.ScreenBounds;
        var target = pointed.Target.Transform;
        // A dialog counts once it is more than half opaque, so one that is fading out no longer
        // hides the marks behind it.
        var dialogs = Scenes.FindAll<DialogFrame>()
            .Where(dialog => dialog.IsActiveAndEnabled && dialog.Group.Alpha > 0.5f).ToList();
        // Leaves out the tutorial's own graphics, and marks without a visible extent, for which
        // the default box has a width of 0. A mark in a scroll view counts only if its centre lies
        // within the view, since one scrolled away is not seen.
        var marks = Scenes.FindAll<Graphic>()
            .Where(mark => mark.IsActiveAndEnabled && !mark.Transform.IsWithin(overlay))
            .Where(mark => dialogs.Count == 0 || dialogs.Any(dialog => mark.Transform.IsWithin(dialog.Transform)))
            .Select(mark => (mark, shown: Legibility.MarkOf(mark) ?? default))
            .Where(found => found.shown.Width > 0f && (found.mark.SceneObject.GetInParents<ScrollView>() is not { } view
                || Box.Of(view.SceneObject)!.ScreenBounds.Contains(found.shown.Center)))
            .ToList();
        var underArrow = marks.Where(found => arrow.Swept.Any(piece => piece.Overlaps(found.shown)))
            .Select(found => $"{NameOf(found.mark)} under the arrow");
        // The target's own marks are left out here because its whole bounds are tested against the
        // bubble below, which would report them twice.
        var underBubble = marks
            .Where(found => !found.mark.Transform.IsWithin(target) && bubble.Overlaps(found.shown))
            .Select(found => $"{NameOf(found.mark)} under the bubble");
        var coveredPieces = arrow.Swept.Append(pointed.ScreenBounds).Where(bubble.Overlaps)
            .Select(piece => $"the arrow or the target at {piece} under the bubble");
        return [.. underArrow, .. underBubble, .. coveredPieces];
    }

    /// <summary>
    /// The cards carry the names of different parts, so they share one fixed word that the expected
    /// routes can use.
    /// </summary>
    private static string CaptionOf(SceneObject target) =>
        target.Name.StartsWith("Dragon Equipment") ? "Card" : UiProbe.CaptionsOf(target).First();

    private static string NameOf(Graphic mark) => mark is Label label ? $"\"{label.PlainText}\"" : $"an icon of {OwnerOf(mark)}";

    /// <summary>
    /// Names an icon after the control around it, which tells more in a failure message than the
    /// icon's own name.
    /// </summary>
    private static string OwnerOf(Graphic mark) =>
        mark.SceneObject.GetInParents<Control>() is { } control ? control.SceneObject.Name : mark.SceneObject.Name;
}
