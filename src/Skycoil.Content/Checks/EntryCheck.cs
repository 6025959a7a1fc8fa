using System.Globalization;
using System.Runtime.CompilerServices;

namespace Skycoil.Content.Checks;

/// <summary>Checks one entry. Each check answers whether it passed, so that later ones can be skipped.</summary>
public sealed class EntryCheck(ContentReport report, string place)
{
    private const float WeightTolerance = 0.001f;

    public bool That(bool holds, string problem)
    {
        if (!holds)
            report.Add($"{place}: {problem}");
        return holds;
    }

    public bool Covers<T>(
        IReadOnlyCollection<T> list, int count, [CallerArgumentExpression(nameof(list))] string name = "") =>
        That(list.Count >= count, $"{MemberOf(name)} has {list.Count} entries, but {count} are in use");

    /// <summary>A distribution over at most so many outcomes.</summary>
    public bool Weighs(float[] weights, int outcomes, [CallerArgumentExpression(nameof(weights))] string name = "") => That(
        weights.Length <= outcomes && weights.All(weight => weight >= 0f) && Math.Abs(weights.Sum() - 1f) < WeightTolerance,
        $"{MemberOf(name)} must be at most {outcomes} weights that add up to 1");

    /// <summary>A number that the game can only play above a bound, such as hit points above 0.</summary>
    public bool Above(float value, float bound, [CallerArgumentExpression(nameof(value))] string name = "") =>
        That(value > bound, $"{MemberOf(name)} must be above {Say(bound)}, not {Say(value)}");

    /// <summary>A number that the game can only play at or above a bound, such as a count of at least 1.</summary>
    public bool AtLeast(float value, float bound, [CallerArgumentExpression(nameof(value))] string name = "") =>
        That(value >= bound, $"{MemberOf(name)} must be at least {Say(bound)}, not {Say(value)}");

    /// <summary>A list of prices or amounts, none of which may lie below a bound; the first that does is named.</summary>
    public bool NoneBelow(
        IEnumerable<int> values, int bound, [CallerArgumentExpression(nameof(values))] string name = "")
    {
        foreach (var (index, value) in values.Index())
        {
            if (value < bound)
                return That(false, $"{MemberOf(name)} item {index + 1} must be at least {bound}, not {value}");
        }

        return true;
    }

    public bool NamesSprite(string name) => That(Sprites.Find(name) is not null, Data.MissingDrawing.Say(name));

    private static string MemberOf(string expression) => expression[(expression.LastIndexOf('.') + 1)..];

    private static string Say(float number) => number.ToString(CultureInfo.InvariantCulture);
}
