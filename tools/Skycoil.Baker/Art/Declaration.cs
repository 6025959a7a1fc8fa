/*
 * Parses style text lazily, so a malformed piece throws only when the sequence is read that far.
 */
namespace Skycoil.Baker.Art;

/// <summary>One <c>name: value</c> of a style: a variable, or an ordinary property.</summary>
public readonly record struct Declaration(string Name, string Value)
{
    public bool IsVariable => Name.StartsWith("--", StringComparison.Ordinal);

    /// <summary>
    /// Only the first colon splits, so "a: b:c" gives "a" and "b:c"; null or blank text gives
    /// nothing.
    /// </summary>
    public static IEnumerable<Declaration> ParseAll(string? style) =>
        from text in (style ?? "").Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        let halves = text.Split(':', 2, StringSplitOptions.TrimEntries)
        select halves.Length == 2
            ? new Declaration(halves[0], halves[1])
            : throw new BakeException($"'{text}' is not of the form 'name: value'");
}
