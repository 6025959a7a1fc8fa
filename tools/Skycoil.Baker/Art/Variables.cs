using System.Text.RegularExpressions;

namespace Skycoil.Baker.Art;

/// <summary>The variables in force at one element: its own, then those it inherits.</summary>
public sealed partial class Variables(Variables? inherited, IReadOnlyDictionary<string, string> own)
{
    public static Variables None { get; } = new(null, new Dictionary<string, string>());

    /// <summary>Of two declarations of one variable, the later holds.</summary>
    public Variables With(IEnumerable<Declaration> declarations)
    {
        var added = new Dictionary<string, string>();
        foreach (var declaration in declarations.Where(declaration => declaration.IsVariable))
            added[declaration.Name] = declaration.Value;
        return added.Count == 0 ? this : new Variables(this, added);
    }

    /// <summary>Replaces every <c>var()</c> in the text.</summary>
    public string Expand(string text) => Expand(text, []);

    private string Expand(string text, string[] expanding) =>
        Reference().Replace(text, match =>
        {
            var name = match.Groups["name"].Value;
            var fallback = match.Groups["fallback"];
            return Find(name, expanding) ?? (fallback.Success
                ? Expand(fallback.Value.Trim(), expanding)
                : throw new BakeException($"the variable {name} has no value"));
        });

    // A variable defined in terms of itself means the inherited one, which lets a group swap two colours.
    private string? Find(string name, string[] expanding) =>
        !expanding.Contains(name) && own.TryGetValue(name, out var value)
            ? Expand(value, [.. expanding, name])
            : inherited?.Find(name, []);

    [GeneratedRegex(@"var\(\s*(?<name>--[\w-]+)\s*(,(?<fallback>([^()]|(?<open>\()|(?<-open>\)))*?(?(open)(?!))))?\)")]
    private static partial Regex Reference();
}
