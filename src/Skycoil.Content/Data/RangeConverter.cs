using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skycoil.Content.Data;

/// <summary>A range of whole numbers is written [least, most].</summary>
internal sealed class RangeConverter : JsonConverter<(int, int)>
{
    public override (int, int) Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        int[]? numbers;
        try
        {
            numbers = JsonSerializer.Deserialize<int[]>(ref reader, options);
        }
        catch (JsonException)
        {
            // The inner read counts its lines and path from the range; the outer one tells where the range is.
            numbers = null;
        }

        return numbers is [var least, var most] && least <= most
            ? (least, most)
            : throw new JsonException("A range is written [least, most], of two whole numbers.");
    }

    public override void Write(Utf8JsonWriter writer, (int, int) value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Data files are only read.");
}
