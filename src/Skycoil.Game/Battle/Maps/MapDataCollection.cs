using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Battle.Maps;

/// <summary>Stages by map name. Of two with the same name, the later one counts.</summary>
public sealed class MapDataCollection
{
    private readonly Dictionary<string, MapData> _byName = [];

    public MapDataCollection(params MapData[] maps)
    {
        Maps = maps;
        foreach (var map in maps)
            _byName[map.Name] = map;
    }

    public IReadOnlyList<MapData> Maps { get; }

    public bool TryGetMap(string name, [NotNullWhen(true)] out MapData? map) => _byName.TryGetValue(name, out map);
}
