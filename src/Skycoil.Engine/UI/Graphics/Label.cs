namespace Skycoil.Engine.UI.Graphics;

/// <summary>
/// Text in a rectangle. It understands <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=80%&gt;</c>, each
/// with its closing tag, and <c>&lt;icon=coin&gt;</c> for a sprite in the line. Any other tag is shown as it stands.
/// </summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 1f;

    /// <summary>The share of a line's height, above and below, that letters hardly reach.</summary>
    private const float LeadingShare = 0.25f;

    /// <summary>The height of an em, in pixels.</summary>
    public float Size = 40f;

    /// <summary>The text shrinks as far as this to fit its rectangle; when null, it never shrinks.</summary>
    public float? MinSize;

    public Font Font = Font.Regular;
    public Vector2 Alignment = Anchor.Center;
    public bool Wraps = true;

    /// <summary>When off, tags are shown as they stand.</summary>
    public bool Rich = true;

    public float OutlineWidth;
    public Color OutlineColor = Color.Black;

    private readonly RichText _content = new();
    private readonly TextLines _lines = new();
    private (string Text, Font Font, bool Rich) _read;
    private (Vector2 Room, float Size, float? MinSize, bool Wraps)? _fittedFor;
    private (float Room, float Size, bool Wraps)? _measuredFor;
    private float _naturalWidth;
    private float _measuredHeight;
    private float _shownSize;

    public string Text { get; set; } = "";

    /// <summary>The text without its tags and icons.</summary>
    public string PlainText => Content.ToString();

    /// <summary>The size after shrinking.</summary>
    public float ShownSize
    {
        get
        {
            Fit();
            return _shownSize;
        }
    }

    public int LineCount => Fit().Lines.Length;

    /// <summary>Even at its smallest the text is larger than its rectangle.</summary>
    public bool Overflows => Text.Length > 0 && !Fit().FitsIn(Box.Size / _shownSize);

    /// <summary>What the lines cover, in the object's own space.</summary>
    public Rect TextBounds
    {
        get
        {
            var size = Fit().Size * _shownSize;
            var min = Box.Bounds.PointAt(Alignment) - size * Alignment;
            return Rect.Between(min, min + size);
        }
    }

    /// <summary>The upright rectangle of the screen that the letters cover, without the lines' leading.</summary>
    public Rect ScreenInk
    {
        get
        {
            var ink = new Insets(0f, ShownSize * LeadingShare).Shrink(TextBounds);
            var (a, b) = (Box.ToScreen(ink.Min), Box.ToScreen(ink.Max));
            return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    private RichText Content
    {
        get
        {
            if (_read == (Text, Font, Rich))
                return _content;

            _read = (Text, Font, Rich);
            (_fittedFor, _measuredFor) = (null, null);
            _content.Read(Text, Font, Rich);
            _lines.Break(_content, float.MaxValue);
            _naturalWidth = _lines.Size.X;
            return _content;
        }
    }

    /// <summary>The width of the first letters, as one line at the full size.</summary>
    internal float WidthOfFirst(int count) => Content.WidthOf(0, Math.Min(count, Content.Letters.Length)) * Size;

    internal override float MeasureWidth() => Content.Letters.IsEmpty ? 0f : _naturalWidth * Size;

    internal override float MeasureHeight(float width)
    {
        var content = Content;
        if (_measuredFor != (width, Size, Wraps))
        {
            (_measuredFor, _fittedFor) = ((width, Size, Wraps), null);
            _lines.Break(content, Wraps ? width / Size : float.MaxValue);
            _measuredHeight = _lines.Size.Y * Size;
        }

        return _measuredHeight;
    }

    protected internal override void Draw(DrawList list, Color color)
    {
        var block = TextBounds;
        foreach (var line in _lines.Lines)
        {
            var left = block.Left + (block.Width - line.Width * _shownSize) * Alignment.X;
            DrawLine(list, line, new(left, block.Top - line.Baseline * _shownSize), color);
        }
    }

    private void DrawLine(DrawList list, TextLines.Line line, Vector2 pen, Color color)
    {
        var tint = Tint.WithAlpha(color.A);
        for (int start = line.Start, end; start < line.End; start = end)
        {
            var look = _content.Looks[start];
            end = start + 1;
            while (end < line.End && look.Icon is null && _content.Looks[end] == look)
                end++;

            var size = _shownSize * look.Scale;
            var style = new TextStyle(look.Font, size, look.Color * tint ?? color, OutlineWidth, OutlineColor);
            if (look.Icon is { } icon)
                list.Add(icon, Quad.Of(IconRect(icon, pen, size)), tint);
            else
                list.AddText(_content.Letters[start..end], pen, style);
            pen.X += _content.WidthOf(start, end) * _shownSize;
        }
    }

    private static Rect IconRect(Sprite icon, Vector2 pen, float size)
    {
        var side = RichText.IconSize * size;
        return Rect.Around(
            pen + new Vector2(side, Font.CapHeight(size)) / 2,
            icon.Size * (side / MathF.Max(icon.Size.X, icon.Size.Y)));
    }

    private TextLines Fit()
    {
        var (content, room) = (Content, Box.Size);
        if (_fittedFor == (room, Size, MinSize, Wraps))
            return _lines;

        _fittedFor = (room, Size, MinSize, Wraps);
        var smallest = MathF.Min(MinSize ?? Size, Size);
        for (_shownSize = Size; ; _shownSize = MathF.Max(_shownSize - ShrinkStep, smallest))
        {
            _lines.Break(content, Wraps ? room.X / _shownSize : float.MaxValue);
            if (_shownSize <= smallest || (_lines.FitsIn(room / _shownSize) && !_lines.SplitsWord))
                return _lines;
        }
    }
}
