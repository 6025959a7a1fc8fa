using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Skycoil.Engine.Localisation;

/// <summary>
/// The game's texts, by term. Each file in assets/text is one JSON object of terms and their texts, in which
/// <c>{name}</c> stands for a parameter.
/// </summary>
public static partial class Terms
{
    [SurvivesRuns]
    private static readonly Lazy<Dictionary<string, string>> Shipped =
        new(() => Read(Path.Combine(App.AssetFolder, "text")));

    private static readonly Dictionary<string, string> Defined = [];

    [GeneratedRegex(@"\{(\w+)\}")]
    internal static partial Regex Parameter { get; }

    public static bool Has(string term) => Defined.ContainsKey(term) || Shipped.Value.ContainsKey(term);

    /// <summary>Adds or replaces a term for this run.</summary>
    public static void Define(string term, string text) => Defined[term] = text;

    /// <summary>
    /// The term's text with its parameters filled in. A missing term is logged, and stands for itself.
    /// </summary>
    public static string Get(string term, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        if (Defined.TryGetValue(term, out var text) || Shipped.Value.TryGetValue(term, out text))
            return Fill(text, parameters);

        Log.Error($"There is no text for the term \"{term}\".");
        return term;
    }

    /// <summary>The first pair of a name gives its value. A name without a pair stays as it is.</summary>
    public static string Fill(string text, params ReadOnlySpan<(string Name, object? Value)> parameters) =>
        parameters.IsEmpty ? text : Replace(text, parameters.ToArray());

    /// <summary>Reads every file of a folder. A term that stands twice is refused.</summary>
    public static Dictionary<string, string> Read(string folder)
    {
        Dictionary<string, string> texts = [];
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order().ToArray() : [])
        {
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(file));
                foreach (var entry in document.RootElement.EnumerateObject())
                {
                    if (!texts.TryAdd(entry.Name, entry.Value.GetString() ?? ""))
                        throw new JsonException($"The term \"{entry.Name}\" has a text already.");
                }
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                throw new InvalidDataException($"text/{Path.GetFileName(file)}: {exception.Message}", exception);
            }
        }

        return texts;
    }

    private static string Replace(string text, (string Name, object? Value)[] parameters) =>
        Parameter.Replace(text, match =>
            Array.FindIndex(parameters, pair => pair.Name == match.Groups[1].Value) is >= 0 and var index
                ? Convert.ToString(parameters[index].Value, CultureInfo.InvariantCulture) ?? ""
                : match.Value);
}
