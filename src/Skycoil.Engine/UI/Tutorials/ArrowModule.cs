namespace Skycoil.Engine.UI.Tutorials;

/// <summary>
/// An arrow that bobs beside its target: above its middle where that hides no text, otherwise at the spot along the
/// target's edges where it hides the least, since a player has to read what it points at and what stands around it.
/// Rather than any text of the target or of the controls beside it, it hides all the others.
/// </summary>
public class ArrowModule : TutorialModule
{
    private const float BobHeight = 28f;
    private const double BobSeconds = 0.55;

    /// <summary>Points down. It is anchored to the screen's bottom left corner, and has its pivot at the tip.</summary>
    public required Box Arrow;

    /// <summary>The places that are tried, in this order: the middle of each edge, then nearer the corners.</summary>
    private static readonly Spot[] Spots =
    [
        .. new[] { 0.5f, 0.75f, 0.25f }.SelectMany(along => new Spot[]
        {
            new(Vector2.UnitY, along), new(-Vector2.UnitY, along), new(-Vector2.UnitX, along), new(Vector2.UnitX, along),
        }),
    ];

    private readonly Legibility _legibility = new();
    private Spot _spot = Spots[0];

    /// <summary>The way from the target to the arrow's tail.</summary>
    public Vector2 Side => _spot.Side;

    protected override void PointAt(Rect target)
    {
        _spot = FreestSpot(target);
        var lift = BobHeight * (float)Math.Abs(Math.Sin(Math.PI * Time.UnscaledNow / BobSeconds));
        Arrow.AnchoredPosition = _spot.TipOn(target) + Side * lift;

        // The picture points down, its tail up: the tail is turned towards the side.
        var turn = MathF.Atan2(Side.Y, Side.X) - MathF.PI / 2f;
        Arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
    }

    private Spot FreestSpot(Rect target)
    {
        _legibility.Read(Settings, except: Transform);
        var (best, least) = (_spot, Hidden(target, _spot));
        foreach (var spot in Spots)
        {
            // Only a better spot moves it, so that it doesn't flit between two that are as good.
            if (Hidden(target, spot) is var hidden && hidden < least)
                (best, least) = (spot, hidden);
        }

        return best;
    }

    /// <summary>
    /// How many texts the arrow hides, a half-hidden one counting a half; off the screen counts as worse than any.
    /// </summary>
    private float Hidden(Rect target, Spot spot)
    {
        var room = Footprint(target, spot);
        if (Screen.Bounds.Intersect(room).Size != room.Size)
            return float.MaxValue;

        return _legibility.Hidden(room);
    }

    /// <summary>All that the arrow covers as it bobs.</summary>
    private Rect Footprint(Rect target, Spot spot)
    {
        var (width, length) = (Arrow.Size.X, Arrow.Size.Y + BobHeight);
        var tip = spot.TipOn(target);
        var across = new Vector2(spot.Side.Y, spot.Side.X) * (width / 2f);
        var (a, b) = (tip - across, tip + across + spot.Side * length);
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <param name="Side">The way out from the target, towards the arrow's tail.</param>
    /// <param name="Along">Where the tip touches that edge, as a share of its length from the left or the bottom.</param>
    private readonly record struct Spot(Vector2 Side, float Along)
    {
        public Vector2 TipOn(Rect target) => target.PointAt(Side.X == 0f
            ? new(Along, (1f + Side.Y) / 2f)
            : new((1f + Side.X) / 2f, Along));
    }
}
