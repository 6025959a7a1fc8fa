using System.Globalization;

namespace Skycoil.Game.Model.Records;

/// <summary>What items and characters share: custom data, a map in which each value is a JSON text.</summary>
public abstract class BackendRecord
{
    /// <summary>The record's own state, for the backend to store; null when it has none.</summary>
    public virtual Dictionary<string, string>? GetCustomData() => null;

    protected static string ToString<T>(T value) => SavedJson.Write(value);

    protected static void ParseValue<T>(string str, out T? value) => value = SavedJson.Read<T>(str);

    protected static bool TryParseValue<T>(string? str, out T? value, T? defaultValue = default)
    {
        if (SavedJson.TryRead(str, out value))
            return true;

        value = defaultValue;
        return false;
    }

    /// <summary>
    /// Takes an exact name or any number, so callers check the range. Unlike <see cref="Enum.Parse{TEnum}(string)"/>,
    /// it refuses blanks and lists of names, which would turn a damaged id into another valid one.
    /// </summary>
    protected static void ParseEnumFromString<T>(string str, out T value) where T : struct, Enum
    {
        if (Enum.GetNames<T>().Contains(str, StringComparer.Ordinal))
            value = Enum.Parse<T>(str);
        else if (int.TryParse(str, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            value = (T)Enum.ToObject(typeof(T), number);
        else
            throw new ArgumentException($"\"{str}\" names no {typeof(T).Name}.", nameof(str));
    }

    protected static IReadOnlyDictionary<string, string> Required(IReadOnlyDictionary<string, string>? customData) =>
        customData ?? throw new NullReferenceException("Custom data is null.");

    /// <summary>With no data source to take a request, the request counts as refused.</summary>
    private protected static Task<bool> OrRefused(Task<bool>? request) => request ?? Task.FromResult(false);
}
