/*
 * Checks widgets and input helpers from the player's side: what is visible, how it is tinted,
 * where it stands and which touch it reads. Show puts a widget on a screen layer and hands it
 * back, so that a test can click it or change it and then step the engine. Tints, fades and places
 * are compared only after such a step, because they follow the state over frames. The pivot tests
 * use bare scene objects instead, since a place there depends only on the order of siblings.
 */
using Skycoil.Content.Theme;
using Skycoil.Engine.Controls;
using Skycoil.Game.Kit.Touches;
using Skycoil.Game.Kit.Widgets;

namespace Skycoil.Game.Tests.Kit;

public sealed class WidgetTests : PointerTest
{
    [Fact]
    public void A_word_switch_flips_by_its_visible_button_unless_it_is_disabled()
    {
        List<bool> changes = [];
        var toggle = Show(Widgets.WordSwitch("On", "Off", onChanged: changes.Add));
        // The caption shown is the present state, so pressing Off turns the switch on and reports
        // true. The last click finds Off again but reports nothing, as the switch is disabled by
        // then.
        Click("Off");
        Click("On");
        toggle.Interactable = false;
        Click("Off");

        Assert.Equal([true, false], changes);
        Assert.Equal(["Off"], UiProbe.VisibleTexts());
    }

    [Fact]
    public void A_channels_icon_fades_only_while_it_is_silent()
    {
        var (toggle, volume) = (Widgets.Switch(on: true), Widgets.Slider(0f));
        var (switched, slid) = (Widgets.ChannelIcon("music", toggle), Widgets.ChannelIcon("sound", volume));
        Show(Widgets.Row(switched, toggle, slid, volume));
        Seconds(0.3);
        // A switch that is on and a slider at 0 give one full and one faded icon. Swapping both
        // states below must swap both icons, so neither can pass by being faded all the time.
        Assert.Equal((false, true), (switched.Color.A < 1f, slid.Color.A < 1f));

        (toggle.IsOn, volume.Value) = (false, 0.1f);
        Seconds(0.3);
        Assert.Equal((true, false), (switched.Color.A < 1f, slid.Color.A < 1f));
    }

    [Fact]
    public void A_text_button_tints_its_caption_with_its_state_until_it_is_switched_off()
    {
        var button = Widgets.Button(new TextButton(), Tone.Warm, Widgets.ButtonText("Go"));
        button.m_Text = button.AsText();
        // The multiplier applies to all four channels, alpha included: (0.1, 0.2, 0.3, 0.4) times
        // 2. With no fade time the tint is complete after one step.
        button.Tints = new() { Disabled = new(0.1f, 0.2f, 0.3f, 0.4f), Multiplier = 2f, FadeSeconds = 0f };
        Show(button).Interactable = false;
        Frames();
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.8f), button.Label.Tint);

        button.Enabled = false;
        Assert.Equal(Color.White, button.Label.Tint);
    }

    [Fact]
    public void A_localised_label_keeps_its_term_when_only_parameters_change()
    {
        Terms.Define("Wave", "Wave {now} of {all}");
        var text = Widgets.Body("").AsText();
        text.Localize("Wave", ("now", 1), ("all", 5));
        // Only "now" is given, so the term and "all" = 5 must be remembered from the call before.
        text.Localize(("now", 2));
        Assert.Equal("Wave 2 of 5", text.text);

        Place(new VUJ.UITextComponent()).Localize("Wave");
        // The whole list is compared, so the two calls on the label above must have logged
        // nothing.
        Assert.Equal(["Need Localize."], Logged);
    }

    /// <summary>
    /// Counting back from the last sibling, each entry takes the next anchor and wraps round after
    /// three. With offset 0 the last of four gets 0, then 1, 2 and 0 again, which reads "0 2 1 0"
    /// from the front. An offset of -1 starts the last one at anchor 2.
    /// </summary>
    [Theory]
    [InlineData(0, "0 2 1 0")]
    [InlineData(1, "1 0 2 1")]
    [InlineData(-1, "2 1 0 2")]
    public void Pivots_follow_the_pattern_from_the_last_sibling_as_siblings_arrive(int offset, string places)
    {
        var list = SceneObject.Create("List");
        var marks = SceneObject.Create("Anchors");
        var anchors = Enumerable.Range(0, 3).Select(x => marks.Child("Anchor", new(x, 0, 0)).Transform).ToArray();
        // The chain is lazy and makes one entry at a time, so each alignment is added before its
        // later siblings exist and has to move as they arrive. ToList keeps the entries; without
        // it, reading them again would create more.
        var entries = Enumerable.Range(0, 4).Select(_ => list.Child("Entry")).Select(entry =>
            entry.With(new PivotAlignment { m_Pivot = entry.Transform, m_Pattern = anchors, m_offset = offset })).ToList();
        Frames();

        Assert.Equal(places, string.Join(' ', entries.Select(entry => entry.Transform.Position.X)));
    }

    [Fact]
    public void An_entry_that_moves_to_a_side_anchor_switches_that_side_s_objects()
    {
        var list = SceneObject.Create("List");
        var marks = SceneObject.Create("Anchors");
        var (left, right) = (marks.Child("Left", new(-1, 0, 0)).Transform, marks.Child("Right", new(1, 0, 0)).Transform);
        var entry = list.Child("Entry");
        var (leftTail, rightTail) = (entry.Child("Left tail"), entry.Child("Right tail"));
        entry.With(new PivotAlignment
        {
            m_Pivot = entry.Transform,
            m_Pattern = [left, right],
            m_PivotLeft = left,
            m_LeftUIStatus = new([leftTail], [rightTail]),
            m_PivotRight = right,
            m_RightUIStatus = new([rightTail], [leftTail]),
        });
        Frames();
        Assert.Equal((-1f, true, false), (entry.Transform.Position.X, leftTail.Active, rightTail.Active));

        // The newcomer is the last sibling now, so the entry moves one place along the pattern.
        list.Child("Next");
        Frames();
        Assert.Equal((1f, false, true), (entry.Transform.Position.X, leftTail.Active, rightTail.Active));
    }

    [Fact]
    public void The_pointer_reads_as_a_finger()
    {
        // A touch is worked out from one frame to the next. The press at 10 begins with a delta of
        // 0 although the pointer came from 5, and the release still reports its last step, 15 - 14
        // = 1.
        var reader = new TouchUtility();
        (float X, bool Held)[] frames = [(5, false), (10, true), (10, true), (14, true), (15, false), (20, false)];
        var touches = frames.Select(frame =>
        {
            Loop.Step(FrameTime, new(new(frame.X, 0), frame.Held ? MouseButtons.Left : MouseButtons.None));
            return reader.TryGetTouch(out var touch) ? $"{touch.Phase} {touch.Delta.X}" : "none";
        });

        // ToList drives the engine, since each element steps the loop once as it is read.
        Assert.Equal(["none", "Began 0", "Stationary 0", "Moved 4", "Ended 1", "none"], touches.ToList());
    }

    private static T Show<T>(T widget) where T : Widget
    {
        Scenes.Active.Add(Widgets.Layer("Screen", CanvasLayer.Pages, widget));
        return widget;
    }
}
