using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skycoil.Content.Data;

/// <summary>A colour is written "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color)
            ? color
            : throw new JsonException("A colour is written #RRGGBB or #RRGGBBAA.");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Data files are only read.");
}
