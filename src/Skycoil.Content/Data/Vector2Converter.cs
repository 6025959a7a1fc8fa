using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skycoil.Content.Data;

/// <summary>A point is written [x, y].</summary>
internal sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        float[]? numbers;
        try
        {
            numbers = JsonSerializer.Deserialize<float[]>(ref reader, options);
        }
        catch (JsonException)
        {
            // The inner read counts its lines and path from the point; the outer one tells where the point is.
            numbers = null;
        }

        return numbers is [var x, var y] ? new(x, y) : throw new JsonException("A point is written [x, y].");
    }

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Data files are only read.");
}
