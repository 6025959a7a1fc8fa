/*
 * Checks how a Label reads its tags, wraps and shrinks its text, and how UiProbe judges the labels
 * on the screen. Each label is put on the one root canvas with a known rectangle, so line counts
 * and sizes follow from its width. The probe tests depend on what else stands there, and on the
 * order in which it was added.
 */
namespace Skycoil.Engine.Tests.UI;

public sealed class LabelTests : InterfaceTest
{
    [Theory]
    [InlineData("<b>Big</b> <color=#ff0000>red</color> <size=50%>x</size>", "Big red x")]
    [InlineData("1 < 2 > 0 <what> <color=pink>", "1 < 2 > 0 <what> <color=pink>")]
    [InlineData("</b>stray <", "stray <")]
    public void Known_tags_vanish_and_all_else_is_shown(string text, string shown) =>
        Assert.Equal(shown, Put(Root, new Label { Text = text }, 0, 0, 900, 100).PlainText);

    // At size 40 a digit is 23 pixels wide.
    [Theory]
    [InlineData("11 22 33", 200, 1)]
    [InlineData("11 22 33", 110, 2)]
    [InlineData("11 22 33", 60, 3)]
    [InlineData("11\n\n22", 200, 3)]
    [InlineData("1122334455", 100, 3)]
    public void Text_wraps_at_spaces_and_within_words_only_when_it_must(string text, float width, int lines) =>
        Assert.Equal(lines, Put(Root, new Label { Text = text }, 0, 0, width, 500).LineCount);

    /// <summary>
    /// Ten digits are 230 pixels wide at size 40. A width of 173 allows 40 * 173 / 230, just over
    /// 30, so 30 is shown; a width of 50 would need less than 9, so the size stops at MinSize and
    /// the text overflows.
    /// </summary>
    [Theory]
    [InlineData(300, 40, false)]
    [InlineData(173, 30, false)]
    [InlineData(50, 20, true)]
    public void Text_shrinks_as_far_as_it_must_and_may(float width, float size, bool overflows)
    {
        var label = Put(Root, new Label { Text = "1122334455", MinSize = 20, Wraps = false }, 0, 0, width, 100);
        Assert.Equal((size, overflows), (label.ShownSize, label.Overflows));
    }

    [Theory]
    [InlineData("Fine", 0, 300, null)]
    [InlineData("Far too many words for it", 0, 100, "too large")]
    [InlineData("Off the edge", 950, 300, "cut off")]
    [InlineData("{count} left", 0, 300, "never filled")]
    [InlineData("Crowding", 450, 300, "overlaps \"Neighbour\"")]
    public void The_probe_reports_text_that_a_player_could_not_read(string text, float x, float width, string? fault)
    {
        // The neighbour covers 500 to 800 and has no fault of its own, or Assert.Single would
        // fail. "Crowding" begins at 450 and runs into it.
        Put(Root, new Label { Text = "Neighbour" }, 500, 0, 300, 60);
        Put(Root, new Label { Text = text }, x, 0, width, 60);

        if (fault is null)
            Assert.Empty(UiProbe.TextFaults());
        else
            Assert.Contains(fault, Assert.Single(UiProbe.TextFaults()));
    }

    [Fact]
    public void The_probe_finds_the_reachable_one_of_two_controls_with_one_caption()
    {
        var behind = Captioned("Buy");
        // Added between the two buttons, this image covers the first and lies under the second.
        // The covered caption counts neither as reachable nor as an overlap, though both captions
        // share one place.
        Put(Root, new Image { BlocksPointer = true }, 0, 0, 500, 500);
        var front = Captioned("Buy");

        Assert.Same(front, UiProbe.FindControl("Buy"));
        Assert.Null(UiProbe.PointOn(behind));
        Assert.Empty(UiProbe.TextFaults());
    }

    private SceneObject Captioned(string caption) =>
        Put(Root, new Button(), 0, 0, 200, 100).SceneObject.With(new Label { Text = caption });
}
