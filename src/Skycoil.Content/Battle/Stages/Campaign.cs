/*
 * Turns the zone and stage files into the maps and pattern tables that the game flies. The
 * constructor reads the casts first, then the zones, each derived into ten stages, then the single
 * stages; both kinds end in AddStage, which checks a stage and resolves its names to ids. Mistakes
 * are gathered along the way and thrown together at the end. Loaded holds the one instance, or
 * rethrows the mistakes that kept it from being built.
 */
using Skycoil.Content.Battle.Backdrops;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Battle.Patterns;
using Skycoil.Content.Data;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Battle.Waves;

namespace Skycoil.Content.Battle.Stages;

/// <summary>Every stage, from the zones under assets/data/zones and the single stages under assets/data/stages.</summary>
public sealed class Campaign
{
    /// <summary>The stage in which a head is tried out.</summary>
    public const string TrialMapName = "Trial";

    private const string CastsFile = "battle/casts.json";

    /// <summary>
    /// Kept from the first failed load, so that later calls of Loaded throw the same exception
    /// instead of reading the files again.
    /// </summary>
    private static Exception? _mistakes;

    private readonly Dictionary<string, Cast> _casts;
    private readonly List<MapData> _maps = [];

    /// <exception cref="AggregateException">Of every mistake in the stages, each naming its file and entry.</exception>
    private Campaign()
    {
        var mistakes = new DataMistakes();
        // Read before the stages, since AddStage looks their casts up here.
        _casts = ReadCasts(mistakes);
        // A whole zone is one step: the first of its stages to fail ends that zone, and reading
        // goes on with the next file.
        foreach (var file in DataFiles.In("zones"))
            mistakes.Collect(() => AddZone(file, DataFiles.Read<ZoneSource>(file)));
        foreach (var file in DataFiles.In("stages"))
        {
            // The outer step catches a file that cannot be read, the inner one a single bad stage,
            // so the other stages in the file are still checked.
            mistakes.Collect(() =>
            {
                foreach (var stage in DataFiles.Read<StageSource[]>(file))
                    mistakes.Collect(() => AddStage(file, stage));
            });
        }

        mistakes.ThrowIfAny();

        // Reached only without mistakes, so neither collection is ever made from a half-read
        // campaign.
        Maps = new([.. _maps]);
        Patterns = new([.. Book.Records]);
    }

    /// <summary>Read once for each run, since waves write into the patterns; so is a mistake in them.</summary>
    public static Campaign Loaded => field ??= _mistakes is null ? Load() : throw _mistakes;

    public PatternBook Book { get; } = new();

    public MapDataCollection Maps { get; }

    public WavePatternDataCollection Patterns { get; }

    /// <summary>
    /// An unknown name throws rather than giving null.
    /// </summary>
    public MapData this[string mapName] =>
        Maps.TryGetMap(mapName, out var map) ? map : throw new ArgumentException($"There is no stage \"{mapName}\".");

    private static Campaign Load()
    {
        try
        {
            return new();
        }
        catch (Exception mistakes) when (mistakes is AggregateException or InvalidDataException)
        {
            // Only mistakes in the data are remembered. Any other exception passes through, and
            // the next call of Loaded tries again.
            _mistakes = mistakes;
            throw;
        }
    }

    /// <summary>
    /// A stand-in that names no creature is told and left out, so that the stages that deal the cast are still
    /// checked, rather than hidden behind it.
    /// </summary>
    private static Dictionary<string, Cast> ReadCasts(DataMistakes mistakes)
    {
        Dictionary<string, Cast> casts = [];
        foreach (var (name, standIns) in DataFiles.Read<Dictionary<string, Dictionary<string, string>>>(CastsFile))
        {
            Dictionary<string, string> known = [];
            foreach (var (role, standIn) in standIns)
            {
                if (new[] { role, standIn }.FirstOrDefault(name => EnemyCatalogue.Find(name) is null) is { } missing)
                    mistakes.Add(DataFiles.Error(CastsFile, name, $"there is no creature \"{missing}\""));
                else
                    known[role] = standIn;
            }

            casts[name] = new(casts.Count + 1, known);
        }

        return casts;
    }

    private void AddZone(string file, ZoneSource zone)
    {
        // World and zone are the same for all ten stages, so stage 1 can speak for them.
        if (BeyondTheMap(zone.World, zone.Zone, stage: 1) is { } beyond)
            throw DataFiles.Error(file, beyond);
        // Derive reads Supply[stage - 1], so a shorter list would run out of range.
        if (zone.Supply.Length != ZoneSource.StageCount)
            throw DataFiles.Error(file, nameof(zone.Supply), $"needs {ZoneSource.StageCount} numbers");
        // The loop below asks for stages 1 to 10 alone, so a boss or handmade stage under any
        // other number would be dropped without a word.
        if (zone.Bosses.Keys.Concat(zone.Handmade.Keys).Any(stage => stage is < 1 or > ZoneSource.StageCount))
            throw DataFiles.Error(file, $"stages are numbered from 1 to {ZoneSource.StageCount}");

        // Named here once, rather than again in each of the ten stages that deal it.
        InvalidDataException[] dangling =
        [
            .. Dangling(nameof(zone.Swarms), zone.Swarms, PatternUse.Pool),
            .. Dangling(nameof(zone.Gunners), zone.Gunners, PatternUse.Pool),
            .. Dangling(nameof(zone.Hazards), zone.Hazards, PatternUse.Pool),
            .. Dangling(nameof(zone.Special), zone.Special is null ? [] : [zone.Special], PatternUse.Special),
        ];
        if (dangling.Length > 0)
            throw new AggregateException(dangling);

        for (var stage = 1; stage <= ZoneSource.StageCount; stage++)
            AddStage(file, zone.Derive(stage));

        // Creates the exceptions without throwing them, so that all the zone's unknown patterns
        // are told together. Patterns in handmade waves are not in these lists; AddStage finds
        // those.
        IEnumerable<InvalidDataException> Dangling(string list, string[] patterns, PatternUse use) =>
            patterns.Where(pattern => Book.FindId(pattern, use) is null)
                .Select(pattern => DataFiles.Error(file, list, $"there is no {Named(use)} pattern \"{pattern}\""));
    }

