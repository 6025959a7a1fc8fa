/*
 * Checks which control a pointer reaches and which events it then raises, for clicks, drags, drops
 * and scrolling. Buttons made by NewButton, and the Tile and Zone helpers, write into the shared
 * _heard list, so a test can compare the order of events across several objects. Screen positions
 * decide what is hit, so the rectangles overlap on purpose.
 */
namespace Skycoil.Engine.Tests.UI;

public sealed class PointerTests : InterfaceTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void The_topmost_control_takes_the_click_and_decoration_lets_it_through()
    {
        // Made first, yet on top, because its canvas has the higher sorting order. Each button is
        // 200 wide, so 150 lies on both "earlier" and "later", and 250 on both "later" and "upper
        // canvas". The click at 10 meets the blocking image and is heard by none.
        NewButton(NewCanvas(1), "upper canvas", x: 200);
        NewButton(Root, "earlier", x: 0);
        NewButton(Root, "later", x: 100);
        Put(Root, new Image(), 0, 0, 1000, 100);
        Put(Root, new Image { BlocksPointer = true }, 0, 0, 20, 100);

        foreach (var x in (float[])[10, 50, 150, 250])
            Click(x, 50);
        Assert.Equal(["earlier", "later", "upper canvas"], _heard);
    }

    /// <summary>
    /// A disabled group still takes the click and has its button refuse it, a frozen one swallows
    /// it without a word, and only one that does not block lets it through to the button behind.
    /// </summary>
    [Theory]
    [InlineData("plain", "front")]
    [InlineData("disabled", "front refused")]
    [InlineData("frozen", null)]
    [InlineData("not blocking", "behind")]
    public void A_group_decides_what_a_click_on_its_controls_does(string kind, string? heard)
    {
        NewButton(Root, "behind");
        var group = new CanvasGroup
        {
            Interactable = kind != "disabled",
            Frozen = kind == "frozen",
            BlocksPointer = kind != "not blocking",
        };
        NewButton(Put(Root, group, 0, 0, 500, 500), "front");

        Click(50, 50);
        Assert.Equal(heard, _heard.SingleOrDefault());
    }

    [Fact]
    public void A_click_is_heard_while_the_game_is_paused()
    {
        (Time.Scale, Time.PhysicsStep) = (0f, 0f);
        NewButton(Root, "resume");
        Click(50, 50);
        Assert.Equal(["resume"], _heard);
    }

    [Fact]
    public void A_button_goes_through_its_states_and_a_release_elsewhere_is_no_click()
    {
        var button = NewButton(Root, "button");
        List<ControlState> states = [];
        // One button press is followed from outside, over, down and out again. After the release
        // at 500 the button is Selected and not Normal, though no click was raised.
        foreach (var (x, held) in ((float, bool)[])[(500, false), (50, false), (50, true), (500, false)])
        {
            Point(x, 50, held);
            states.Add(button.State);
        }

        Assert.Equal(
            [ControlState.Normal, ControlState.Highlighted, ControlState.Pressed, ControlState.Selected], states);
        Assert.Empty(_heard);
    }

    [Fact]
    public void The_drop_comes_before_the_end_of_the_drag()
    {
        Put(Root, new Box(), 300, 0, 100, 100).SceneObject.Add(new Zone(_heard));
        Put(Root, new Tile(_heard), 0, 0, 100, 100);

        // Drag moves in a single step, so there is one drag event, with the whole 300 pixels as
        // its delta.
        Drag(50, 50, 350, 50);
        Assert.Equal(["begin", "drag 300", "drop Tile", "end"], _heard);
    }

    [Fact]
    public void A_list_scrolls_within_its_ends_and_neither_a_drag_nor_a_clipped_entry_clicks()
    {
        // The content is 1000 high and hangs from the view's top at 900, so its lower edge starts
        // at -100. "shown" then covers 500 to 600, inside the view, and "clipped" 300 to 400,
        // below the view's lower edge at 500.
        var content = new Box { SizeDelta = new(200, 1000) };
        var view = Put(Root, new ScrollView { Content = content }, 0, 500, 200, 400);
        view.SceneObject.Child("Content").Add(content).Pin(Anchor.Top);
        NewButton(content, "shown", y: 600);
        var clipped = NewButton(content, "clipped", y: 400);

        Click(50, 350);
        Drag(50, 550, 50, 600);
        Assert.True(view.Offset > 50, "It glides on after the release.");
        Assert.Empty(_heard);

        // Far more wheel than needed, so the offset stops at its end: 1000 - 400 = 600.
        Enter(wheel: -20);
        Assert.Equal(600, view.Offset, 2);

        // The button's middle comes to the middle of the view, at 500 + 200 = 700, where the next
        // click lands.
        view.CenterOn(clipped.Transform);
        Click(50, 700);
        Assert.Equal(["clipped"], _heard);

        // Content shorter than the view leaves nothing to scroll, so it must return to the top
        // edge.
        content.SizeDelta = new(200, 100);
        Frames();
        Assert.Equal(900, content.ScreenBounds.Top, 2);
    }

    private Button NewButton(SceneObject parent, string name, float x = 0, float y = 0)
    {
        var button = Put(parent, new Button(), x, y, 200, 100);
        button.Clicked.Wire(() => _heard.Add(name));
        button.Refused.Wire(() => _heard.Add($"{name} refused"));
        return button;
    }

    private sealed class Tile(List<string> heard) : Widget, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add($"drag {pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }

    private sealed class Zone(List<string> heard) : Component, IDropHandler
    {
        public void OnDrop(PointerEvent pointer) => heard.Add($"drop {pointer.Dragged}");
    }
}
