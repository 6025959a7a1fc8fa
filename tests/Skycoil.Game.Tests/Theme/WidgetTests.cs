/*
 * Builds pages, dialogs, lists and buttons from the Widgets factory methods, puts them in the
 * active scene, steps frames and then checks text, layout, sound or memory. UiProbe answers for
 * what is drawn as text. The first test composes a draw list as well, so its memory count covers
 * drawing as much as updating. Layout is read only after frames have run, and input goes in as the
 * pointer state of a single step.
 */
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Engine.Audio;
using Skycoil.Engine.Controls;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Game.Tests.Theme;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void A_page_of_every_widget_is_legible_and_allocates_nothing_in_a_steady_frame()
    {
        Scenes.Active.Add(Layer("Pages", CanvasLayer.Pages,
            Page("Page",
                Backdrop(),
                Header("Hangar", onBack: () => { }),
                Tabs(Tab("Heads"), Tab("Bodies").Holding(Badge("3"))),
                Panel(
                    Entry("Music", Slider(0.5f)),
                    Row(Switch(), Checkbox("Ask"), Bar(value: 0.3f)),
                    TextField("Email")),
                Body("Pay <icon=coin> <b>1,200</b> for <color=#6fe088>more damage</color>, in words enough to wrap."),
                ScrollGrid(3, "Empty", [.. Enumerable.Range(0, Rarities.Count).Select(Offer)])),
            TopBar(Balance("coin", "1,234,567", onMore: () => { }), CurrencyLabel("gem", "40")),
            BottomBar(Tabs(Tab("Shop", icon: "shop"), Tab("Map", icon: "map")).Grow())));
        // The pointer rests at the middle of the page for the whole test, so hover handling is
        // part of the frames that are measured.
        HeldInput = new(Screen.Size / 2);
        var list = new DrawList();
        // This first round of 20 frames does the one-time work, such as growing lists, so that the
        // second round measures only what a settled page costs.
        Play();
        Assert.Empty(UiProbe.TextFaults());

        // The counter is per thread and only grows, so the difference is what the second round
        // allocated. One small allocation per frame is enough to fail.
        var before = Allocation.OfThisThread;
        Play();
        Assert.Equal(0, Allocation.OfThisThread - before);

        void Play()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                Frames();
                Compositor.Compose(list);
            }
        }

        static Button Offer(int rank) =>
            Clickable(Card(RarityFrame(rank, 160f, Icon("sword")), Stars(2), Tag("New"), PriceButton("gem", "300")));
    }

    [Theory]
    [InlineData("Settings Changed")]
    [InlineData("Not enough gems")]
    public void A_dialog_title_stays_clear_of_its_ribbon_ends(string title)
    {
        var dialog = Dialog("Notice", title, Body("Restart the game."));
        Scenes.Active.Add(Layer("Dialogs", CanvasLayer.Dialogs, dialog));
        Frames(3);

        var ribbon = dialog.Title.Box.Transform.Parent!.SceneObject.Require<Box>();
        // RibbonEnd is in the ribbon's own units and the bounds compared below are in screen
        // units, so it is scaled by drawn width over own width. A ribbon 400 wide that is drawn
        // 200 wide halves it.
        var end = RibbonEnd * ribbon.ScreenBounds.Width / ribbon.Bounds.Width;
        var between = ribbon.ScreenBounds with
        {
            X = ribbon.ScreenBounds.X + end,
            Width = ribbon.ScreenBounds.Width - 2 * end,
        };
        var ink = dialog.Title.ScreenInk;
        Assert.True(ink.Left >= between.Left && ink.Right <= between.Right, $"The title spans {ink}, the ribbon {between}.");
        Assert.Empty(UiProbe.TextFaults());
    }

    [Fact]
    public void A_list_says_what_would_fill_it_only_while_it_is_empty()
    {
        Scenes.Active.Add(Layer("Pages", CanvasLayer.Pages, Page("Page", ScrollList("Win a battle").As(out var list))));
        Frames();
        Assert.Equal(["Win a battle"], UiProbe.VisibleTexts());

        // The list is filled after it has been shown empty, so the hint has to go away on a live
        // page, not just at building.
        list.Content.Holding(Card(Body("Ember")));
        Frames();
        Assert.Equal(["Ember"], UiProbe.VisibleTexts());
    }

    [Theory]
    [InlineData(true, "ui-click")]
    [InlineData(false, "ui-denied")]
    public void A_click_is_heard_even_when_it_takes_its_button_away(bool interactable, string sound)
    {
        var button = Button("Play").At(Anchor.Center);
        button.Interactable = interactable;
        // The button destroys itself inside its own click, so the sound must come from something
        // that outlives it.
        button.Clicked.Wire(button.SceneObject.DestroyNow);
        Scenes.Active.Add(Sounds.Players());
        Scenes.Active.Add(Layer("Pages", CanvasLayer.Pages, button));
        Frames();

        // A click takes two steps at one point: the button down, then up.
        Loop.Step(FrameTime, new(Screen.Size / 2, MouseButtons.Left));
        Loop.Step(FrameTime, new(Screen.Size / 2));
        Assert.Equal(sound, Assert.Single(Scenes.FindAll<AudioSource>(), source => source.IsPlaying).Clip!.Name);
        // Clicked runs only for an interactable button, so the denied one is still there.
        Assert.Equal(interactable, button.IsDestroyed);
    }
}
