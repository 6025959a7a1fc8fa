/*
 * Reads a colour from a JSON text and answers any other value with an exception that quotes it;
 * writing is refused.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skycoil.Content.Data;

/// <summary>A colour is written "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        // The kind is tested first because GetString throws its own exception on a number, which
        // would bypass the wording below.
        return value.ValueKind == JsonValueKind.String && Color.TryParse(value.GetString(), out var color)
            ? color
            : throw ValueMistake.Of("a colour \"#RRGGBB\" or \"#RRGGBBAA\"", value);
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Data files are only read.");
}
