using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Skycoil.Content.Data;

/// <summary>
/// Says what the reader found wrong in a file in the words of the data: its line counted from 1, the entry by its
/// name, and what a member must be, rather than which type of the program it failed to become.
/// </summary>
internal static partial class JsonMistake
{
    private const int LongestValue = 40;
    private const string EndsOpen = "the file ends before its lists and entries are closed";
    private const string FollowsTheEnd = "something follows the end of the file's content";
    private const string TrailingListComma = "a comma follows the last item of a list";
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public static InvalidDataException Describe(string file, Type type, byte[] json, JsonException exception)
    {
        // The reader takes the mark for the first character of a value.
        if (json.AsSpan().StartsWith(ByteOrderMark))
            return new($"{file}: the file starts with a byte order mark; save it as UTF-8 without one", exception);

        var path = Steps(exception.Path);
        using var document = TryParse(json);
        var root = document?.RootElement;
        var problem = Problem(type, root, path, exception);
        var place = exception.LineNumber is { } line
            ? $"{file}, line {(problem == TrailingListComma ? LineOfCommaBefore(json, line, exception) : line) + 1}"
            : file;
        // At the end of a file that is left open, or past it, the reader's path leads past the last entry, to none
        // that is there. A member of an entry that is the whole file is named by the problem itself.
        var entry = problem is EndsOpen or FollowsTheEnd || (path is [string member] && problem.StartsWith($"{member} ", StringComparison.Ordinal))
            ? null
            : Entry(root, path);
        var said = entry is null ? $"{place}: {problem}" : $"{place}, {entry}: {problem}";
        return new(said, exception);
    }

    /// <summary>The path's first step: a key, or an item of a list by its name or id; null for the whole.</summary>
    private static string? Entry(JsonElement? root, List<object> path)
    {
        switch (path)
        {
            case [string key, ..]:
                return key;
            // A comma after a list's last item leads the reader's path to one past it.
            case [int index, ..] when root is { ValueKind: JsonValueKind.Array } whole && index >= whole.GetArrayLength():
                return null;
            case [int index, ..]:
                var item = root is { ValueKind: JsonValueKind.Array } list && index < list.GetArrayLength()
                    ? list[index]
                    : default(JsonElement?);
                if (item is { ValueKind: JsonValueKind.Object } entry)
                {
                    if (entry.TryGetProperty("Name", out var name) && name.ValueKind == JsonValueKind.String)
                        return name.GetString()!;
                    if (entry.TryGetProperty("Id", out var id) && id.ValueKind == JsonValueKind.Number)
                        return $"Id {id.GetRawText()}";
                    if (PlaceOnTheMap(entry) is { } stage)
                        return stage;
                }

                return $"item {index + 1}";
            default:
                return null;
        }
    }

    /// <summary>A stage that has no name goes by its place on the map, as the rest of the game calls it.</summary>
    private static string? PlaceOnTheMap(JsonElement entry)
    {
        int[] place = [.. new[] { "World", "Zone", "Stage", "Alt" }.Select(member =>
            entry.TryGetProperty(member, out var value) && value.TryGetInt32(out var number) ? number : -1)];
        return place is [> 0 and var world, > 0 and var zone, > 0 and var stage, var alt]
            ? DragonMapRecord.GetMapDataName(world, zone, stage, Math.Max(alt, 0))
            : null;
    }

    private static string Problem(Type type, JsonElement? root, List<object> path, JsonException exception)
    {
        var message = exception.Message;
        var member = path.OfType<string>().LastOrDefault() ?? "the value";
        if (message.StartsWith("The JSON value could not be converted", StringComparison.Ordinal))
        {
            var value = ValueAt(root, path) is { } found ? $", not {found}" : "";
            return $"{member} must be {Kind(TypeAt(type, path))}{value}";
        }

        if (UnknownMember().Match(message) is { Success: true } unknown)
            return $"there is no member \"{unknown.Groups[1].Value}\" to set";
        if (MissingMembers().Match(message) is { Success: true } missing)
        {
            var names = missing.Groups[1].Value.Split(',', StringSplitOptions.TrimEntries).Select(name => name.Trim('\''));
            return $"it needs {string.Join(", ", names)}";
        }

        if (Duplicate().Match(message) is { Success: true } twice)
            return $"{twice.Groups[1].Value} is there twice";
        if (message.Contains("null values", StringComparison.Ordinal))
            return $"{member} can't be null";
        if (message.Contains("trailing comma", StringComparison.Ordinal))
        {
            return message.Contains("JSON array", StringComparison.Ordinal)
                ? TrailingListComma
                : "a comma follows the last member of an entry";
        }

        if (message.StartsWith("The input does not contain any JSON tokens", StringComparison.Ordinal))
            return "the file is empty";
        if (message.StartsWith(ValueMistake.Must, StringComparison.Ordinal))
            return $"{member} {ReaderSuffix().Replace(message, "")}";
        if (message.StartsWith("Expected depth to be zero at the end", StringComparison.Ordinal))
            return EndsOpen;
        if (message.Contains("is invalid after a single JSON value", StringComparison.Ordinal))
            return FollowsTheEnd;
        if (MissingComma().IsMatch(message))
            return "a comma is missing between two items or members";

        // A mistake of syntax, or one that a converter of ours words: the reader's own sentence, without the place.
        return ReaderSuffix().Replace(message, "").Replace(" Change the reader options.", "").TrimEnd('.');
    }

