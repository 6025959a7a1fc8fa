using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Battle.Waves;

/// <summary>
/// The wave runner: it holds the map and the wave number, builds a wave from them and runs it. Others change its rules
/// through its replaceable functions and its events. Every enemy is spawned with this object's rotation.
/// </summary>
public sealed partial class MapController : Component
{
    public MapDataCollection? MapDataCollection;
    public WavePatternDataCollection? WavePatternDataCollection;
    public EnemyTemplateMapping EnemyTemplateMapping = new();

    public event Action<MapData?>? MapChanged;

    public event Action<int>? WaveCountChanged;

    public event Action<int>? WaveChanged;

    public static MapController? Instance { get; private set; }

    /// <summary>Where enemies, shots and pickups come from.</summary>
    public static ObjectPool Pool => BattlePools.InGame;

    public MapData? Map { get; private set; }

    /// <summary>From 1. It is checked against the count only when a wave starts.</summary>
    public int WaveNumber { get; private set; }

    public int WaveCount { get; private set; }

    public bool IsLastWave => WaveNumber >= WaveCount;

    /// <summary>The wave that is being built or run, or else the latest one.</summary>
    public WaveData? Wave { get; private set; }

    public MapData? GetMap(string name) =>
        MapDataCollection?.TryGetMap(name, out var map) is true ? map : Resources.Find<MapData>(name);

    public void SetMap(MapData? map)
    {
        Map = map;
        RaiseMapChanged();
    }

    /// <summary>Announces the map, and counts its waves anew.</summary>
    public void RaiseMapChanged()
    {
        Log.Info($"Map changed. ({Map?.Name})");
        MapChanged?.Invoke(Map);
        WaveCount = Map?.WaveSettings.Length ?? 0;
        Log.Info("Wave count changed.");
        WaveCountChanged?.Invoke(WaveCount);
    }

    public void SetWaveNumber(int number)
    {
        WaveNumber = number;
        Log.Info($"Wave changed to {number}.");
        WaveChanged?.Invoke(number);
    }

    public void IncrementWaveNumber() => SetWaveNumber(WaveNumber + 1);

    public void DecrementWaveNumber() => SetWaveNumber(WaveNumber - 1);

    public void JumpToLastWaveNumber() => SetWaveNumber(Map?.WaveSettings.Length ?? 0);

    /// <summary>The shared record, in the given colour and with no limit on its enemies.</summary>
    public WavePatternData? GetPattern(int id, AttackType weakAgainst = AttackType.None)
    {
        var pattern = WavePatternDataCollection?.TryGetPattern(id, out var listed) is true
            ? listed
            : Resources.Find<WavePatternData>($"pattern{id}");
        pattern?.Enemy_Count_Limit = null;
        pattern?.Weak_Against_Attack_Type = weakAgainst;
        return pattern;
    }

    protected override void OnCreated() => Instance = this;
}
