/*
 * Turns marked-up text into three parallel lists, so that one index gives a letter, its look and
 * its width. Read empties them and walks the text: TryApply changes the current look for a tag it
 * knows, and Append stores a letter under the look it is given. An icon takes up one placeholder
 * letter. The spans view the lists directly, so take them again after another Read.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Skycoil.Engine.UI.Graphics;

/// <summary>
/// A text with its tags read: letters, each with a look and a width. Widths are in ems of the label's size.
/// </summary>
internal sealed class RichText
{
    /// <summary>In ems.</summary>
    public const float IconSize = 1.2f;

    private const char IconLetter = '\uFFFC';

    private readonly List<char> _letters = [];
    private readonly List<Look> _looks = [];
    private readonly List<float> _widths = [];
    private readonly Stack<Look> _outerLooks = [];

    public ReadOnlySpan<char> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<Look> Looks => CollectionsMarshal.AsSpan(_looks);

    public ReadOnlySpan<float> Widths => CollectionsMarshal.AsSpan(_widths);

    /// <summary>The words alone, without tags and icons.</summary>
    public override string ToString() => Letters.ToString().Replace(IconLetter.ToString(), "").Trim();

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        foreach (var letter in Widths[start..end])
            width += letter;
        return width;
    }

    public void Read(ReadOnlySpan<char> text, Font font, bool tags)
    {
        _letters.Clear();
        _looks.Clear();
        _widths.Clear();
        _outerLooks.Clear();
        var look = new Look(font, Scale: 1f);
        for (var i = 0; i < text.Length; i++)
        {
            // For "<b>Hi", length is 2, the offset of '>', so the tag is "b"; i moves to 2 and the
            // loop steps past it. When a tag is refused, its '<' is kept as a letter and reading
            // resumes right after it.
            if (tags && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length
                && TryApply(text.Slice(i + 1, length - 1), ref look))
                i += length;
            else
                Append(text[i], look);
        }
    }

    private void Append(char letter, Look look)
    {
        // Kerning needs a neighbour of the same look; across a change of look the previous letter
        // counts as none.
        var previous = _looks.Count > 0 && _looks[^1] == look ? _letters[^1] : '\0';
        _letters.Add(letter);
        _looks.Add(look);
        _widths.Add(look.Icon is not null
            ? IconSize * look.Scale
            : look.Font.Kerning(previous, letter, look.Scale) + look.Font.Advance(letter, look.Scale));
    }

    private bool TryApply(ReadOnlySpan<char> tag, ref Look look)
    {
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? [] : tag[(equals + 1)..];
        if (name is "/b" or "/color" or "/size")
        {
            // Any of these closing tags ends the innermost open one, whatever its name; with none
            // open, the look stays and the tag still vanishes.
            look = _outerLooks.TryPop(out var outer) ? outer : look;
            return true;
        }

        if (name is "icon" && Sprites.Find(value.Contains('/') ? value.ToString() : $"icons/{value}") is { } icon)
        {
            Append(IconLetter, look with { Icon = icon });
            return true;
        }

        // Sizes replace each other: 50% inside 80% gives a scale of 0.5, not 0.4.
        Look? inner = name switch
        {
            "b" => look with { Font = look.Font == Font.Regular ? Font.Bold : Font.ExtraBold },
            "color" when Color.TryParse(value, out var color) => look with { Color = color },
            "size" when value is [.. var number, '%']
                && float.TryParse(number, CultureInfo.InvariantCulture, out var percent) =>
                look with { Scale = percent / 100f },
            _ => null,
        };
        if (inner is null)
            return false;

        _outerLooks.Push(look);
        look = inner.Value;
        return true;
    }

    public readonly record struct Look(Font Font, float Scale, Color? Color = null, Sprite? Icon = null);
}
