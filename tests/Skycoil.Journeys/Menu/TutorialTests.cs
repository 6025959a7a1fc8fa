using Skycoil.Engine.Controls;
using Skycoil.Engine.UI.Tutorials;
using Skycoil.Game.Flow.Tutorial;

namespace Skycoil.Journeys.Menu;

public sealed class TutorialTests
{
    private const string Funnel = "QOZ_TUTORIAL_FUNNEL_STEPS";

    /// <summary>Far more than the whole tutorial asks for.</summary>
    private const int MostSteps = 50;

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

        var steps = Follow(game.Restart().WaitForMap());

        Assert.Equal((resumesAt, "[2,3,4]"), (steps[0], Settings.GetString(Funnel)));
    }

    [Fact]
    public void It_steps_aside_for_a_player_who_cannot_do_as_it_says()
    {
        using var game = Playtest.Start(Saves.OnMap((Funnel, "[2,3]"), ("UpgradeRecord", "H/1/0/0,H/4/0/0"))).WaitForMap();

        Follow(game, steps: 4);

        Assert.True(game.Wait(1).Strike(Key.Escape).Click("Map").Wait(1).CanReach("Daily"));
    }

    /// <summary>Clicks wherever the arrow points, once Escape has been tried and nothing else is found in reach.</summary>
    private static List<string> Follow(Playtest game, int steps = int.MaxValue)
    {
        List<string> clicked = [];
        game.Wait(0.5);
        while (clicked.Count < steps && Tutorial.Current is { } stage)
        {
            Assert.True(
                clicked.Count < MostSteps, $"The tutorial still guided after {MostSteps} clicks: {string.Join(", ", clicked)}.");
            game.WaitUntil(() => Tutorial.IsGuiding).Wait(0.5).Strike(Key.Escape).Wait(0.5).CheckTexts();
            var target = Assert.Single(
                UiProbe.Controls(), control => control.Get<Control>() is not null && UiProbe.PointOn(control) is not null);
            Assert.Same(stage.Modules[0].Target.SceneObject, target);
            Assert.Empty(HiddenNeighbours(stage));

            clicked.Add(target.Name.StartsWith("Dragon Equipment") ? "Card" : UiProbe.CaptionsOf(target).First());
            game.Click(UiProbe.PointOn(target)!.Value).Wait(0.5);
            if (clicked[^1] == "Welcome Chest")
                game.OpenChest().Click("OK");
        }

        return clicked;
    }

    /// <summary>
    /// The texts and icons of the target and of what stands around it that the arrow, in any part of its bob, or the
    /// pilot hide more than a sliver of. A sliver is let pass where no spot is free, as over the Shop tab, which has
    /// the map's Daily badge close above it and others beside it.
    /// </summary>
    private static List<string> HiddenNeighbours(TutorialStage stage)
    {
        const float Sliver = 0.2f;
        var pointed = stage.First<ArrowModule>()!;
        var speech = Scenes.FindAll<TutorialText>().Single().ViewObject.SceneObject;
        var bubble = Box.Of(speech)!.ScreenBounds;
        Rect[] arrow = [.. ((ArrowModule)pointed.Module).Swept];
        return
        [
            .. Scenes.FindAll<Graphic>()
                .Where(mark => mark.IsActiveAndEnabled && !mark.Transform.IsWithin(speech.Transform))
                .Select(mark => (mark, shown: Legibility.MarkOf(mark) ?? default))
                .Where(found => found.shown.Width > 0f && pointed.Neighbourhood.Overlaps(found.shown))
                .Where(found => found.mark.SceneObject.GetInParents<ScrollView>() is not { } view
                    || Box.Of(view.SceneObject)!.ScreenBounds.Contains(found.shown.Center))
                .Where(found => bubble.Overlaps(found.shown) || arrow.Sum(piece => Share(piece, found.shown)) > Sliver)
                .Select(found => found.mark is Label label ? label.PlainText : $"an icon of {OwnerOf(found.mark)}"),
        ];

        static float Share(Rect cover, Rect mark)
        {
            var under = cover.Intersect(mark);
            return under.Width * under.Height / (mark.Width * mark.Height);
        }
    }

    private static string OwnerOf(Graphic mark) =>
        mark.SceneObject.GetInParents<Control>() is { } control ? control.SceneObject.Name : mark.SceneObject.Name;
}
