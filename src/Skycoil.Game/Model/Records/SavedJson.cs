using System.Text.Encodings.Web;
using System.Text.Json;

namespace Skycoil.Game.Model.Records;

/// <summary>The JSON of everything stored: members in declared order, enums as numbers, no blanks, nulls kept.</summary>
[SurvivesRuns]
public static class SavedJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,

        // These texts nest inside one another and never reach a web page, so quotes are escaped the readable way.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads "null" as null where the type allows it.</summary>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Like <see cref="Read{T}"/>, but refuses "null".</summary>
    public static T Require<T>(string text) =>
        Read<T>(text) ?? throw new JsonException($"Expected a {typeof(T).Name}, but found null.");

    public static bool TryRead<T>(string? text, out T? value)
    {
        value = default;
        if (text is null)
            return false;

        try
        {
            value = Read<T>(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
