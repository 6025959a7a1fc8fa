using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Data;

namespace Skycoil.Content.Checks;

/// <summary>
/// Every creature and shot can be told from the others and built, and no shot can keep a wave waiting.
/// </summary>
internal static class EnemiesCheck
{
    public static void Run(ContentReport report)
    {
        var creatures = Lines(EnemyCatalogue.CreaturesFile, EnemyCatalogue.Creatures);
        foreach (var (creature, line) in creatures)
        {
            var entry = report.At(EnemyCatalogue.CreaturesFile, creature.Name, line);
            entry.Above(creature.HitPoints, 0);
            entry.Above(creature.Radius, 0);
            entry.AtLeast(creature.WingBeats, 0);
            report.Guard(() => Builds(entry, creature.Template, PicturesOf(creature)), hides: false);
        }

        var shots = Lines(EnemyCatalogue.ShotsFile, EnemyCatalogue.Shots);
        foreach (var (shot, line) in shots)
        {
            var entry = report.At(EnemyCatalogue.ShotsFile, shot.Name, line);
            entry.Above(shot.Radius, 0);
            entry.AtLeast(shot.Lifetime, 0);
            entry.AtLeast(shot.HitPoints, 0);
            entry.AtLeast(shot.BlastRadius, 0);
            var mayCircle = shot.Curve != 0 || shot.Homing is { Strength: > 0, Duration: 0 };
            entry.That(!mayCircle || shot.Lifetime > 0, "it may circle for ever, and needs a lifetime");
            report.Guard(() => Builds(entry, shot.Template, [(nameof(shot.Picture), shot.Picture)]), hides: false);
        }

        TakenOnce(report, creatures, creature => (EnemyCatalogue.CreaturesFile, creature.Name, $"{creature.Id}"));
        TakenOnce(report, shots, shot => (EnemyCatalogue.ShotsFile, shot.Name, $"{shot.Type} {shot.Id}"));
    }

    /// <summary>Each entry of a file with the line on which it starts, where the file still holds as many.</summary>
    private static List<(T Entry, int? Line)> Lines<T>(string file, IReadOnlyList<T> entries)
    {
        var lines = DataFiles.LinesOfEntries(file);
        return [.. entries.Select((entry, index) => (entry, lines.Count == entries.Count ? lines[index] : (int?)null))];
    }

    /// <summary>The rules find an entry by its id, and the data by its name, so each belongs to one entry.</summary>
    internal static void TakenOnce<T>(
        ContentReport report, List<(T Entry, int? Line)> entries, Func<T, (string File, string Name, string Id)> keys)
    {
        var named = entries.Select(entry => (Keys: keys(entry.Entry), entry.Line)).ToList();
        foreach (var (index, ((file, name, id), line)) in named.Index())
        {
            var entry = report.At(file, name, line);
            var earlier = named.Take(index).ToList();
            if (earlier.FirstOrDefault(other => other.Keys.Id == id) is { Keys.Name: { } holder } byId)
                entry.That(false, $"its id {id} is taken by {holder}{Where(byId.Keys.File, byId.Line, file)}");
            if (earlier.FirstOrDefault(other => other.Keys.Name == name) is { Keys.File: { } first } byName)
            {
                var where = Where(first, byName.Line, file);
                entry.That(false, $"its name is taken by the one with id {byName.Keys.Id}{where}");
            }
        }
    }

    /// <summary>Where the entry that holds a name or an id is, so that the two can be told apart.</summary>
    private static string Where(string file, int? line, string fileOfTheOther) => (file == fileOfTheOther, line) switch
    {
        (true, null) => "",
        (true, { } number) => $", on line {number}",
        (false, null) => $" in {file}",
        (false, { } number) => $" in {file}, on line {number}",
    };

    /// <summary>The members that name a creature's pictures; one without a picture is drawn by its name.</summary>
    private static (string? Member, string Picture)[] PicturesOf(Creature creature) =>
    [
        (creature.Picture is null ? null : nameof(creature.Picture), creature.Picture ?? creature.Name),
        .. creature.Holds.Select(held => ((string?)nameof(creature.Holds), held)),
    ];

    internal static void Builds(EntryCheck entry, Template template, (string? Member, string Picture)[] pictures)
    {
        try
        {
            template.Build();
        }
        catch (MissingSpriteException missing)
        {
            entry.That(false, Missing(missing.Name, pictures));
        }
        catch (KeyNotFoundException missingAsset)
        {
            entry.That(false, missingAsset.Message);
        }
    }

    /// <summary>Names the member that the missing sprite is drawn for, and which of its palettes is missing.</summary>
    private static string Missing(string sprite, (string? Member, string Picture)[] pictures)
    {
        var slash = sprite.LastIndexOf('/');
        var drawn = sprite[(slash + 1)..];
        foreach (var (member, picture) in pictures)
        {
            if (drawn == picture)
                return MissingDrawing.Say(sprite, member);
            if (drawn.StartsWith($"{picture}.", StringComparison.Ordinal))
            {
                var palette = drawn[(picture.Length + 1)..];
                return MissingDrawing.Say(sprite[..(slash + 1 + picture.Length)], member, palette);
            }
        }

        return MissingDrawing.Say(sprite);
    }
}
