namespace Skycoil.Engine.UI.Tutorials;

/// <summary>
/// An arrow that bobs beside its target: above its middle where that hides no text or icon, otherwise at the spot
/// along the target's edges where it hides nothing, smaller if it has to be, since a player has to read what it
/// points at and what stands around it. It is placed again only when the target or what the screen shows moves.
/// </summary>
public class ArrowModule : TutorialModule
{
    private const float BobHeight = 28f;
    private const double BobSeconds = 0.55;

    /// <summary>
    /// The shape of the arrow's picture, in shares of its length from the tip and of its width: its point is as
    /// narrow as this up to here, its head as wide as the picture up to there, and its shaft this narrow.
    /// </summary>
    private const float PointShare = 0.2f;
    private const float PointWidthShare = 0.32f;
    private const float HeadShare = 0.55f;
    private const float ShaftWidthShare = 0.45f;

    /// <summary>The side, in pixels, of the cells into which an aslant arrow's pieces are cut to weigh what they hide.</summary>
    private const float AslantCell = 12f;

    /// <summary>
    /// The sizes that are tried, largest first, where the whole arrow would hide a text or an icon on every side; the
    /// smallest still reads at half the layout's size.
    /// </summary>
    private static readonly float[] Scales = [1f, 0.75f, 0.5f, 0.4f];

    /// <summary>
    /// The places that are tried, in this order: the middle of each edge, then nearer the corners, and last the
    /// corners, pointed at aslant, for a target that has texts close along all its free edges.
    /// </summary>
    private static readonly Spot[] Spots =
    [
        .. new[] { 0.5f, 0.75f, 0.25f, 0.9f, 0.1f }.SelectMany(along => new Spot[]
        {
            new(Vector2.UnitY, along), new(-Vector2.UnitY, along), new(-Vector2.UnitX, along), new(Vector2.UnitX, along),
        }),
        .. new[] { new Vector2(1f, 1f), new(-1f, 1f), new(1f, -1f), new(-1f, -1f) }
            .Select(corner => new Spot(Vector2.Normalize(corner), 0f)),
    ];

    /// <summary>Points down. It is anchored to the screen's bottom left corner, and has its pivot at the tip.</summary>
    public required Box Arrow;

    /// <summary>
    /// Holds the arrow and the tutorial's other pieces, such as its speech bubble, which make way for the arrow rather
    /// than the other way round; null for the arrow alone.
    /// </summary>
    public Transform? Overlay;

    private readonly Legibility _legibility = new();
    private readonly List<Rect> _cells = [];
    private readonly List<Rect> _swept = [];
    private Spot _spot = Spots[0];
    private float _scale = 1f;
    private (Rect Target, Vector2 Size)? _placedFor;

    /// <summary>All of the screen that the arrow covers in its bob, in pixels, as it was last placed.</summary>
    public IReadOnlyList<Rect> Swept => Settings is null ? [] : _swept;

    /// <summary>Counts the times that the arrow has been placed again, for what makes way for it.</summary>
    public int Placings { get; private set; }

    public override float Reach => MathF.Max(Arrow.Size.X, Arrow.Size.Y) + BobHeight;

    /// <summary>The way from the target to the arrow's tail.</summary>
    public Vector2 Side => _spot.Side;

    public override void Deactivate()
    {
        base.Deactivate();
        _placedFor = null;
    }

    protected override void PointAt(Rect target)
    {
        if (_legibility.Read(Settings, except: Overlay ?? Transform) || _placedFor != (target, Arrow.Size))
            Place(target);

        var lift = BobHeight * _scale * (float)Math.Abs(Math.Sin(Math.PI * Time.UnscaledNow / BobSeconds));
        Arrow.AnchoredPosition = _spot.TipOn(target) + Side * lift;
        Arrow.Transform.LocalScale = new(_scale, _scale, 1f);

        // The picture points down, its tail up: the tail is turned towards the side.
        var turn = MathF.Atan2(Side.Y, Side.X) - MathF.PI / 2f;
        Arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
    }