    /// <summary>
    /// Such a stage would fly on no backdrop, and share its number with one of the next zone or world.
    /// </summary>
    public static string? BeyondTheMap(int world, int zone, int stage) =>
        world is >= 1 and <= ZoneBackdrops.WorldCount && zone is >= 1 and <= DragonMapRecord.MaxZone
        && stage is >= 1 and <= DragonMapRecord.MaxStage
            ? null
            : $"world {world}, zone {zone}, stage {stage} lies beyond the map, which has {ZoneBackdrops.WorldCount} "
            + $"worlds of {DragonMapRecord.MaxZone} zones of {DragonMapRecord.MaxStage} stages";

    private static string Named(PatternUse use) => use.ToString().ToLowerInvariant();

    private void AddStage(string file, StageSource stage)
    {
        // The name is settled first because Error puts it in every message below.
        var name = stage.Name ?? DragonMapRecord.GetMapDataName(stage.World, stage.Zone, stage.Stage, stage.Alt);
        if (_maps.Exists(map => map.Name == name))
            throw Error("is there twice");
        // The first wave's setting also serves as TutorialWaveSetting where there is no tutorial,
        // so there has to be one.
        if (stage.Waves.Length == 0)
            throw Error("has no waves");
        // A stage without a world, 0 by default, has no place on the map and is not held to its
        // bounds.
        if (stage.World > 0 && BeyondTheMap(stage.World, stage.Zone, stage.Stage) is { } beyond)
            throw Error(beyond);

        // Has to be chosen before the waves are converted, since PatternId passes it to each
        // lookup.
        var cast = stage.Cast is null
            ? Cast.AsWritten
            : _casts.GetValueOrDefault(stage.Cast) ?? throw Error($"there is no cast \"{stage.Cast}\"");
        MapWaveSettingData[] settings = [.. stage.Waves.Select(Setting)];
        // The source of three parallel arrays: the same position in each describes the same boss.
        // Wave numbers count from 1, so a boss after seven other waves has index 7 and number 8.
        // The MapId set below comes from the order of adding, unless the stage has a tutorial, so
        // a new zone file can shift the ids of the stages read after it.
        var bossWaves = stage.Waves.Index().Where(wave => wave.Item.Boss is not null).ToList();
        _maps.Add(new()
        {
            Name = name,
            MapId = stage.Tutorial is null ? _maps.Count + 1 : MapController.TutorialMapId,
            World = stage.World,
            Zone = stage.Zone,
            Stage = stage.Stage,
            Alt = stage.Alt,
            WaveSettings = settings,
            TutorialWaveSetting = stage.Tutorial is null ? settings[0] : Setting(stage.Tutorial, 0),
            SpecialEnemyPattern = stage.Special is null ? 0 : PatternId(stage.Special, PatternUse.Special),
            WeaponIds = stage.Weapons,
            DefaultWeaponIds = stage.StartWeapons,
            Boss_Array = [.. bossWaves.Select(wave => BossId(wave.Item.Boss!.Name))],
            Boss_WaveNumber_Array = [.. bossWaves.Select(wave => wave.Index + 1)],
            Boss_CameraDistance_Array = [.. bossWaves.Select(wave => wave.Item.Boss!.Distance)],
            Enemy_Hp_Multiplier = stage.Toughness,
            Coin_Drop_Multiplier = stage.Coins,
        });

        MapWaveSettingData Setting(WaveSource wave, int index)
        {
            // A boss alone is enough to make a wave; only one with three empty pools and no boss
            // is refused.
            if (wave is { A: [], B: [], C: [], Boss: null })
                throw Error($"wave {index + 1} is empty");
            if (wave.Tempo < PatternBook.SlowestTempo)
                throw Error($"wave {index + 1} is slower than {PatternBook.SlowestTempo}");

            return new()
            {
                Wave_number = index + 1,
                Enemy_Hp_Multiplier = wave.Toughness,
                CC_Multiplier = wave.Tempo,
                Weak_Against_Attack_Types = wave.Weak,
                Patterns_Pool_A = Pool(wave.A),
                Patterns_Pool_B = Pool(wave.B),
                Patterns_Pool_C = Pool(wave.C),
                Stage_Expected_Level = stage.Supply,
            };
        }

        // Without doubles: the draw strikes out only one occurrence of a pattern that is already in the wave.
        int[] Pool(string[] patterns) => [.. patterns.Distinct().Select(pattern => PatternId(pattern, PatternUse.Pool))];

        int PatternId(string pattern, PatternUse use) =>
            Book.FindId(pattern, use, cast) ?? throw Error($"there is no {Named(use)} pattern \"{pattern}\"");

        // Where no template has the name, FirstOrDefault gives an entry with key 0, which the
        // pattern turns down. Boss ids must therefore start above 0.
        int BossId(string boss) =>
            EnemyCatalogue.Mapping.BossTemplates.FirstOrDefault(entry => entry.Value.Name == boss) is { Key: > 0 } found
                ? found.Key
                : throw Error($"there is no boss \"{boss}\"");

        // Returns the exception instead of throwing it, so that it can stand in a throw expression
        // after ?? or in a conditional.
        InvalidDataException Error(string problem) => DataFiles.Error(file, name, problem);
    }
}
