using System.Text.RegularExpressions;
using Skycoil.Running;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// Damages every stored key of a played save in turn, in five ways, and starts the game on it. The game must start,
/// and every key that a start leaves alone must still hold its value.
/// </summary>
internal sealed partial class StoredKeySoak(int keyShare)
{
    private const double StartPatience = 60;

    /// <summary>Keys that the game works out afresh from others at every start, by the keys they come from.</summary>
    private static readonly Dictionary<string, string[]> Derived = new()
    {
        ["eCurrency.Star"] = ["StarsObtained", "StarsUsed", "MapRecord"],
        ["LastActiveTime"] = ["eCurrency.Energy"],
        ["DailyMapRecord"] = ["DailyMissionLastRefreshed"],
    };

    private readonly SoakTally _tally = new("damaged keys");

    public SoakTally Run()
    {
        using var played = PlayedSave();
        var before = played.Read();
        var baseline = StartOn(played, "undamaged") ?? [];
        var kept = before.Keys.Where(key => Equals(baseline.GetValueOrDefault(key), before[key])).ToHashSet();

        foreach (var key in before.Keys.Order(StringComparer.Ordinal).Where((_, index) => index % keyShare == 0))
        {
            foreach (var (damage, value) in Damages(before[key]))
            {
                using var damaged = new SoakFolder(played);
                damaged.Write(key, value);
                var after = StartOn(damaged, $"{key} made {damage}");
                _tally.Count($"{damage} keys");
                if (after is null)
                    continue;

                var lost = kept.Where(other => other != key && !DerivesFrom(other, key)
                    && !Equals(after.GetValueOrDefault(other), before[other]));
                if (lost.FirstOrDefault() is { } first)
                    _tally.Lose($"{key} made {damage}: {first} was {before[first]}, is {after.GetValueOrDefault(first)}");
            }
        }

        return _tally;
    }

    private static bool DerivesFrom(string key, string source) =>
        Derived.TryGetValue(key, out var sources) && sources.Contains(source);

    /// <summary>A returning player who has flown and given up once, and is back on the map.</summary>
    private static SoakFolder PlayedSave()
    {
        var folder = new SoakFolder();
        using var game = Playtest.Start(new PlaytestOptions { DataFolder = folder.Root, Save = SoakSave.Rich() });
        game.WaitForMap().FlyAndGiveUp(seconds: 2).Wait(1);
        return folder;
    }

    private static IEnumerable<(string Damage, object Value)> Damages(object value)
    {
        yield return ("empty", "");
        yield return ("garbage", "\u0001{[ not a value \u00e9\u0000");
        yield return ("huge", value switch
        {
            int => long.MaxValue,
            float => 3e38f,
            _ => string.Join(',', Enumerable.Repeat(value, 100_000)),
        });
        yield return ("negative", value switch
        {
            int number => -number - 1_000_000,
            float number => -number - 1e6f,
            _ => Digits().Replace((string)value, "-$0"),
        });
        yield return ("of the wrong kind", value is string ? 7 : "seven");
    }

    /// <summary>Starts the game on the folder, and closes it once the map or a battle is open.</summary>
    /// <returns>The save as the game left it; null if it did not start.</returns>
    private Dictionary<string, object>? StartOn(SoakFolder folder, string what)
    {
        List<string> crashes = [];
        try
        {
            using (var game = Playtest.Start(new PlaytestOptions { DataFolder = folder.Root }))
            {
                // A damaged key is reported as an error, and that is right; a crash is not.
                game.ExpectedError = error =>
                {
                    if (SoakSave.IsCrash(error))
                        crashes.Add(error);
                    return true;
                };
                if (!game.TryWaitUntil(() => Playtest.IsOnMap || game.IsFlying, StartPatience))
                    _tally.Lose($"{what}: neither the map nor a battle opened. Texts: {string.Join(" | ", game.Texts)}");
                game.Wait(1);
            }

            if (SoakSave.NegativeEntry(folder.Read()) is { } negative)
                _tally.Lose($"{what}: {negative}");
        }
        catch (Exception exception) when (exception is PlaytestException or StartException)
        {
            _tally.Lose($"{what}: {exception.Message}");
            return null;
        }

        if (crashes is [var crash, ..])
            _tally.Lose($"{what}: {crash}");
        return folder.Read();
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
