using System.Globalization;

namespace Skycoil.Game.Model.Records;

/// <summary>Reads the stored progress texts in place: items joined by commas, numbers by slashes.</summary>
internal static class RecordText
{
    /// <summary>Cuts the first item off the text. A comma at the very end opens no further item.</summary>
    public static ReadOnlySpan<char> TakeItem(ref ReadOnlySpan<char> text)
    {
        var comma = text.IndexOf(',');
        var item = comma < 0 ? text : text[..comma];
        text = comma < 0 ? [] : text[(comma + 1)..];
        return item;
    }

    /// <summary>Cuts a number and its slash off the text.</summary>
    public static int TakeNumber(ref ReadOnlySpan<char> text)
    {
        var slash = text.IndexOf('/');
        if (slash < 0)
            throw new ArgumentOutOfRangeException(nameof(text), $"A slash is missing after \"{text}\".");

        var number = Number(text[..slash]);
        text = text[(slash + 1)..];
        return number;
    }

    public static int Number(ReadOnlySpan<char> text) =>
        int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
