using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skycoil.Content.Data;

/// <summary>A point is written [x, y].</summary>
internal sealed class Vector2Converter : JsonConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
            ? new(x, y)
            : throw new JsonException("A point is written [x, y].");

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Data files are only read.");
}
