using System.Runtime.InteropServices;

namespace Skycoil.Engine.UI.Graphics;

/// <summary>A text broken into lines. All measures are in ems of the label's size.</summary>
internal sealed class TextLines
{
    private const float LineSpacing = 1.28f;

    /// <summary>Keeps rounding from wrapping a text in the very width that it asked for.</summary>
    private const float Tolerance = 0.01f;

    private readonly List<Line> _lines = [];

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    public Vector2 Size { get; private set; }

    /// <summary>A word was longer than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;

    public void Break(RichText text, float room)
    {
        _lines.Clear();
        (Size, SplitsWord) = (Vector2.Zero, false);
        var letters = text.Letters;
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < letters.Length; i++)
        {
            width += text.Widths[i];
            if (letters[i] == ' ')
            {
                lastSpace = i;
            }
            else if (letters[i] == '\n')
            {
                AddLine(text, start, i);
                (start, width) = (i + 1, 0f);
            }
            else if (width > room + Tolerance && i > start)
            {
                var atSpace = lastSpace > start;
                SplitsWord |= !atSpace;
                AddLine(text, start, atSpace ? lastSpace : i);
                start = atSpace ? lastSpace + 1 : i;
                width = text.WidthOf(start, i + 1);
            }
        }

        AddLine(text, start, letters.Length);
    }

    private void AddLine(RichText text, int start, int end)
    {
        var scale = start == end ? 1f : 0f;
        foreach (var look in text.Looks[start..end])
            scale = MathF.Max(scale, look.Scale);

        var (width, height) = (text.WidthOf(start, end), scale * LineSpacing);
        _lines.Add(new Line(start, end, width, Baseline: Size.Y + (height + Font.CapHeight(scale)) / 2));
        Size = new(MathF.Max(Size.X, width), Size.Y + height);
    }

    /// <summary>The baseline is counted down from the top of the text.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
