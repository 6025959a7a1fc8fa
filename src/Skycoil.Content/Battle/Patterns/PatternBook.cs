using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Data;
using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Content.Battle.Patterns;

/// <summary>
/// The patterns under assets/data/patterns, by name. Each becomes a record when its id is first asked for, and is
/// checked then. Ids follow the order of the files, so never store one.
/// </summary>
public sealed class PatternBook
{
    /// <summary>The lowest tempo at which a timed pattern still outlasts its enemies' flights.</summary>
    public const float SlowestTempo = 0.8f;

    private const int IdsPerCast = 1000;

    private const string GunsFile = "battle/guns.json";
    private const string FormationsFile = "battle/formations.json";

    private readonly Dictionary<string, FormationSource> _formations = Read<FormationSource>(FormationsFile);
    private readonly Dictionary<string, PathSource> _paths = Read<PathSource>("battle/paths.json");
    private readonly Dictionary<string, GunSource> _guns = Read<GunSource>(GunsFile);
    private readonly Dictionary<string, Entry> _entries = [];
    private readonly Dictionary<int, WavePatternData> _records = [];

    /// <exception cref="AggregateException">Of every pattern that is wrong, each naming its file and entry.</exception>
    public PatternBook()
    {
        var mistakes = new DataMistakes();
        foreach (var (name, formation) in _formations)
        {
            foreach (var problem in formation.Problems())
                mistakes.Add(DataFiles.Error(FormationsFile, name, problem));
        }

        foreach (var (name, gun) in _guns)
        {
            foreach (var problem in gun.Problems())
                mistakes.Add(DataFiles.Error(GunsFile, name, problem));
        }

        foreach (var file in DataFiles.In("patterns"))
        {
            foreach (var (name, source) in Read<PatternSource>(file))
                mistakes.Collect(() => Add(file, name, source));
        }

        mistakes.ThrowIfAny();
    }

    public IEnumerable<string> Names => _entries.Keys;

    /// <summary>The patterns as written, and every recast one that has been asked for.</summary>
    public IEnumerable<WavePatternData> Records => _records.Values;

    /// <summary>The pattern as written.</summary>
    public WavePatternData this[string name] => Record(_entries[name], Cast.AsWritten);

    public void Add(string file, string name, PatternSource source)
    {
        var entry = new Entry(file, name, _entries.Count + 1, source);
        if (!_entries.TryAdd(name, entry))
            throw entry.Error($"is already in {_entries[name].File}");

        Record(entry, Cast.AsWritten);
    }

    /// <summary>Null when there is no pattern of that name for that use.</summary>
    public int? FindId(string name, PatternUse use, Cast? cast = null) =>
        _entries.TryGetValue(name, out var entry) && entry.Source.Use == use
            ? Record(entry, cast ?? Cast.AsWritten).Pattern_Id
            : null;

    /// <summary>The id by which a boss calls the pattern in.</summary>
    public int SummonId(string name) =>
        FindId(name, PatternUse.Summon) ?? throw new ArgumentException($"There is no summon pattern \"{name}\".");

    private static Dictionary<string, T> Read<T>(string file) => DataFiles.Read<Dictionary<string, T>>(file);

    private static float Duration(WavePatternEnemyData enemy) =>
        enemy.Spawn_Time + enemy.Enemy_Locus.Pass_Through_Points[^1].Pass_Through_Time / (SlowestTempo * SlowestTempo);

    private WavePatternData Record(Entry entry, Cast cast)
    {
        var recast = entry.Source.Squads.Any(squad => cast.For(squad.Creature) != squad.Creature);
        var id = entry.Number + (recast ? cast.Number * IdsPerCast : 0);
        if (_records.TryGetValue(id, out var known))
            return known;

        var members = entry.Source.Squads
            .Select((squad, index) => (squad, label: Squad(index, squad)))
            .SelectMany(named => Enemies(entry, named.squad, named.label, cast).Select(enemy => (enemy, named.label)))
            .ToList();
        var squads = members.ToDictionary();
        WavePatternEnemyData[] enemies = [.. members.Select(member => member.enemy).OrderBy(enemy => enemy.Spawn_Time)];
        var pattern = new WavePatternData { Pattern_Id = id, Pattern_Type = entry.Source.Type, Enemy_Array = enemies };
        if (PatternRules.FindProblem(pattern, enemy => squads[enemy]) is { } problem)
            throw entry.Error(problem);

        // A pattern also ends with its last enemy, so a generous time costs nothing and cuts no flight short.
        pattern.Pattern_Duration = enemies.Max(Duration);
        return _records[id] = pattern;
    }

    /// <summary>Counted from 1, as a reader counts the squads of the file.</summary>
    private static string Squad(int index, SquadSource squad) =>
        $"squad {index + 1} ({squad.Creature}, path \"{squad.Path}\", formation \"{squad.Formation}\")";

    /// <param name="label">Names the squad in a mistake, as the pattern rules do.</param>
    private IEnumerable<WavePatternEnemyData> Enemies(Entry entry, SquadSource squad, string label, Cast cast)
    {
        var creatureName = cast.For(squad.Creature);
        var creature = EnemyCatalogue.Find(creatureName)
            ?? throw entry.Error($"{label}: there is no creature \"{creatureName}\"");
        var formation = entry.Find(_formations, squad.Formation, $"{label}: there is no formation");
        var path = entry.Find(_paths, squad.Path, $"{label}: there is no path");
        if (path is not { Entry.Length: > 0, Speed: > 0 })
            throw entry.Error($"{label}: the path \"{squad.Path}\" needs an entry point and a speed");

        foreach (var (round, start) in squad.At.Index())
        {
            var flipped = squad.Flip != (squad.Alternate && round % 2 == 1);
            foreach (var member in formation.Places())
            {
                var place = member with { Offset = member.Offset + squad.Shift, Flipped = member.Flipped != flipped };
                yield return new()
                {
                    Enemy_Id = creature.Id,
                    Enemy_Type = creature.Type,
                    Hp = creature.HitPoints * squad.Toughness,
                    Size = squad.Size,
                    Spawn_Time = start + place.Delay,
                    Enemy_Locus = path.ToLocus(place),
                    Enemy_Movement = path.ToMovement(),
                    Enemy_Projectile = new()
                    {
                        Shooting_Patterns = [.. squad.Guns.Select(gun => Gun(entry, label, gun, place))],
                    },
                };
            }
        }
    }

    private ShootingPatternData Gun(Entry entry, string label, string name, Place place)
    {
        var gun = entry.Find(_guns, name, $"{label}: there is no gun");
        var shot = EnemyCatalogue.Shots.FirstOrDefault(shot => shot.Name == gun.Shot)
            ?? throw entry.Error($"{label}: the gun \"{name}\" fires the unknown shot \"{gun.Shot}\"");

        // A wave may wait for the last shot to leave the field.
        if (shot.Type != ProjectileType.Laser && (gun.Speed <= 0 || gun.Speed + gun.SpeedChange <= 0))
            throw entry.Error($"{label}: the shots of the gun \"{name}\" stand still");
        return gun.ToShootingPattern(shot.Type, shot.Id, place.Flipped);
    }

    private sealed record Entry(string File, string Name, int Number, PatternSource Source)
    {
        public InvalidDataException Error(string problem) => DataFiles.Error(File, Name, problem);

        /// <param name="missing">Says what is missing, such as "there is no path"; the name follows it.</param>
        public T Find<T>(Dictionary<string, T> table, string name, string missing) =>
            table.TryGetValue(name, out var found) ? found : throw Error($"{missing} \"{name}\"");
    }
}
