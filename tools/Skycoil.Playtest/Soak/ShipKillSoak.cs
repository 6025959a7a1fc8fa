using System.Diagnostics;
using System.Text.Json;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// Kills the ships scene at random moments in a chest's opening, a wizard's hire, a mod's level-up, craft and sale, a
/// coin exchange, a change of the general upgrades, a ship's unlock and a new device's first login, each of which takes
/// several calls of its backend, and starts it again on the same folder. Once the next start has logged in, the account
/// must stand as it was before the change or as the whole change leaves it; after a first login, as a whole welcome.
/// </summary>
/// <param name="only">The changes to kill in, if not all of them.</param>
internal sealed class ShipKillSoak(int kills, int seed, KillMoment[]? only = null)
{
    private static readonly KillMoment[] AllMoments =
    [
        KillMoment.Opening, KillMoment.Wizard, KillMoment.LevelUp, KillMoment.Craft, KillMoment.Sale, KillMoment.Exchange,
        KillMoment.GeneralUpgrade, KillMoment.Unlock, KillMoment.FirstLogin,
    ];

    /// <summary>Between two starts, time enough for a queued chest to unlock.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromHours(1);

    /// <summary>Runs that may end by themselves, before a kill came, for each kill.</summary>
    private const int RunsPerKill = 4;

    private readonly KillMoment[] _moments = only is [_, ..] ? only : AllMoments;

    private readonly bool _inWindow = ShippedProgram.CanRun;

    private readonly Random _chance = new(seed);
    private readonly SoakTally _tally = new("ship kills");

    /// <summary>Real seconds from the last click of each kind of change to its end, as last seen.</summary>
    /// <remarks>
    /// A guess that is too short only ever kills before the change, so an unlock, whose popup the pointer must reach
    /// first, starts from a longer one.
    /// </remarks>
    private readonly Dictionary<KillMoment, double> _lengths =
        AllMoments.ToDictionary(moment => moment, moment => moment == KillMoment.Unlock ? 3.0 : 0.5);

    /// <summary>What a first login that nothing cut off leaves, chests and mods by kind.</summary>
    private Dictionary<string, string>? _welcomed;

    public SoakTally Run()
    {
        using var folder = new SoakFolder();
        var now = new PlaytestOptions().Now;
        var killed = 0;
        for (var runs = 0; killed < kills && runs < kills * RunsPerKill; runs++)
        {
            now += Away;
            var moment = _moments[killed % _moments.Length];

            // Each first login is a new device's, with a folder of its own.
            using var device = moment == KillMoment.FirstLogin ? new SoakFolder() : null;
            if (moment == KillMoment.FirstLogin && (_welcomed ??= Welcomed(now)) is null)
                break;
            if (RunHost(device ?? folder, moment, now) is not { } announced)
                continue;

            killed++;
            now += Away;
            CheckAfterLogin(device ?? folder, moment, announced, now);
        }

        if (killed < kills)
            _tally.Lose($"Only {killed} of {kills} kills came before the change was over.");
        return _tally;
    }

    private static string Plural(KillMoment moment) => moment switch
    {
        KillMoment.Opening => "openings",
        KillMoment.Wizard => "wizard hires",
        KillMoment.LevelUp => "level-ups",
        KillMoment.Craft => "crafts",
        KillMoment.Sale => "sales",
        KillMoment.Exchange => "coin exchanges",
        KillMoment.Unlock => "ship unlocks",
        KillMoment.FirstLogin => "first logins",
        _ => "general upgrades",
    };

    /// <summary>Lets a new device's first login run to its end, and measures it.</summary>
    private Dictionary<string, string>? Welcomed(DateTimeOffset now)
    {
        using var device = new SoakFolder();
        using (var host = new HostProcess(device.Root, _chance.Next(), KillMoment.FirstLogin, now, inWindow: _inWindow, ships: true))
        {
            var begun = host.NextLine(HostProcess.Patience) is not null ? host.NextLine(HostProcess.Patience) : null;
            var begin = Stopwatch.GetTimestamp();
            if (begun is null || host.NextLine(HostProcess.Patience) is not { } end || !end.StartsWith("end ", StringComparison.Ordinal))
            {
                _tally.Lose($"A first login that nothing cut off did not reach the hangar: {host.Errors}");
                return null;
            }

            _lengths[KillMoment.FirstLogin] = Stopwatch.GetElapsedTime(begin).TotalSeconds;
        }

        return ShipLedger.ByKind(ShipLedger.Of(device.Root));
    }

