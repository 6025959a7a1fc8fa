/*
 * Reads a two-item JSON array into a pair of whole numbers in ascending order, and answers
 * anything else with an exception that quotes the value.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skycoil.Content.Data;

/// <summary>A range of whole numbers is written [least, most].</summary>
internal sealed class RangeConverter : JsonConverter<(int, int)>
{
    public override (int, int) Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        // TryGetInt32 throws on a text, so the kinds are tested first; for 1.5 it returns false.
        // [3, 3] passes, [5, 2] does not.
        return value is { ValueKind: JsonValueKind.Array } && value.GetArrayLength() == 2
            && value.EnumerateArray().All(number => number.ValueKind == JsonValueKind.Number)
            && value[0].TryGetInt32(out var least) && value[1].TryGetInt32(out var most) && least <= most
            ? (least, most)
            : throw ValueMistake.Of("a range [least, most] of two whole numbers, the least first", value);
    }

    public override void Write(Utf8JsonWriter writer, (int, int) value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Data files are only read.");
}
