/*
 * Load parses a file and hands its root to the constructor, which indexes the elements by id and
 * then collects the CSS rules of the style elements. The lookups only read these indexes
 * afterwards. The sheet is also attached to its own root, so Of can lead from an element back to
 * the sheet it came from.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Skycoil.Baker.Art;

/// <summary>One SVG file: its sprites, its pieces by id and its palettes.</summary>
public sealed partial class SvgSheet
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> _pieces = [];
    private readonly List<(string Selector, Declaration[] Declarations)> _rules = [];

    private SvgSheet(string path, XElement root)
    {
        Path = path;
        Root = root;
        root.AddAnnotation(this);
        if (root.Name != Svg + "svg")
            throw new BakeException($"the root must be <svg xmlns=\"{Svg}\">");

        foreach (var element in root.Descendants())
        {
            // Ids must be unique in the whole file, not just within a symbol, since Find has one
            // entry for each. The root's own id is not entered, as Descendants leaves it out.
            if (element.Attribute("id")?.Value is { } id && !_pieces.TryAdd(id, element))
                throw new BakeException($"the id '{id}' is used twice");
        }

        foreach (var style in root.Descendants(Svg + "style"))
            ReadRules(style.Value);
    }

    public string Path { get; }

    public XElement Root { get; }

    public IEnumerable<XElement> Symbols => Root.Elements(Svg + "symbol");

    public static SvgSheet Load(string path)
    {
        try
        {
            return new SvgSheet(path, XElement.Load(path));
        }
        catch (Exception fault) when (fault is XmlException or BakeException)
        {
            // The constructor's messages do not name the file, so its path goes in front here. An
            // IOException passes through unchanged.
            throw new BakeException($"{path}: {fault.Message}");
        }
    }

    /// <summary>
    /// Needs an element still joined to the root of a loaded sheet, since the annotation sits only
    /// there.
    /// </summary>
    public static SvgSheet Of(XElement element) => element.AncestorsAndSelf().Last().Annotation<SvgSheet>()!;

    public XElement? Find(string id) => _pieces.GetValueOrDefault(id);

    /// <summary>
    /// Blocks come in document order, so a caller that applies them in turn lets the later one win.
    /// </summary>
    public IEnumerable<Declaration[]> RulesFor(string selector) =>
        _rules.Where(rule => rule.Selector == selector).Select(rule => rule.Declarations);

    private void ReadRules(string css)
    {
        // Comments go first, so that braces inside them are not taken for rules.
        foreach (Match rule in Rule().Matches(Comment().Replace(css, "")))
        {
            foreach (var selector in rule.Groups[1].Value.Split(',', StringSplitOptions.TrimEntries))
            {
                if (!Selector().IsMatch(selector))
                    throw new BakeException($"the selector '{selector}' is neither a class nor :root");
                _rules.Add((selector, [.. Declaration.ParseAll(rule.Groups[2].Value)]));
            }
        }
    }

    [GeneratedRegex(@"([^{}]+)\{([^{}]*)\}")]
    private static partial Regex Rule();

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"^(:root|\.[\w-]+)$")]
    private static partial Regex Selector();
}
