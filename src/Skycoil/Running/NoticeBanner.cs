namespace Skycoil.Running;

/// <summary>
/// Tells the player of trouble with their files, above whatever is on screen, and takes no click. Notices stack down
/// from the top in the order they came, and close up as each one goes.
/// </summary>
public sealed class NoticeBanner(string title, string detail) : Renderer
{
    private const float ShownSeconds = 15f;
    private const float FadeSeconds = 0.5f;
    private const float Height = 190f;
    private const float Margin = 30f;

    /// <summary>Pixels of the darker line that parts a notice from the one above it.</summary>
    private const float Divider = 4f;

    private static readonly Color Backing = Color.Hex(0x7a1f25);
    private static readonly Color Edge = Color.Hex(0x3d0f12);
    private static readonly TextStyle TitleStyle = new(Font.ExtraBold, 48f, Color.Hex(0xfff4dc));
    private static readonly TextStyle DetailStyle = TitleStyle with { Font = Font.Regular, Size = 36f };

    /// <summary>Those on screen, from the top.</summary>
    private static readonly List<NoticeBanner> Shown = [];

    private float _secondsLeft = ShownSeconds;

    public string Title => title;

    public string Detail => detail;

    /// <summary>Its place in the stack, from the top.</summary>
    public int Row => Shown.IndexOf(this);

    protected override bool IsOverlay => true;

    /// <summary>A notice that is already on screen is shown afresh in its place rather than twice.</summary>
    internal static void Show(string title, string detail)
    {
        if (Shown.Find(banner => banner.Title == title && banner.Detail == detail) is { } same)
        {
            same._secondsLeft = ShownSeconds;
            return;
        }

        var banner = new NoticeBanner(title, detail) { SortingOrder = int.MaxValue };
        Shown.Add(banner);
        SceneObject.Create("Notice").With(banner).OutliveLoads();
    }

    protected override void OnDestroyed() => Shown.Remove(this);

    protected override void OnFrame()
    {
        _secondsLeft -= Time.UnscaledDelta;
        Material.Tint = Color.White.WithAlpha(Scalar.Clamp01(_secondsLeft / FadeSeconds));
        if (_secondsLeft <= 0f)
            SceneObject.Destroy();
    }

    protected override void Draw(DrawList list)
    {
        var area = new Rect(0, Screen.Height - Height * (Row + 1), Screen.Width, Height);
        list.Add(null, Quad.Of(area), Backing);
        if (Row > 0)
            list.Add(null, Quad.Of(new Rect(area.X, area.Top - Divider, area.Width, Divider)), Edge);
        AddCentred(list, title, TitleStyle, area.Top - Margin - TitleStyle.Size);
        AddCentred(list, detail, DetailStyle, area.Bottom + Margin + Font.Descent(DetailStyle.Size));
    }

    private static void AddCentred(DrawList list, string text, TextStyle style, float baseline)
    {
        var width = style.Font.Measure(text, style.Size);
        var fit = MathF.Min(1f, (Screen.Width - 2 * Margin) / width);
        var start = new Vector2((Screen.Width - width * fit) / 2, baseline);
        list.AddText(text, start, style with { Size = style.Size * fit });
    }
}