    /// <summary>The line of the last start's log that says how it settled a change that a kill had cut off.</summary>
    private static string? SettledLine(SoakFolder folder)
    {
        var log = Path.Combine(folder.Root, "ships", "game.log");
        return File.Exists(log)
            ? File.ReadLines(log).Select(line => line[(line.IndexOf("] ", StringComparison.Ordinal) + 2)..])
                .FirstOrDefault(line => line.EndsWith("which the last session left half done.", StringComparison.Ordinal))
            : null;
    }

    /// <returns>What the host announced, if it was killed in the change.</returns>
    private ShipLine? RunHost(SoakFolder folder, KillMoment moment, DateTimeOffset now)
    {
        using var host = new HostProcess(folder.Root, _chance.Next(), moment, now, inWindow: _inWindow, ships: true);
        if (host.NextLine(HostProcess.Patience) is not { } started || !started.StartsWith("started ", StringComparison.Ordinal))
        {
            _tally.Lose($"A start of the ships scene did not reach its hangar: {host.Errors}");
            return null;
        }

        var begun = host.NextLine(HostProcess.Patience);
        if (begun?.StartsWith("begin ", StringComparison.Ordinal) != true)
        {
            _tally.Lose($"The host did not begin a {moment}: {begun ?? host.Errors}");
            return null;
        }

        var begin = Stopwatch.GetTimestamp();
        var delay = TimeSpan.FromSeconds(_chance.NextDouble() * _lengths[moment]);
        if (host.NextLine(delay) is { } line)
        {
            if (line.StartsWith("fault ", StringComparison.Ordinal))
                _tally.Lose(line);
            _lengths[moment] = Stopwatch.GetElapsedTime(begin).TotalSeconds;
            _tally.Count("runs that ended before their kill");
            return null;
        }

        host.Kill();
        _tally.Count($"kills in {Plural(moment)}");
        return JsonSerializer.Deserialize<ShipLine>(begun.Split(' ', 3)[2]);
    }

    /// <summary>Starts the ships scene once more, which settles whatever the kill cut off, and reads its account.</summary>
    private void CheckAfterLogin(SoakFolder folder, KillMoment moment, ShipLine announced, DateTimeOffset now)
    {
        using (var host = new HostProcess(folder.Root, _chance.Next(), KillMoment.None, now, inWindow: _inWindow, ships: true))
        {
            var started = host.NextLine(HostProcess.Patience);
            if (started?.StartsWith("started ", StringComparison.Ordinal) != true || host.WaitForExit() != 0)
            {
                _tally.Lose($"After a kill in a {moment}, the ships scene did not start: {started ?? host.Errors}");
                return;
            }
        }

        var after = ShipLedger.Of(folder.Root);
        var kind = Plural(moment);
        if (SettledLine(folder) is { } settled)
            _tally.Count($"{kind} that the next login {(settled.StartsWith("Finished", StringComparison.Ordinal) ? "finished" : "undid")}");
        if (moment == KillMoment.FirstLogin)
        {
            var missing = ShipLedger.Difference(_welcomed!, ShipLedger.ByKind(after));
            if (missing == "")
                _tally.Count($"{kind} found whole");
            else
                _tally.Lose($"A kill in one of the {kind} left, after the next login, {missing} from a whole welcome.");
        }
        else if (ShipLedger.Difference(announced.Before, after) == "")
            _tally.Count($"{kind} found absent");
        else if (ShipLedger.Difference(announced.Whole, after) == "")
            _tally.Count($"{kind} found whole");
        else
            _tally.Lose($"A kill in one of the {kind} left, after the next login, {ShipLedger.Difference(announced.Before, after)}; "
                + $"whole would be {ShipLedger.Difference(announced.Before, announced.Whole)}.");
    }
}
