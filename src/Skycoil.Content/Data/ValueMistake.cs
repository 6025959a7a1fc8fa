using System.Text.Json;

namespace Skycoil.Content.Data;

/// <summary>
/// What a reader of ours says of a value that it can't read, such as a point of one number: what the value must be
/// and what it is. The member that holds it is named before it, where the mistake is told.
/// </summary>
internal static class ValueMistake
{
    public const string Must = "must be ";
    private const int LongestValue = 40;

    public static JsonException Of(string kind, JsonElement value)
    {
        var text = value.GetRawText();
        var shown = text.Length > LongestValue ? $"{text[..LongestValue]}…" : text;
        return new($"{Must}{kind}, not {shown}");
    }
}
