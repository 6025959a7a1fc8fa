using Skycoil.Engine.UI.Tutorials;

namespace Skycoil.Engine.Tests.UI.Tutorials;

public sealed class ArrowModuleTests : InterfaceTest
{
    private static readonly Rect Target = new(400, 800, 280, 120);

    /// <summary>Pixels that the arrow lifts off its target and back.</summary>
    private const float BobHeight = 28f;

    /// <param name="above">What stands close above the target, which is where the arrow goes when it can.</param>
    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData("text", 0, -1)]
    [InlineData("icon", 0, -1)]
    [InlineData("picture", 0, 1)]
    [InlineData("text, and a text below", -1, 0)]
    public void The_arrow_points_at_its_target_without_hiding_the_texts_and_icons_around_it(
        string? above, float sideX, float sideY)
    {
        if (above?.StartsWith("text") == true)
            Put(Root, new Label { Text = "Owned only" }, 380, 930, 320, 60);
        if (above is "icon" or "picture")
            Put(Root, new Image { Sprite = new RenderTexture(80, 80).Sprite, IsSign = above == "icon", KeepsAspect = true }, 500, 940, 80, 80);
        if (above?.Contains("below") == true)
            Put(Root, new Label { Text = "Level 0/30" }, 380, 730, 320, 60);

        var arrow = PointAt(Target);

        var tip = arrow.Arrow.ToScreen(Vector2.Zero);
        var tail = arrow.Arrow.ToScreen(new(0f, arrow.Arrow.Size.Y));
        Assert.Equal(new Vector2(sideX, sideY), arrow.Side);
        Assert.True(Vector2.Distance(Vector2.Normalize(tail - tip), arrow.Side) < 0.01f, $"The tail lies {tail - tip}.");
        Assert.Empty(UiProbe.TextFaults());
        Assert.Empty(Hidden(arrow));
    }

    /// <summary>
    /// A card near the screen's left edge, with a checkbox's label close above it and other cards' texts beside and
    /// below it, none of them in the card's own row: the arrow still finds the one gap, left of the label.
    /// </summary>
    [Fact]
    public void It_finds_the_gap_between_the_texts_around_its_target_whatever_holds_them()
    {
        var target = Put(Put(Root, new Image(), 40, 800, 1000, 300).SceneObject, new Image(), 20, 30, 220, 250).Box;
        Put(Root, new Label { Text = "Owned only" }, 140, 1130, 400, 70);
        Put(Root, new Label { Text = "Cinder" }, 300, 830, 200, 250);
        Put(Root, new Label { Text = "Eclipse" }, 60, 690, 220, 60);

        var arrow = PointAt(target);

        Assert.Equal(Vector2.UnitY, arrow.Side);
        Assert.Empty(Hidden(arrow));
    }

    [Fact]
    public void With_texts_along_every_edge_it_points_in_aslant_at_a_free_corner()
    {
        // The target is 400, 800, 280 by 120; the texts stand close along its four edges, and leave its corners free.
        Put(Root, new Label { Text = "Owned only" }, 400, 930, 280, 60);
        Put(Root, new Label { Text = "Level 0/30" }, 400, 730, 280, 60);
        Put(Root, new Label { Text = "Shop" }, 250, 800, 140, 120);
        Put(Root, new Label { Text = "Map" }, 690, 800, 140, 120);

        var arrow = PointAt(Target);

        var tip = arrow.Arrow.ToScreen(Vector2.Zero);
        var tail = arrow.Arrow.ToScreen(new(0f, arrow.Arrow.Size.Y));
        Assert.True(arrow.Side.X != 0f && arrow.Side.Y != 0f, $"It points along {arrow.Side}.");
        Assert.True(Vector2.Distance(Vector2.Normalize(tail - tip), arrow.Side) < 0.01f, $"The tail lies {tail - tip}.");
        var corner = Target.PointAt(new(arrow.Side.X > 0f ? 1f : 0f, arrow.Side.Y > 0f ? 1f : 0f));
        Assert.True(Vector2.Distance(tip, corner) <= BobHeight, $"The tip is at {tip}, the corner at {corner}.");
        Assert.Empty(Hidden(arrow));
    }

    /// <summary>
    /// A narrow tab in the screen's bottom left corner, with a text close above its middle, the next tab's icon and
    /// caption beside it and a badge in its own top corner: only aslant is the arrow clear of them all, and only its
    /// shape shows that, since the box around its turned head would take in the badge.
    /// </summary>
    [Fact]
    public void Aslant_it_is_weighed_by_its_shape_and_not_by_the_box_around_it()
    {
        Put(Root, new Label { Text = "Daily" }, 60, 240, 84, 25);
        Put(Root, new Image { Sprite = new RenderTexture(80, 80).Sprite, IsSign = true }, 250, 40, 80, 80);
        Put(Root, new Label { Text = "Map" }, 250, 5, 80, 28);
        Put(Root, new Label { Text = "!" }, 160, 135, 9, 25);

        var arrow = PointAt(new Rect(16, 0, 176, 168));

        Assert.Equal(Vector2.Normalize(Vector2.One), arrow.Side);
        Assert.Empty(Hidden(arrow));
    }

    /// <summary>Icons stand in a ring around the target, too near for the whole arrow on any side.</summary>
    [Fact]
    public void Where_no_spot_is_free_for_the_whole_arrow_a_smaller_one_hides_nothing()
    {
        foreach (var (x, y, width, height) in new[] { (200, 1030, 680, 60), (200, 630, 680, 60), (230, 600, 60, 520), (790, 600, 60, 520) })
            Put(Root, new Image { Sprite = new RenderTexture(8, 8).Sprite, IsSign = true }, x, y, width, height);

        var arrow = PointAt(Target);

        Assert.True(arrow.Arrow.Transform.LocalScale.X < 1f, "The arrow kept its whole size.");
        Assert.Empty(Hidden(arrow));
    }

    /// <summary>
    /// A text close above the target lies under a dim over the whole screen, and the target over the dim.
    /// </summary>
    /// <param name="dim">
    /// How opaque the dim is: under a modal one the text is lost to the player, under a faint one not.
    /// </param>
    [Theory]
    [InlineData(0.78f, 1)]
    [InlineData(0.2f, -1)]
    public void A_text_under_a_modal_dim_does_not_keep_the_arrow_away(float dim, float sideY)
    {
        Put(Root, new Label { Text = "Owned only" }, 380, 930, 320, 60);
        Put(Root, new Image { Color = new(0f, 0f, 0f, dim), BlocksPointer = true }, 0, 0, Screen.Width, Screen.Height);

        var arrow = PointAt(Target);

        Assert.Equal(new Vector2(0f, sideY), arrow.Side);
    }

    [Fact]
    public void It_is_placed_again_only_when_its_target_or_what_stands_around_it_moves()
    {
        var label = Put(Root, new Label { Text = "Owned only" }, 380, 1400, 320, 60);
        var target = Put(Root, new Image(), Target.X, Target.Y, Target.Width, Target.Height).Box;
        var arrow = PointAt(target);
        var placings = arrow.Placings;

        Frames(10);
        Assert.Equal((placings, Vector2.UnitY), (arrow.Placings, arrow.Side));

        label.Box.AnchoredPosition = new(380, 930);
        Frames();
        Assert.Equal(-Vector2.UnitY, arrow.Side);
        Assert.Empty(Hidden(arrow));

        target.AnchoredPosition += new Vector2(0f, 300f);
        Frames();
        var tip = arrow.Arrow.ToScreen(Vector2.Zero);
        var edge = Vector2.Clamp(tip, target.ScreenBounds.Min, target.ScreenBounds.Max);
        Assert.True(Vector2.Distance(tip, edge) <= BobHeight, $"The tip is at {tip}, the target at {target.ScreenBounds}.");
        Assert.Empty(Hidden(arrow));
    }

    [Fact]
    public void At_the_top_of_the_screen_it_stays_on_the_screen()
    {
        var arrow = PointAt(new Rect(400, Screen.Height - 100, 280, 100));

        Assert.True(Screen.Bounds.Intersect(arrow.Arrow.ScreenBounds) == arrow.Arrow.ScreenBounds);
    }

    /// <summary>The texts and icons that lie under the arrow in any part of its bob.</summary>
    private static List<Graphic> Hidden(ArrowModule arrow) =>
    [
        .. Scenes.FindAll<Graphic>().Where(mark => !mark.Transform.IsWithin(arrow.Transform)
            && Legibility.MarkOf(mark) is { } shown && arrow.Swept.Any(piece => piece.Overlaps(shown))),
    ];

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
