/*
 * Sends pointer and keyboard input to toggles, a slider and text fields, and checks what they
 * raise or show. Click and Drag run frames with the mouse button up and down, while Enter steps
 * the loop once with keys or typed text. Handlers wired to Changed write into a list, so one final
 * comparison proves both the order of events and the absence of extra ones.
 */
using Skycoil.Engine.Controls;

namespace Skycoil.Engine.Tests.UI;

public sealed class InputTests : InterfaceTest
{
    [Fact]
    public void A_group_keeps_one_toggle_on_and_only_real_changes_are_raised()
    {
        var group = Root.Add(new ToggleGroup());
        var first = Put(Root, new Toggle { Group = group }, 0, 0, 100, 100);
        var second = Put(Root, new Toggle { Group = group }, 100, 0, 100, 100);
        List<string> heard = [];
        first.Changed.Wire(on => heard.Add($"first {on}"));
        second.Changed.Wire(on => heard.Add($"second {on}"));

        // Nothing is heard up to the click at 150: the silent set raises no event, the assignment
        // repeats the value, and a click on the toggle that is on leaves it on.
        first.SetSilently(true);
        first.IsOn = true;
        Click(50, 50);
        Click(150, 50);
        first.IsOn = true;
        Assert.Equal(["first False", "second True", "second False", "first True"], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_ends_and_raises_only_real_changes()
    {
        var slider = Put(Root, new Slider { Max = 10, WholeNumbers = true }, 100, 0, 500, 100);
        List<float> heard = [];
        slider.Changed.Wire(heard.Add);

        // The slider spans 100 to 600, so 310 is 0.42 of its width, 4.2 of 10, rounded to 4. The
        // release at 900 is held to 10, and the later 11 is held to 10 too, so it raises nothing.
        Drag(310, 50, 900, 400);
        slider.Value = 11;
        slider.SetSilently(2);
        slider.Normalized = 0.5f;
        Assert.Equal([4, 10, 5], heard);
    }

    [Fact]
    public void A_field_edits_at_its_caret_while_it_has_the_focus()
    {
        var field = NewField(0);
        field.MaxLength = 8;
        Enter(text: "unheard");
        Click(50, 50);
        Enter(text: "drxon");
        Enter(Key.Left);
        Enter(Key.Left);
        Enter(Key.Backspace);
        App.Desktop.Clipboard = "a\ng";
        // The caret stands after "dr" by now, and the paste drops the line break: "dr" + "ag" +
        // "on".
        Enter(Key.Paste);
        Assert.Equal("dragon", field.Text);

        Enter(Key.End);
        Enter(text: "fly");
        Assert.Equal("dragonfl", field.Text);

        Enter(Key.SelectAll);
        Enter(text: "<b>");
        Assert.Equal("<b>", field.Label.PlainText);
    }

    [Fact]
    public void Tab_moves_on_by_one_field_and_a_masked_field_gives_nothing_away()
    {
        var (_, password, _) = (NewField(0), NewField(100), NewField(200));
        password.Masked = true;
        Click(50, 50);
        Enter(Key.Tab);
        Enter(text: "abc");
        Enter(Key.Copy);

        Assert.Equal(("abc", "•••", ""), (password.Text, password.Label.Text, App.Desktop.Clipboard));
    }

    private TextField NewField(float y)
    {
        var holder = Put(Root, new Box(), 0, y, 400, 100);
        return holder.SceneObject.Add(new TextField { Label = Put(holder, new Label(), 0, 0, 400, 100) });
    }
}
