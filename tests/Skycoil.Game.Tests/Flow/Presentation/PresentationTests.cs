/*
 * Tests small display components one by one: a flip book, a scrolling texture, a rotation,
 * animator state events and a camera fitted to a UI rectangle. Most tests place the component with
 * what it works on, let time pass and compare the outcome. The camera test composes a draw list
 * instead and reads its commands.
 */
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Flow.Presentation;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Game.Tests.Flow.Presentation;

public sealed class PresentationTests : EngineTest
{
    [Fact]
    public void A_flip_book_turns_at_once_and_catches_up_one_frame_at_a_time()
    {
        Sprite[] birds = [Sprites.Get("map/bird-1"), Sprites.Get("map/bird-2"), Sprites.Get("map/bird-3")];
        var renderer = Place(new SpriteRenderer());
        Place(new SpriteFlipBook { SpriteRenderer = renderer, Frames = [new(birds[0]), new(birds[1]), new(birds[2])] });
        List<int> shown = [];
        void Step(float timeScale)
        {
            Time.Scale = timeScale;
            Frames();
            shown.Add(Array.IndexOf(birds, renderer.Sprite));
        }

        // The first step turns the book at once. The step at 50 times the speed owes more than one
        // picture but shows just the next, 2; the normal step after it turns on to 0, and then the
        // book rests.
        foreach (var timeScale in new[] { 1f, 1f, 50f, 1f, 1f })
            Step(timeScale);

        Assert.Equal([1, 1, 2, 0, 0], shown);
    }

    [Fact]
    public void Scrolling_keeps_its_sign_and_stays_within_one_picture()
    {
        var renderer = Place(new SpriteRenderer());
        Place(new ScrollUV { SpriteRenderer = renderer, ScrollSpeed = new(-0.5f, 0f) });
        Seconds(2.5);
        // -0.5 a second for 2.5 seconds is -1.25. Whole pictures are taken off towards zero, which
        // leaves -0.25 and not 0.75.
        Assert.Equal(-0.25f, renderer.Material.Offset.X, 0.001f);
    }

    [Fact]
    public void An_object_spins_about_its_own_axes()
    {
        var spinner = Place(new Autorotate { rotationSpeed = new(0f, 0f, 90f) });
        // A quarter turn about Y parts the object's own Z axis from the world's, so a spin about
        // the world's axis would miss the expected rotation.
        spinner.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        Seconds(1);
        Assert.Equal(0f, spinner.Transform.Rotation.AngleTo(Quaternion.Euler(0f, 90f, 90f)), 0.2f);
    }

    [Fact]
    public void Only_the_first_handler_hears_and_only_of_its_own_state()
    {
        var heard = "";
        var (first, second) = (Handler("1"), Handler("2"));
        var relay = new AnimatorStateMachineBehaviour();
        // One relay serves three states. Open lasts from about 0.2 to 0.4 seconds, so it is
        // entered and left once within the second, while Shut and Gone match no handler's
        // StateName.
        Scenes.Active.Add(new SceneObject("Door").With(first, second, new Animator()
            .State(new Clip("Shut") { Length = 0.2f }, then: "Open", relay)
            .State(new Clip("Open") { Length = 0.2f }, then: "Gone", relay)
            .State(new Clip("Gone"), behaviour: relay)));

        Seconds(1);

        Assert.Equal("+1-1", heard);

        AnimatorStateMachineEventHandler Handler(string name)
        {
            var handler = new AnimatorStateMachineEventHandler { StateName = "Open" };
            handler.StateEntered.Wire(() => heard += $"+{name}");
            handler.StateExited.Wire(() => heard += $"-{name}");
            return handler;
        }
    }

    [Fact]
    public void A_camera_fitted_to_a_rectangle_draws_there_and_nowhere_else()
    {
        var window = Area("Window").Sized(540f, 480f).At(Anchor.TopRight);
        Place(Layer("Page", CanvasLayer.Pages, window));
        var camera = Place(new Camera());
        camera.Transform.Position = new(0f, 0f, -5f);
        Place(new SpriteRenderer("map/daily"));
        Place(new RectTransformToViewportRect { Target = window, Camera = camera });

        var list = new DrawList();
        Compositor.Compose(list);

        // On a screen of 1080 by 1920 the window covers x from 540 and y from 1440, counted from
        // the bottom. The origin lies straight ahead of the camera and so falls on the window's
        // centre: 540 + 270 and 1440 + 240.
        Assert.Equal(new Vector2(810f, 1680f), camera.WorldToScreenPoint(Vector3.Zero).XY);
        // Commands that set a target are left out of the count; the two that remain must both be
        // clipped to the window.
        var drawn = list.Commands.ToArray().Where(command => command.Kind != DrawCommandKind.Target).ToList();
        Assert.Equal(2, drawn.Count);
        Assert.All(drawn, command => Assert.Equal(new Rect(540f, 1440f, 540f, 480f), command.Clip));
    }
}