    /// <summary>
    /// The line, counted from 0, of the comma that stands before the closing bracket where the reader stopped, which
    /// it places at the bracket; the reader's own line where no comma comes before it but white space.
    /// </summary>
    private static long LineOfCommaBefore(byte[] json, long line, JsonException exception)
    {
        var at = 0;
        for (var lines = 0L; lines < line && at < json.Length; at++)
        {
            if (json[at] == '\n')
                lines++;
        }

        at = (int)Math.Min(json.Length, at + (exception.BytePositionInLine ?? 0)) - 1;
        var comma = line;
        for (; at >= 0 && json[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n' or (byte)']'; at--)
        {
            if (json[at] == '\n')
                comma--;
        }

        return at >= 0 && json[at] == ',' ? comma : line;
    }

    private static JsonDocument? TryParse(byte[] json)
    {
        try
        {
            return JsonDocument.Parse(json, Lenient);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>"$[3].Squads[0]['Creature']" as 3, "Squads", 0, "Creature".</summary>
    private static List<object> Steps(string? path)
    {
        List<object> steps = [];
        foreach (Match step in PathStep().Matches(path ?? ""))
        {
            if (step.Groups["index"].Success)
                steps.Add(int.Parse(step.Groups["index"].Value, System.Globalization.CultureInfo.InvariantCulture));
            else
                steps.Add(step.Groups["quoted"].Success ? step.Groups["quoted"].Value : step.Groups["name"].Value);
        }

        return steps;
    }

    private static string? ValueAt(JsonElement? root, List<object> path)
    {
        var at = root;
        foreach (var step in path)
        {
            at = (at, step) switch
            {
                ({ ValueKind: JsonValueKind.Object } entry, string name)
                    when entry.TryGetProperty(name, out var value) => value,
                ({ ValueKind: JsonValueKind.Array } list, int index) when index < list.GetArrayLength() => list[index],
                _ => null,
            };
        }

        var text = at?.GetRawText();
        return text is { Length: > LongestValue } ? $"{text[..LongestValue]}…" : text;
    }

    /// <summary>The type that the path leads to within the file's type; null where it can't be followed.</summary>
    private static Type? TypeAt(Type type, List<object> path)
    {
        Type? at = type;
        foreach (var step in path)
            at = at is null ? null : step is string name ? MemberType(at, name) : ItemType(at);
        return at;
    }

    private static Type? MemberType(Type type, string name)
    {
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return type.GetGenericArguments()[1];

        const BindingFlags Instance = BindingFlags.Public | BindingFlags.Instance;
        return type.GetField(name, Instance)?.FieldType ?? type.GetProperty(name, Instance)?.PropertyType;
    }

    private static Type? ItemType(Type type) => type.IsArray
        ? type.GetElementType()
        : type.GetInterfaces().Append(type)
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            ?.GetGenericArguments()[0];

    private static string Kind(Type? type)
    {
        type = type is null ? null : Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            null => "something else",
            _ when type == typeof(float) || type == typeof(double) => "a number",
            _ when type == typeof(int) || type == typeof(long) => "a whole number",
            _ when type == typeof(bool) => "true or false",
            _ when type == typeof(string) => "a text in quotes",
            _ when type == typeof(Vector2) => "a point [x, y]",
            _ when type == typeof(Color) => "a colour \"#RRGGBB\"",
            { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
            _ when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) => "an entry in braces",
            _ when typeof(IEnumerable).IsAssignableFrom(type) => "a list in brackets",
            _ => "an entry in braces",
        };
    }

    [GeneratedRegex(@"\.(?<name>[^.\[]+)|\['(?<quoted>(?:[^']|'')*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex PathStep();

    [GeneratedRegex(@"The JSON property '([^']*)' could not be mapped")]
    private static partial Regex UnknownMember();

    [GeneratedRegex(@"^'.' is invalid after a value\. Expected either ','")]
    private static partial Regex MissingComma();

    [GeneratedRegex(@"Duplicate property '([^']*)'", RegexOptions.IgnoreCase)]
    private static partial Regex Duplicate();

    [GeneratedRegex(@"missing required properties[^:]*: ?(.*?)\.?$", RegexOptions.Singleline)]
    private static partial Regex MissingMembers();

    [GeneratedRegex(@" ?(Path: .*|LineNumber: .*)$", RegexOptions.Singleline)]
    private static partial Regex ReaderSuffix();
}
