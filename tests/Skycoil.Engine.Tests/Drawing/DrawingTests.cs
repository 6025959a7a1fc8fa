/*
 * Checks what the compositor writes into a draw list: where pictures land on the screen, in which
 * order and colours, and in how many batches. Tests put renderers before the shared _camera, and
 * Compose then fills _list and hands back its vertices, four to a quad. QuadColors composes as
 * well and reduces a quad to the colour of its first corner, which is how the tests tell renderers
 * apart. The later tests cut the work into pieces with Compositor.RenderersPerPiece and expect the
 * same result as from one list.
 */
namespace Skycoil.Engine.Tests.Drawing;

public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// Packed with alpha in the highest byte and red in the lowest, as vertices hold it.
    /// </summary>
    private const uint OpaqueRed = 0xFF0000FF;
    private const uint OpaqueGreen = 0xFF00FF00;
    private const uint OpaqueBlue = 0xFFFF0000;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly DrawList _list = new();
    private readonly Sprite _sprite = new RenderTexture(100, 200).Sprite;
    private readonly Camera _camera;

    public DrawingTests()
    {
        _camera = Place(new Camera());
        // Five units before the plane z = 0. There one unit covers 332.5 pixels of the screen,
        // whose centre is (540, 960), and _sprite shows 100 by 200 pixels large. The positions
        // expected below rest on this.
        _camera.Transform.Position = Vector3.Back * 5;
    }

    [Theory]
    [InlineData(Nose.Up, 0, 1)]
    [InlineData(Nose.Up, -1, 0)]
    [InlineData(Nose.Forward, 0, 1)]
    [InlineData(Nose.Forward, 0, -1)]
    [InlineData(Nose.Forward, 1, 0)]
    public void A_picture_points_where_its_object_travels_unmirrored_and_at_its_drawn_size(Nose nose, float x, float y)
    {
        var travel = new Vector3(x, y, 0);
        Place(new SpriteRenderer { Sprite = _sprite, Nose = nose }).Transform.Rotation = nose == Nose.Up
            ? Quaternion.Facing(Vector3.Forward, travel)
            : Quaternion.Facing(travel, Vector3.Back);

        // Texture Y runs downwards, so (1, 0) is the top right corner of the picture. Finding it
        // by texture point rather than by index is what exposes a mirrored or turned picture.
        var topRight = Compose().Single(vertex => vertex.TexturePoint == new Vector2(1, 0));

        // From the centre, half the height lies along the travel and half the width to its right.
        // Travelling right, (1, 0), the corner is at (540 + 100, 960 - 50) = (640, 910).
        AssertNear(new Vector2(540, 960) + new Vector2(x, y) * 100 + new Vector2(y, -x) * 50, topRight.Position);
    }

    [Fact]
    public void A_turned_camera_draws_a_point_where_its_conversions_say()
    {
        _camera.Transform.SetPose(new(1, 2, -7), Quaternion.Euler(10, -15, 30));
        var point = _camera.ScreenToWorldPoint(new(200, 1500, 6));
        Place(new Painting(list => list.Add(null, Quad.Spanning(point, Vector3.Right, Vector3.Up), Red)));

        // The quad spans from the point itself, so its first vertex has to land on the pixel the
        // point was made from.
        AssertNear(new(200, 1500), Compose()[0].Position);
        AssertNear(new(200, 1500), _camera.WorldToScreenPoint(point).XY);
        Assert.Equal(6f, _camera.WorldToViewportPoint(point).Z, 0.001f);
    }

    [Fact]
    public void Order_goes_before_distance_and_distance_before_age_in_one_batch()
    {
        Put(Color.White, order: 1, z: 3);
        var first = Put(Green);
        Put(Blue);
        Put(Red, z: 2);
        // Behind the camera, which stands at z = -5. This one, the disabled one and the one 9
        // units to the side must all be left out.
        Put(Color.Black, z: -6);
        Put(Color.Black).Enabled = false;
        Put(Color.Black).Transform.Position = Vector3.Right * 9;
        Compose();
        // Composing with Green off and then on again makes it leave the order and return. It must
        // come back before Blue at the same distance, because age counts from placing and not from
        // enabling.
        first.Enabled = false;
        Compose();
        first.Enabled = true;

        Assert.Equal([OpaqueRed, OpaqueGreen, OpaqueBlue, uint.MaxValue], QuadColors());
        Assert.Single(_list.Commands.ToArray(), command => command.Kind == DrawCommandKind.Quads);
    }

    [Fact]
    public void The_order_follows_renderers_that_move_come_and_go_between_frames()
    {
        const uint OpaqueBlack = 0xFF000000;
        var (red, green, blue) = (Put(Red), Put(Green), Put(Blue));
        Assert.Equal([OpaqueRed, OpaqueGreen, OpaqueBlue], QuadColors());

        blue.Transform.Position = Vector3.Forward * 2;
        green.Enabled = false;
        Put(Color.Black, z: 1);
        Assert.Equal([OpaqueBlue, OpaqueBlack, OpaqueRed], QuadColors());

        green.Enabled = true;
        red.SortingOrder = -1;
        Assert.Equal([OpaqueRed, OpaqueBlue, OpaqueBlack, OpaqueGreen], QuadColors());

        // Each turns the other way at once, which is more than mending the old order can afford.
        (red.SortingOrder, green.Transform.Position) = (0, Vector3.Forward * 3);
        blue.Transform.Position = Vector3.Zero;
        // Red and Blue now share order 0 and distance, so the older Red goes first.
        Assert.Equal([OpaqueGreen, OpaqueBlack, OpaqueRed, OpaqueBlue], QuadColors());
    }

    /// <summary>
    /// Two textures alternate in the sorting order. One unit apart, the slots lie 332.5 pixels from
    /// each other and the pictures are 100 wide, so both reds can be drawn before both blues in two
    /// batches. At 0.1 units, about 33 pixels, the slots overlap; regrouping would change what
    /// covers what, so the order stands and takes four batches.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { OpaqueRed, OpaqueRed, OpaqueBlue, OpaqueBlue }, 2)]
    [InlineData(0.1f, new[] { OpaqueRed, OpaqueBlue, OpaqueRed, OpaqueBlue }, 4)]
    public void Pictures_that_take_turns_between_textures_share_batches_where_they_lie_apart(
        float apart, uint[] colors, int batches)
    {
        var icons = new RenderTexture(100, 200).Sprite;
        for (var slot = 0; slot < 2; slot++)
        {
            Put(Red, order: 2 * slot).Transform.Position = Vector3.Right * (slot * apart);
            var icon = Put(Blue, order: 2 * slot + 1);
            (icon.Sprite, icon.Transform.Position) = (icons, Vector3.Right * (slot * apart));
        }

        Assert.Equal(colors, QuadColors());
        Assert.Equal(batches, _list.Commands.ToArray().Count(command => command.Kind == DrawCommandKind.Quads));
    }

    [Fact]
    public void A_shadow_camera_draws_its_layers_first_in_one_tint_and_leaves_out_light()
    {
        // The copy goes onto a new object with its own transform, so it has to be moved to where
        // the first camera stands.
        var shadows = Place(_camera.Duplicate());
        shadows.Transform.Position = _camera.Transform.Position;
        (shadows.Depth, shadows.Layers) = (-1, LayerMask.Of(0));
        shadows.Replacement = new Material { Tint = Color.Black.WithAlpha(0.4f) };
        Put(Red.WithAlpha(0.5f));
        Put(Green.WithAlpha(0.2f)).Material = Material.Additive;
        Put(Blue).SceneObject.Layer = 1;

        // The shadow pass comes first: Red's alpha 0.5 times the tint's 0.4 is 0.2, or 0x33, in
        // black. Additive Green casts nothing there, and Blue is on layer 1, outside the mask. The
        // main pass then draws three quads with colour multiplied by alpha; Green keeps alpha 0,
        // so it only adds light.
        Assert.Equal([0x33000000, 0x80000080, 0x00003300, OpaqueBlue], QuadColors());
    }

    [Fact]
    public void A_camera_can_be_moved_for_its_own_drawing()
    {
        Camera.BeforeDraw += camera => camera.Transform.Position += Vector3.Right;
        Camera.AfterDraw += camera => camera.Transform.Position -= Vector3.Right;
        Put(Red);

        // A camera one unit to the right shows the picture 332.5 pixels further left. The first
        // vertex is the bottom left corner, 50 pixels left of the middle and 100 below it.
        AssertNear(new(540 - 332.5f - 50, 860), Compose()[0].Position);
        Assert.Equal(0f, _camera.Transform.Position.X);
    }

    [Fact]
    public void A_scrolled_line_is_cut_where_its_picture_starts_again()
    {
        var line = Place(new LineRenderer { Sprite = _sprite, Points = { Vector3.Zero, Vector3.Up * 2 } });
        (line.Material.Tiling.Y, line.Material.Offset.Y) = (2f, -0.25f);

        // Turns pixels back into units along the line, and texture Y, which runs down, into a
        // share of the picture counted from its bottom.
        var quads = Compose().Chunk(4).Select(quad => (
            From: MathF.Round((quad[0].Position.Y - 960) / 332.5f, 2),
            PictureFrom: 1 - quad[0].TexturePoint.Y,
            PictureTo: 1 - quad[3].TexturePoint.Y));

        // Two repeats over two units, shifted by -0.25, put the picture at y - 0.25 for a height
        // y. The line thus begins at 0.75 of a picture, and new ones start at 0.25 and 1.25; the
        // last is cut at 0.75 where the line ends.
        Assert.Equal([(0f, 0.75f, 1f), (0.25f, 0f, 1f), (1.25f, 0f, 0.75f)], quads);
    }

    [Fact]
    public void A_renderer_that_throws_spoils_nothing_for_the_next()
    {
        Place(new Painting(list =>
        {
            // Leaves a clip pushed and a zero transform behind, either of which would make Red
            // vanish if it outlasted the failed renderer.
            list.PushClip(default);
            list.Transform = default;
            throw new InvalidOperationException();
        }));
        Put(Red);

        Assert.Equal([OpaqueRed], QuadColors());
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void Text_is_drawn_as_wide_as_it_measures()
    {
        // Each digit of the typeface is 0.572 em wide.
        Assert.Equal(228.8f, Font.Bold.Measure("1080", 100), 0.5f);

        Place(new TextRenderer { Text = "HHHH HHHH", Style = new(Font.Bold, 100, Red) });
        var across = Compose().Select(vertex => vertex.Position.X).ToList();

        // Eight letters of four corners; the space adds no quad.
        Assert.Equal(8 * 4, across.Count);
        // The measure includes the blank margins beside the outer letters, so it may exceed the
        // drawn width by a little but never fall short of it.
        Assert.InRange(Font.Bold.Measure("HHHH HHHH", 100) - (across.Max() - across.Min()), 0, 20);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        for (var i = 0; i < 50; i++)
            Put(Red, order: i % 3);
        Place(new Camera());
        Place(new TextRenderer { Text = "Level 3" });
        Place(new LineRenderer { Points = { Vector3.Zero, Vector3.One }, Colors = new(Red, Blue) });
        // Lets the lists grow to their size first, as only later frames are held to allocating
        // nothing.
        Compose();

        var before = Allocation.OfThisThread;
        // Called directly, because the Compose helper copies the vertices into a new array, which
        // would count.
        Compositor.Compose(_list);

        Assert.Equal(0, Allocation.OfThisThread - before);

        // Drawn in pieces too, once their lists have grown.
        Compositor.RenderersPerPiece = 8;
        Compose();
        before = Allocation.OfThisThread;
        Compositor.Compose(_list);

        Assert.Equal(0, Allocation.OfThisThread - before);
    }

    [Fact]
    public void Long_rows_drawn_in_pieces_on_several_cores_draw_what_one_core_would()
    {
        // A second pass into a picture, on part of it, in one tint: the pieces must take the whole pass's state.
        var picture = Place(_camera.Duplicate());
        (picture.Target, picture.Viewport, picture.Background) = (new RenderTexture(300, 400), new(0.2f, 0.1f, 0.5f, 0.6f), Blue);
        picture.Replacement = new Material { Tint = Color.Black.WithAlpha(0.4f) };
        picture.Transform.Position = _camera.Transform.Position;

        var other = new RenderTexture(50, 80).Sprite;
        List<SpriteRenderer> switchedOff = [];
        for (var i = 0; i < 400; i++)
        {
            var renderer = Put(i % 7 == 0 ? Blue : Red, order: i % 3, z: i % 5);
            renderer.Sprite = i % 11 == 0 ? other : _sprite;
            renderer.Material = i % 13 == 0 ? Material.Additive : renderer.Material;
            // Spreads them up to 3.2 units sideways and 4.4 up and down. At z = 0 the view reaches
            // only about 1.6 and 2.9, so pieces must also agree on what lies out of sight.
            renderer.Transform.Position += new Vector3(i % 17 - 8, i % 23 - 11, 0) * 0.4f;
            if (i % 90 == 0)
                Place(new Painting(list => list.Add(null, Quad.Of(new Rect(0, 0, 10, 10)), Green))).SortingOrder = i % 3;
            if (i % 9 == 4)
                switchedOff.Add(renderer);
        }

        // Listed, and then switched off: reading the list afresh in pieces must drop them as one core would.
        var allOn = Compose().Length;
        switchedOff.ForEach(renderer => renderer.Enabled = false);
        var probe = Place(new Probe(_list));
        Compositor.RenderersPerPiece = 16;
        // The tuple is evaluated from left to right, so the commands are read after the composing
        // that writes them.
        var (inPieces, piecesCommands) = (Compose(), _list.Commands.ToArray());
        Assert.True(probe.DrewInAPiece);

        // No row is this long, so the whole is drawn into _list and the probe sees just that list.
        Compositor.RenderersPerPiece = int.MaxValue;
        var (alone, aloneCommands) = (Compose(), _list.Commands.ToArray());
        Assert.False(probe.DrewInAPiece);

        Assert.True(alone.Length > 200 * 4, "Too few were drawn to cut into pieces.");
        Assert.True(alone.Length < allOn, "The renderers that were switched off were drawn.");
        Assert.Equal(alone, inPieces);
        Assert.Equal(aloneCommands, piecesCommands);

        // Dropped from the list in pieces, they must be listed again when switched back on.
        switchedOff.ForEach(renderer => renderer.Enabled = true);
        Assert.Equal(allOn, Compose().Length);
    }

    [Fact]
    public void A_renderer_that_fails_in_a_piece_is_logged_and_the_rest_are_drawn()
    {
        for (var i = 0; i < 40; i++)
            Put(Red);
        Place(new Failing());
        for (var i = 0; i < 40; i++)
            Put(Blue);

        Compositor.RenderersPerPiece = 8;

        // The failing renderer stands between the two groups, so a full count shows that those
        // before and after it were drawn.
        Assert.Equal(80 * 4, Compose().Length);
        Assert.Contains("Failing", Assert.Single(TakeErrors()));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.2f, $"Expected {expected}, but found {actual}.");

    /// <summary>
    /// A greater z is further from the camera and hence drawn earlier within the same order.
    /// </summary>
    private SpriteRenderer Put(Color color, int order = 0, float z = 0)
    {
        var renderer = Place(new SpriteRenderer { Sprite = _sprite, Color = color, SortingOrder = order });
        renderer.Transform.Position = Vector3.Forward * z;
        return renderer;
    }

    /// <summary>
    /// Returns a copy, so a test can keep one result while the next composing refills the list.
    /// </summary>
    private Vertex[] Compose()
    {
        Compositor.Compose(_list);
        return _list.Vertices.ToArray();
    }

    private uint[] QuadColors() => [.. Compose().Chunk(4).Select(quad => quad[0].Color)];

    private sealed class Painting(Action<DrawList> draw) : Renderer
    {
        protected internal override void Draw(DrawList list) => draw(list);
    }

    /// <summary>Notes whether it was ever drawn into a list other than the whole, which is to say in a piece.</summary>
    private sealed class Probe(DrawList whole) : Renderer
    {
        /// <summary>At its latest drawing.</summary>
        public bool DrewInAPiece { get; private set; }

        protected internal override bool DrawsApart => true;

        protected internal override void Draw(DrawList list) => DrewInAPiece = list != whole;
    }

    private sealed class Failing : Renderer
    {
        protected internal override bool DrawsApart => true;

        protected internal override void Draw(DrawList list) => throw new InvalidOperationException("Broken.");

        /// <summary>
        /// The log names the renderer by this text, which the test looks for.
        /// </summary>
        public override string ToString() => nameof(Failing);
    }
}
