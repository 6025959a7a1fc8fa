using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skycoil.Content.Data;

/// <summary>Reads the JSON files under assets/data, strictly: an unknown member is an error.</summary>
[SurvivesRuns]
public static class DataFiles
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new Vector2Converter(), new ColorConverter(), new RangeConverter() },
    };

    private static string Folder => Path.Combine(App.AssetFolder, "data");

    /// <param name="file">A path below assets/data, such as "tables/parameter.json".</param>
    /// <exception cref="Checks.ContentFaultException">The content check has found mistakes in it.</exception>
    public static T Read<T>(string file)
    {
        Checks.ContentVerdict.ThrowIfKnownUnsound();
        (Reading.Files ??= []).Add(file);
        return Parse<T>(file, File.ReadAllBytes(Path.Combine(Folder, file)));
    }

    /// <summary>The files that this run has read so far, as paths below assets/data.</summary>
    public static IReadOnlySet<string> FilesRead => Reading.Files ?? [];

    /// <summary>Every file below assets/data, as paths below it.</summary>
    public static IEnumerable<string> All() =>
        Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder, path).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>Reads what a file holds, such as a file that a test writes.</summary>
    /// <exception cref="InvalidDataException">Naming the file, the line, the entry and the mistake.</exception>
    public static T Parse<T>(string file, byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw Error(file, "the file holds only null");
        }
        catch (JsonException exception)
        {
            throw JsonMistake.Describe(file, typeof(T), json, exception);
        }
    }

    /// <summary>The files of a folder, in the order of their names.</summary>
    public static IEnumerable<string> In(string folder) => Directory.GetFiles(Path.Combine(Folder, folder), "*.json")
        .Select(path => $"{folder}/{Path.GetFileName(path)}")
        .Order(StringComparer.Ordinal);

    /// <summary>The exception for an entry that makes no sense, such as one with a dangling id.</summary>
    public static InvalidDataException Error(string file, string entry, string problem) =>
        new($"{file}, {entry}: {problem}");

    /// <summary>The exception for a file that makes no sense as a whole.</summary>
    public static InvalidDataException Error(string file, string problem) => new($"{file}: {problem}");

    /// <summary>
    /// The line, counted from 1, on which each entry of a file that holds a list starts; none for a file of another
    /// shape, or one that can't be read.
    /// </summary>
    public static IReadOnlyList<int> LinesOfEntries(string file)
    {
        var json = File.ReadAllBytes(Path.Combine(Folder, file));
        var reader = new Utf8JsonReader(
            json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        List<int> lines = [];
        try
        {
            while (reader.Read())
            {
                var (depth, token) = (reader.CurrentDepth, reader.TokenType);
                if (depth == 1 && token == JsonTokenType.StartObject)
                    lines.Add(json.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1);
                else if (depth == 0 && token is not (JsonTokenType.StartArray or JsonTokenType.EndArray))
                    return [];
            }
        }
        catch (JsonException)
        {
            return [];
        }

        return lines;
    }

    /// <summary>Begins afresh with each run, unlike the rest of the class.</summary>
    private static class Reading
    {
        public static HashSet<string>? Files;
    }
}
