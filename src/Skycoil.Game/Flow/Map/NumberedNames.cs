using System.Globalization;
using System.Text.RegularExpressions;

namespace Skycoil.Game.Flow.Map;

internal static partial class NumberedNames
{
    [GeneratedRegex(@"\(([0-9]+)\)$")]
    private static partial Regex Ending { get; }

    /// <summary>2 for "Zone (2)"; null for a name with another ending.</summary>
    public static int? NumberOf(SceneObject named) => Ending.Match(named.Name) is { Success: true } match
        ? int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture)
        : null;
}
