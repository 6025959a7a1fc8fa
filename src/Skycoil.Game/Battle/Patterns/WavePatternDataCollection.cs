using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Battle.Patterns;

/// <summary>Patterns by id. Of two with the same id, the later one counts.</summary>
public sealed class WavePatternDataCollection
{
    private readonly Dictionary<int, WavePatternData> _byId = [];

    public WavePatternDataCollection(params WavePatternData[] patterns)
    {
        Patterns = patterns;
        foreach (var pattern in patterns)
            _byId[pattern.Pattern_Id] = pattern;
    }

    public IReadOnlyList<WavePatternData> Patterns { get; }

    public bool TryGetPattern(int id, [NotNullWhen(true)] out WavePatternData? pattern) =>
        _byId.TryGetValue(id, out pattern);
}
