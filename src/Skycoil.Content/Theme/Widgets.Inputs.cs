/*
 * Builds the controls that players touch: tabs, switches, checkboxes, sliders and text fields.
 * Each factory makes its pictures first, hands them to a Toggle, Slider or TextField as the parts
 * that show its state, and then puts the same pictures under that control with Holding. Switch and
 * Checkbox end in Skinned, while Tab and TextField get their skin from Dress and Slider adds its
 * own. Switch, Checkbox and Slider set their starting value before the caller's handler is wired,
 * and Tabs turns its first tab on silently.
 */
namespace Skycoil.Content.Theme;

public static partial class Widgets
{
    private const float InputHeight = 104f;
    private const float KnobSize = 80f;

    /// <summary>
    /// Leaves (104 - 80) / 2 = 12 above and below, so the groove is exactly as tall as the knob
    /// while the whole input height belongs to the toggle.
    /// </summary>
    private static Insets SwitchInsets => new(0f, (InputHeight - KnobSize) / 2);

    /// <summary>A row of equal tabs, of which exactly one is on: at first, the first.</summary>
    public static ToggleGroup Tabs(params ReadOnlySpan<Toggle> tabs)
    {
        var group = Row().Named("Tabs").Spaced(Gap.Tiny).SceneObject.Add<ToggleGroup>();
        foreach (var tab in tabs)
        {
            // Every tab needs the same group before the first is switched on below, since the
            // group is what ties them together.
            tab.Group = group;
            group.Holding(tab.Grow());
        }

        // Silently, so that the first tab's onChosen doesn't run while the page is still being
        // built. There must be at least one tab: an empty span throws here.
        tabs[0].SetSilently(true);
        return group;
    }

    /// <param name="caption">What it says.</param>
    /// <param name="onChosen">Called when it comes on, but not for being on at first.</param>
    /// <param name="icon">Shown above the caption, as in the bottom bar.</param>
    public static Toggle Tab(Caption caption, Action? onChosen = null, string? icon = null)
    {
        var chosen = Skin("Chosen", "ui/tab-selected").Fill();
        var face = Column(icon is null ? [] : [Icon(icon, 88f)]).Named("Face").Spaced(0f)
            .Holding(Figure(caption).AtSize(TextSize.Note)).SceneObject.Add<CanvasGroup>();
        var tab = Fitted(caption.Text, new Toggle { OnLook = chosen });
        Dress(tab, "ui/tab", PlainTints, face).Sound = "ui-toggle";
        // Changed also reports the tab that goes off, so only the one that comes on is passed to
        // the caller.
        tab.Changed.Wire(on =>
        {
            if (on)
                onChosen?.Invoke();
        });
        return tab.AtLeast(height: 112f).With(new ColumnLayout { Padding = new(Gap.Small, Gap.Tiny) })
            .Holding(chosen, face);
    }

    public static Toggle Switch(bool on = false, Action<bool>? onChanged = null)
    {
        // The lit look brings its own knob at the right, and the unlit look is just a knob at the
        // left over the groove. Nothing slides: switching swaps one look for the other.
        var lit = Skin("On", "ui/switch-on").Fill(SwitchInsets).Holding(Knob().At(Anchor.Right));
        var unlit = Knob().At(Anchor.Left);
        var groove = Skin("Groove", "ui/switch-off").Fill(SwitchInsets);
        var toggle = Make("Switch", new Toggle { OnLook = lit, OffLook = unlit, IsOn = on });
        return toggle.Sized(152f, InputHeight).Holding(groove, unlit, lit).Skinned(onChanged, groove);
    }

    public static Toggle Checkbox(Caption caption, bool on = false, Action<bool>? onChanged = null)
    {
        var mark = Picture("ui/checkmark").Fill();
        var box = Picture("ui/checkbox", KnobSize).Holding(mark);

        // Its box tells what the caption beside it doesn't: whether the toggle is on.
        box.IsSign = true;
        // The toggle sits on the row itself and not on the box, so the caption belongs to the
        // control too.
        return Row(box, Body(caption).Aligned(Anchor.Left)).Named(caption.Text).AtLeast(height: InputHeight)
            .Aligned(Anchor.Left).SceneObject.Add(new Toggle { OnLook = mark, IsOn = on }).Skinned(onChanged, box);
    }

    /// <summary>Runs from 0 to 1, unless its ends are set.</summary>
    public static Slider Slider(float value = 0f, Action<float>? onChanged = null)
    {
        // The track starts 40 in from the slider's edge, so a left inset of 6 - 40 = -34 brings
        // the fill back to 6 from that edge, the same margin as above and below. At the right it
        // ends with the track.
        var fill = Skin("Fill", "ui/bar-fill.warm").Fill(new(BarInset - KnobSize / 2, BarInset, 0f, BarInset));
        var knob = Knob();
        // Half a knob is kept free at each side, so the knob's centre can reach both ends of the
        // track without the knob leaving the slider.
        var track = Area("Track", fill, knob).Fill(new(KnobSize / 2, (InputHeight - BarHeight) / 2));
        var slider = Fitted("Slider", new Slider { Fill = fill.Box, Handle = knob.Box, Value = value });
        (slider.Target, slider.Tints) = (knob, PlainTints);
        if (onChanged is not null)
            slider.Changed.Wire(onChanged);
        return slider.Tall(InputHeight).AtLeast(480f)
            .With(new ControlSkin { Control = slider, Image = knob, Sound = "ui-tick" })
            .Holding(Skin("Groove", "ui/bar-track").Fill(new(0f, (InputHeight - BarHeight) / 2)), track);
    }

    /// <summary>It is named after its placeholder.</summary>
    public static TextField TextField(Caption placeholder, bool masked = false)
    {
        var caret = Make("Caret", new Image { Color = Palette.Warm }).Sized(4f, TextSize.Heading).At(Anchor.Left);
        var selection = Make("Selection", new Image { Color = Palette.Warm.WithAlpha(0.3f) }).Fill();
        // The caret and the selection are children of the text, so they move along when it shifts
        // inside the field.
        var text = Body("").Named("Text").At(Anchor.Left).Holding(selection, caret);
        var hint = Note(placeholder).Named("Placeholder").OneLine().Aligned(Anchor.Left).Fill();
        var field = Fitted(
            placeholder.Text,
            new TextField { Label = text, Placeholder = hint, Caret = caret, Selection = selection, Masked = masked });
        var skin = Dress(field, "ui/field", PlainTints);
        skin.Sound = "ui-tick";
        return field.Tall(InputHeight).AtLeast(480f)
            .With(new FocusSkin { Field = field, Image = skin.Image, FocusedSprite = Sprites.Get("ui/field-focused") })
            .Holding(Area("Inside", hint, text).Fill(new(Gap.Medium + Gap.Tiny, 0f)).With(new Clipper()));
    }

    private static Image Knob() => Picture("ui/knob", KnobSize).Named("Knob");

    /// <summary>
    /// Shared end of Switch and Checkbox. The canvas group goes on the toggle's own object, so the
    /// skin's Face covers the whole control, while Image is only the part that the caller names.
    /// </summary>
    private static Toggle Skinned(this Toggle toggle, Action<bool>? onChanged, Image image)
    {
        var face = toggle.SceneObject.Add<CanvasGroup>();
        toggle.With(new ControlSkin { Control = toggle, Image = image, Face = face, Sound = "ui-toggle" });
        if (onChanged is not null)
            toggle.Changed.Wire(onChanged);
        return toggle;
    }
}
