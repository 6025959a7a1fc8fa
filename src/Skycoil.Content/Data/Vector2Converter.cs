/*
 * Reads a two-item JSON array into a Vector2 and answers anything else with an exception that
 * quotes the value; writing is refused.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skycoil.Content.Data;

/// <summary>A point is written [x, y].</summary>
internal sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        // The order matters: TryGetSingle throws on an item that isn't a number, so [1, "2"] must
        // fail at the kind test to get the wording below.
        return value is { ValueKind: JsonValueKind.Array } && value.GetArrayLength() == 2
            && value.EnumerateArray().All(number => number.ValueKind == JsonValueKind.Number)
            && value[0].TryGetSingle(out var x) && value[1].TryGetSingle(out var y)
            ? new(x, y)
            : throw ValueMistake.Of("a point [x, y] of two numbers", value);
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Data files are only read.");
}
