using Skycoil.Engine.UI.Tutorials;

namespace Skycoil.Engine.Tests.UI.Tutorials;

public sealed class ArrowModuleTests : InterfaceTest
{
    private static readonly Rect Target = new(400, 800, 280, 120);

    /// <param name="textAt">Where a line of text stands, beside the target, or nowhere.</param>
    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData("above", 0, -1)]
    [InlineData("above and below", -1, 0)]
    public void The_arrow_points_at_its_target_without_hiding_the_text_around_it(
        string? textAt, float sideX, float sideY)
    {
        if (textAt?.Contains("above") == true)
            Put(Root, new Label { Text = "Owned only" }, 380, 930, 320, 60);
        if (textAt?.Contains("below") == true)
            Put(Root, new Label { Text = "Level 0/30" }, 380, 730, 320, 60);

        var arrow = PointAt(Target);

        var tip = arrow.Arrow.ToScreen(Vector2.Zero);
        var tail = arrow.Arrow.ToScreen(new(0f, arrow.Arrow.Size.Y));
        Assert.Equal(new Vector2(sideX, sideY), arrow.Side);
        Assert.True(Vector2.Distance(Vector2.Normalize(tail - tip), arrow.Side) < 0.01f, $"The tail lies {tail - tip}.");
        Assert.Empty(UiProbe.TextFaults());
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.ScreenInk.Overlaps(arrow.Arrow.ScreenBounds));
    }

    [Fact]
    public void It_would_rather_hide_any_other_text_than_one_beside_its_target()
    {
        // The target and the label above it are in one row; the labels on the other sides are other controls'.
        var row = Put(Put(Root, new Image(), 380, 730, 320, 260).SceneObject, new Image(), 0, 0, 320, 260).SceneObject;
        var beside = Put(row, new Label { Text = "Owned only" }, 0, 200, 320, 60);
        Put(Root, new Label { Text = "Level 0/30" }, 380, 730, 320, 60);
        Put(Root, new Label { Text = "Shop" }, 200, 790, 200, 140);
        Put(Root, new Label { Text = "Map" }, 680, 790, 200, 140);

        var arrow = PointAt(Put(row, new Image(), 20, 70, 280, 120).Box);

        Assert.Equal(-Vector2.UnitY, arrow.Side);
        Assert.False(beside.ScreenInk.Overlaps(arrow.Arrow.ScreenBounds));
    }

    [Fact]
    public void At_the_top_of_the_screen_it_stays_on_the_screen()
    {
        var arrow = PointAt(new Rect(400, Screen.Height - 100, 280, 100));

        Assert.True(Screen.Bounds.Intersect(arrow.Arrow.ScreenBounds) == arrow.Arrow.ScreenBounds);
    }

    private ArrowModule PointAt(Rect target) =>
        PointAt(Put(Root, new Image(), target.X, target.Y, target.Width, target.Height).Box);

    private ArrowModule PointAt(Box box)
    {
        var layer = NewCanvas(10);
        var module = layer.Child("Arrow").Add(new Box());
        module.Stretch();
        var picture = Put(module.SceneObject, new Image(), 0, 0, 144, 168).Box;
        picture.Pivot = Anchor.Bottom;
        var arrow = module.SceneObject.Add(new ArrowModule { Arrow = picture });
        Frames();

        arrow.Activate(new() { Module = arrow, Target = box });
        Frames(3);
        return arrow;
    }
}
