using System.Diagnostics;
using System.Text.Json;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// Kills the ships scene at random moments in a chest's opening, a wizard's hire, a mod's level-up, craft and sale, a
/// coin exchange and a change of the general upgrades, each of which takes several calls of its backend, and starts it again on the same folder. Once the next start has
/// logged in, the account must stand as it was before the change or as the whole change leaves it.
/// </summary>
internal sealed class ShipKillSoak(int kills, int seed)
{
    private static readonly KillMoment[] Moments =
    [
        KillMoment.Opening, KillMoment.Wizard, KillMoment.LevelUp, KillMoment.Craft, KillMoment.Sale, KillMoment.Exchange,
        KillMoment.GeneralUpgrade,
    ];

    /// <summary>Between two starts, time enough for a queued chest to unlock.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromHours(1);

    /// <summary>Runs that may end by themselves, before a kill came, for each kill.</summary>
    private const int RunsPerKill = 4;

    private readonly bool _inWindow = ShippedProgram.CanRun;

    private readonly Random _chance = new(seed);
    private readonly SoakTally _tally = new("ship kills");

    /// <summary>Real seconds from the last click of each kind of change to its end, as last seen.</summary>
    private readonly Dictionary<KillMoment, double> _lengths = Moments.ToDictionary(moment => moment, _ => 0.5);

    public SoakTally Run()
    {
        using var folder = new SoakFolder();
        var now = new PlaytestOptions().Now;
        var killed = 0;
        for (var runs = 0; killed < kills && runs < kills * RunsPerKill; runs++)
        {
            now += Away;
            var moment = Moments[killed % Moments.Length];
            if (RunHost(folder, moment, now) is not { } announced)
                continue;

            killed++;
            now += Away;
            CheckAfterLogin(folder, moment, announced, now);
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
        _ => "general upgrades",
    };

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
        if (ShipLedger.Difference(announced.Before, after) == "")
            _tally.Count($"{kind} found absent");
        else if (ShipLedger.Difference(announced.Whole, after) == "")
            _tally.Count($"{kind} found whole");
        else
            _tally.Lose($"A kill in one of the {kind} left, after the next login, {ShipLedger.Difference(announced.Before, after)}; "
                + $"whole would be {ShipLedger.Difference(announced.Before, announced.Whole)}.");
    }
}
