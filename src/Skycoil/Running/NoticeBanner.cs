/*
 * Shows a notice as a full-width strip that fades and removes itself. Show gives each new banner a
 * row by counting those that already exist, and places it above other drawing. From then on
 * OnFrame runs down the time left and sets the opacity, while Draw places the strip by its row and
 * fits both texts to the screen's width.
 */
namespace Skycoil.Running;

/// <summary>Tells the player of trouble with their files, above whatever is on screen, and takes no click.</summary>
public sealed class NoticeBanner(string title, string detail) : Renderer
{
    private const float ShownSeconds = 15f;
    private const float FadeSeconds = 0.5f;
    private const float Height = 190f;
    private const float Margin = 30f;

    private static readonly Color Backing = Color.Hex(0x7a1f25);
    private static readonly TextStyle TitleStyle = new(Font.ExtraBold, 48f, Color.Hex(0xfff4dc));
    private static readonly TextStyle DetailStyle = TitleStyle with { Font = Font.Regular, Size = 36f };

    private float _secondsLeft = ShownSeconds;

    /// <summary>From the top, so that a second notice at once, as of both files of the ship game, shows too.</summary>
    private int _row;

    public string Title => title;

    public string Detail => detail;

    protected override bool IsOverlay => true;

    internal static void Show(string title, string detail)
    {
        // Counted before the new banner is made, so the first gets row 0. The row stays as it is
        // when other banners go.
        var row = Scenes.FindAll<NoticeBanner>().Count;
        SceneObject.Create("Notice")
            .With(new NoticeBanner(title, detail) { SortingOrder = int.MaxValue, _row = row })
            .OutliveLoads();
    }

    protected override void OnFrame()
    {
        _secondsLeft -= Time.UnscaledDelta;
        // The clamp keeps the banner opaque until the last half second: 15 s left gives 30, cut to
        // 1, and 0.25 s left gives 0.5.
        Material.Tint = Color.White.WithAlpha(Scalar.Clamp01(_secondsLeft / FadeSeconds));
        if (_secondsLeft <= 0f)
            SceneObject.Destroy();
    }

    protected override void Draw(DrawList list)
    {
        // Heights are measured upwards: on a screen 1080 high, row 0 covers 890 to 1080 and row 1
        // covers 700 to 890.
        var area = new Rect(0, Screen.Height - Height * (_row + 1), Screen.Width, Height);
        list.Add(null, Quad.Of(area), Backing);
        AddCentred(list, title, TitleStyle, area.Top - Margin - TitleStyle.Size);
        AddCentred(list, detail, DetailStyle, area.Bottom + Margin + Font.Descent(DetailStyle.Size));
    }

    private static void AddCentred(DrawList list, string text, TextStyle style, float baseline)
    {
        var width = style.Font.Measure(text, style.Size);
        // Shrinks text that is too wide and never enlarges it: with a screen 1280 wide, 1220 is
        // free, so a text 1525 wide is drawn at 0.8 of its size and starts at 30.
        var fit = MathF.Min(1f, (Screen.Width - 2 * Margin) / width);
        var start = new Vector2((Screen.Width - width * fit) / 2, baseline);
        list.AddText(text, start, style with { Size = style.Size * fit });
    }
}
