/*
 * Turns one sprite's symbol into a self-contained SVG by recursive copying. Document takes the
 * starting variables from the :root rules, and Copy walks down the tree, handing each child the
 * variables in force. An href is replaced by a copy of its target, while a url(#id) goes through
 * Define, which puts a copy into the common defs element and gives back its new id. Those
 * definitions belong to one document, so Flatten makes a new instance for each sprite.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Skycoil.Baker.Art;

/// <summary>
/// Rewrites a sprite as a plain SVG document that stands alone: uses are inlined, variables and classes are filled in,
/// and a gradient or filter is copied for each set of variables it is used with.
/// </summary>
public sealed partial class SpriteFlattener
{
    /// <summary>
    /// Child elements and references both count towards the depth; going beyond it is taken as a
    /// cycle, which would otherwise recurse without end.
    /// </summary>
    private const int DeepestNesting = 100;

    private static readonly XNamespace Svg = SvgSheet.Svg;

    /// <summary>
    /// Skipped where they stand as children, and copied only when an href or url names them.
    /// </summary>
    private static readonly HashSet<string> DrawnOnlyByReference =
        ["defs", "style", "symbol", "linearGradient", "radialGradient", "pattern", "filter", "clipPath", "mask"];

    /// <summary>
    /// Dropped from a use or symbol, which becomes a plain group; the x and y of a use return as a
    /// transform in Offset.
    /// </summary>
    private static readonly HashSet<string> ViewportAttributes = ["x", "y", "width", "height", "viewBox", "overflow"];

    private readonly SpriteSource _sprite;
    private readonly XElement _definitions = new(Svg + "defs");
    /// <summary>
    /// A gradient used under two sets of variables has two entries, and so two ids.
    /// </summary>
    private readonly Dictionary<(XElement, Variables), string> _definitionIds = [];

    private SpriteFlattener(SpriteSource sprite) => _sprite = sprite;

    public static XElement Flatten(SpriteSource sprite)
    {
        try
        {
            return new SpriteFlattener(sprite).Document();
        }
        catch (BakeException fault)
        {
            // Faults from deeper down do not name the sprite, so they are rethrown through it.
            throw sprite.Fault(fault.Message);
        }
    }

    private XElement Document()
    {
        var defaults = Variables.None.With(RulesFor(":root").SelectMany(rule => rule));
        // Also fills _definitions as it goes, so it runs before the document is put together.
        var drawing = Copy(_sprite.Symbol, defaults, depth: 0);
        var box = _sprite.ViewBox;
        return new XElement(
            Svg + "svg",
            new XAttribute("width", box.Width),
            new XAttribute("height", box.Height),
            new XAttribute("viewBox", FormattableString.Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}")),
            _definitions,
            drawing);
    }

    private XElement Copy(XElement source, Variables inherited, int depth)
    {
        var kind = source.Name.LocalName;
        if (kind is "text" or "image")
            throw new BakeException($"<{kind}> is not allowed: draw it as paths");
        if (depth > DeepestNesting)
            throw new BakeException("a piece refers to itself");

        var style = StyleOf(source);
        var variables = inherited.With(style);
        var href = source.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href");
        // The target is copied with this element's variables, so a class or style on a use reaches
        // the piece it draws.
        var target = href is null ? null : Target(variables.Expand(href.Value), source, variables, depth);

        // A gradient or filter with an href starts as the one it names.
        var copy = kind is "use" or "symbol" ? new XElement(Svg + "g") : new XElement(source.Name);
        // The target's attributes go in first, so that the element's own, set below, replace them.
        // Its children are taken only when the element has none, as when a gradient borrows
        // another's stops.
        if (kind != "use" && target is not null)
            copy.Add(target.Attributes(), source.HasElements ? null : target.Elements());

        // Variables are expanded first, so one may hold a whole url. If the named gradient is the
        // first definition, url(#glow) becomes url(#d0).
        string Resolve(string value) => UrlReference().Replace(
            variables.Expand(value),
            match => $"url(#{Define(Find(match.Groups[1].Value, source), variables, depth)})");

        foreach (var attribute in source.Attributes().Where(attribute => IsCopied(attribute, kind)))
            copy.SetAttributeValue(attribute.Name, Resolve(attribute.Value));

        // Variables are left out of the result, since their values are already filled in wherever
        // they are used.
        var properties = style.Where(declaration => !declaration.IsVariable).ToList();
        if (properties.Count > 0)
            copy.SetAttributeValue("style", string.Join(';', properties.Select(p => $"{p.Name}:{Resolve(p.Value)}")));

        if (kind == "use")
            copy.Add(Offset(target, source, variables));

        foreach (var child in source.Elements().Where(child => !DrawnOnlyByReference.Contains(child.Name.LocalName)))
            copy.Add(Copy(child, variables, depth + 1));

        // Has to wait until the children are copied, because that is when a use turns into a
        // group.
        if (kind == "clipPath")
            Ungroup(copy);
        return copy;
    }

    /// <summary>
    /// An href of "none" gives null, so a variable can switch a piece off and leave an empty group.
    /// </summary>
    private XElement? Target(string href, XElement source, Variables variables, int depth) =>
        href == "none" ? null : Copy(Find(href.Trim().TrimStart('#'), source), variables, depth + 1);

    /// <summary>
    /// A missing coordinate counts as 0: x="5" alone gives translate(5 0). Either may be a
    /// variable, hence the expansion.
    /// </summary>
    private static XElement? Offset(XElement? piece, XElement use, Variables variables)
    {
        var (x, y) = (use.Attribute("x")?.Value, use.Attribute("y")?.Value);
        if (x is null && y is null)
            return piece;

        var move = variables.Expand($"translate({x ?? "0"} {y ?? "0"})");
        return new XElement(Svg + "g", new XAttribute("transform", move), piece);
    }

    /// <summary>A clip path ignores groups, and every inlined use has become one.</summary>
    private static void Ungroup(XElement clip)
    {
        // Loops because lifting out one group's children can bring another group to the top level.
        while (clip.Element(Svg + "g") is { } group)
        {
            if (group.Attribute("transform")?.Value is { } outer)
            {
                // The outer transform is written first, as SVG applies a list from right to left:
                // translate(5 0) round a child with scale(2) gives "translate(5 0) scale(2)".
                foreach (var child in group.Elements())
                    child.SetAttributeValue("transform", $"{outer} {child.Attribute("transform")?.Value}".Trim());
            }

            group.ReplaceWith(group.Elements().ToList());
        }
    }

    private string Define(XElement definition, Variables variables, int depth)
    {
        if (_definitionIds.TryGetValue((definition, variables), out var known))
            return known;

        var copy = Copy(definition, variables, depth + 1);
        // Counted after the copy, which may itself define others: if it added d0, this one becomes
        // d1.
        var id = $"d{_definitionIds.Count}";
        copy.SetAttributeValue("id", id);
        _definitions.Add(copy);
        return _definitionIds[(definition, variables)] = id;
    }

    // A shared piece looks in its own file first, so that no sheet's choice of ids can change it by accident.
    private XElement Find(string id, XElement from) =>
        _sprite.Sheets.Prepend(SvgSheet.Of(from)).Select(sheet => sheet.Find(id)).OfType<XElement>().FirstOrDefault()
        ?? throw new BakeException($"nothing has the id '{id}'");

    /// <summary>Weakest first: classes, the element's own style, then the palette being baked.</summary>
    private List<Declaration> StyleOf(XElement element)
    {
        var classes = (element.Attribute("class")?.Value ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var style = classes.SelectMany(Class).Concat(Declaration.ParseAll(element.Attribute("style")?.Value)).ToList();
        // Only the symbol itself takes the palette; everything inside gets its variables by
        // inheritance. Added last, it overrides the element's own style.
        if (element == _sprite.Symbol && _sprite.Palette is not null)
            style.AddRange(Class(_sprite.Palette));
        return style;
    }

    /// <summary>
    /// A class without rules is a fault, so a misspelt name stops the sprite.
    /// </summary>
    private IEnumerable<Declaration> Class(string name) =>
        RulesFor($".{name}") is { Count: > 0 } rules
            ? rules.SelectMany(rule => rule)
            : throw new BakeException($"there is no palette or class '.{name}'");

    /// <summary>
    /// Reversed so that rules from the sheets searched first come last, where they are strongest.
    /// </summary>
    private List<Declaration[]> RulesFor(string selector) =>
        [.. _sprite.Sheets.Reverse().SelectMany(sheet => sheet.RulesFor(selector))];

    /// <summary>
    /// Ids go because a piece may be copied many times, and classes and styles because they are
    /// resolved separately. The namespace test also drops xlink:href.
    /// </summary>
    private static bool IsCopied(XAttribute attribute, string kind) =>
        attribute.Name.Namespace == XNamespace.None
        && !attribute.IsNamespaceDeclaration
        && attribute.Name.LocalName is not ("id" or "class" or "style" or "href")
        && !attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)
        && !(kind is "use" or "symbol" && ViewportAttributes.Contains(attribute.Name.LocalName));

    /// <summary>
    /// Matches references within the document only, bare or quoted, such as url(#a) and url('#a');
    /// the first group is the id.
    /// </summary>
    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)['"]?\s*\)""")]
    private static partial Regex UrlReference();
}