    /// <summary>
    /// The first spot, of the largest size, that hides nothing; where there is none, the spot of the full size that
    /// hides the least. For the same target, the spot that it holds wins a tie, so that it doesn't flit between two
    /// that are as good.
    /// </summary>
    private void Place(Rect target)
    {
        var held = _placedFor?.Target == target ? Hidden(target, _spot, _scale) : float.MaxValue;
        _placedFor = (target, Arrow.Size);
        if (held != 0f || _scale != Scales[0])
            (_spot, _scale) = Freest(target, held);

        _swept.Clear();
        Footprint(target, _spot, _scale, _swept);
        Placings++;
    }

    private (Spot, float) Freest(Rect target, float held)
    {
        var (best, least) = ((_spot, _scale), held);
        foreach (var scale in Scales)
        {
            foreach (var spot in Spots)
            {
                var hidden = Hidden(target, spot, scale);
                if (hidden == 0f)
                    return (spot, scale);
                if (scale == Scales[0] && hidden < least)
                    (best, least) = ((spot, scale), hidden);
            }
        }

        return best;
    }

    /// <summary>
    /// How many texts and icons the arrow hides, a half-hidden one counting a half; off the screen counts as worse
    /// than any.
    /// </summary>
    private float Hidden(Rect target, Spot spot, float scale)
    {
        _cells.Clear();
        Footprint(target, spot, scale, _cells);
        var hidden = 0f;
        foreach (var room in _cells)
        {
            if (Screen.Bounds.Intersect(room).Size != room.Size)
                return float.MaxValue;
            hidden += _legibility.Hidden(room);
        }

        return hidden;
    }

    /// <summary>
    /// All that the arrow covers as it bobs: the narrow end of its point, the wide head and the shaft, which don't
    /// overlap, since a text can stand close beside its tip. Aslant, the box around a whole piece would take in a wide
    /// corner on either side of it, so each piece is cut into small cells, whose boxes hug it; where two of those
    /// overlap, a text under both counts a little more than the arrow hides of it.
    /// </summary>
    private void Footprint(Rect target, Spot spot, float scale, List<Rect> cells)
    {
        var tip = spot.TipOn(target);
        var across = new Vector2(-spot.Side.Y, spot.Side.X);
        var (size, bob) = (Arrow.Size * scale, BobHeight * scale);
        var cell = spot.Side.X != 0f && spot.Side.Y != 0f ? AslantCell : float.PositiveInfinity;
        Piece(0f, PointShare * size.Y, PointWidthShare);
        Piece(PointShare * size.Y, HeadShare * size.Y + bob, 1f);
        Piece(HeadShare * size.Y + bob, size.Y + bob, ShaftWidthShare);

        void Piece(float from, float to, float widthShare)
        {
            var half = size.X / 2f * widthShare;
            var (lengthwise, crosswise) = (Cuts(to - from), Cuts(2f * half));
            for (var along = 0; along < lengthwise; along++)
            {
                for (var aside = 0; aside < crosswise; aside++)
                {
                    var (near, far) = (tip + spot.Side * (from + (to - from) * along / lengthwise),
                        tip + spot.Side * (from + (to - from) * (along + 1) / lengthwise));
                    var (left, right) = (half * (2f * aside / crosswise - 1f), half * (2f * (aside + 1) / crosswise - 1f));
                    var (a, b, c, d) = (near + across * left, near + across * right, far + across * left,
                        far + across * right);
                    cells.Add(Rect.Between(
                        Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                        Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))));
                }
            }
        }

        int Cuts(float length) => Math.Max(1, (int)MathF.Ceiling(length / cell));
    }

    /// <param name="Side">The way out from the target, towards the arrow's tail.</param>
    /// <param name="Along">
    /// Where the tip touches that edge, as a share of its length from the left or the bottom; aslant, it touches the
    /// corner.
    /// </param>
    private readonly record struct Spot(Vector2 Side, float Along)
    {
        public Vector2 TipOn(Rect target) => target.PointAt(Side.X == 0f ? new(Along, (1f + Side.Y) / 2f)
            : Side.Y == 0f ? new((1f + Side.X) / 2f, Along)
            : new(Side.X > 0f ? 1f : 0f, Side.Y > 0f ? 1f : 0f));
    }
}
