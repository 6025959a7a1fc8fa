using Skycoil.Game.Dragon.Augments;
using Skycoil.Game.Dragon.Display;
using Skycoil.Game.Model.Stages;
using Skycoil.Playtesting.Flying;
using static Skycoil.Journeys.Battles.BattleSteps;

namespace Skycoil.Journeys.Battles;

public sealed class DragonHudTests
{
    private static readonly MapRecord Stage = new(1, 1, 3, Alt: 0);

    private static DragonUIIndicatorController Strip =>
        Scenes.FindAll<DragonUIIndicatorController>().Single(display => display.LinkToDragonController);

    private static Vector2 Head => Eyes.OnScreen(Dragon.Head!.Transform.Position);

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
        var counts = places.GroupBy(place => MathF.Round(place.Center.Y)).Select(row => row.Count());
        Assert.Equal(rows, string.Join(' ', counts));
        Assert.All(places, place => Assert.InRange(place.Right, 0f, Screen.Width - 200f));
    }

    [Fact]
    public void The_strip_gives_way_where_the_head_flies_under_it_and_comes_back_when_it_leaves()
    {
        using var game = Playtest.Start(Saves.InStage(Stage, dragon: "H/1/1/2")).WaitForFlight().Wait(0.5);
        var ownMark = Strip.Indicators[0];
        var target = Box.Of(ownMark.SceneObject)!.ScreenBounds.Center;
        var evolve = Scenes.FindAll<DragonStatusDisplay>().Single().EvolveLevelText!;

        var grip = new Vector2(540, 1000);
        game.MoveTo(grip).Press().MoveTo(grip + target - Head, seconds: 0.5).Wait(0.5);
        Assert.True(Vector2.Distance(target, Head) < 40f);
        Assert.InRange(Alpha(ownMark), 0f, 0.3f);
        Assert.InRange(Alpha(evolve), 0.85f, 1f);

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
        game.MoveTo(grip).Press().MoveTo(grip + target - Head, seconds: 0.5).Wait(0.5).Release();
        Assert.True(Vector2.Distance(target, Head) < 60f, $"The head is at {Head}, the button at {target}.");
        Assert.InRange(Alpha(button), 0f, 0.3f);

        game.Click(Button).Step();
        Assert.False(game.CanReach(Button), "The press set the augment off, which hides the buttons.");
        var running = Scenes.FindAll<DragonAugmentActiveButtonManager>().Single().ActivatedAugmentIcon!;
        Assert.InRange(Alpha(running), 0f, 0.3f);
    }
}
