using System.Diagnostics;
using System.Text.Json;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// Kills the game's process at random moments in battles, purchases, upgrades and imports, and starts it again on the
/// same folder. Every start must reach the map or a battle, and the disk must hold each purchase whole or not at all.
/// Where there is a display, the game plays in its window, and after each kill the shipped program itself starts on
/// the folder and is killed in its turn.
/// </summary>
internal sealed class KillSoak(int kills, int seed)
{
    private static readonly KillMoment[] Moments =
        [KillMoment.Battle, KillMoment.Purchase, KillMoment.Upgrade, KillMoment.Import];

    /// <summary>Between two starts the energy fills again.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromHours(10);

    /// <summary>Runs that may end by themselves, before a kill came, for each kill.</summary>
    private const int RunsPerKill = 4;

    /// <summary>How long the shipped program may play on after it has opened its map or battle.</summary>
    private static readonly TimeSpan ShippedPlay = TimeSpan.FromSeconds(3);

    private readonly bool _inWindow = ShippedProgram.CanRun;

    private readonly Random _chance = new(seed);
    private readonly SoakTally _tally = new("kills");

    /// <summary>Real seconds from the beginning to the end of each kind of moment, as last seen.</summary>
    private readonly Dictionary<KillMoment, double> _lengths = Moments.ToDictionary(moment => moment, _ => 2.0);

    /// <summary>Real seconds from the host's word that it flies to its word that it gives up, as last seen.</summary>
    private double _flight = 2.0;

    /// <summary>
    /// Set by a kill while a battle was under way: the next start must come back to it. Every other round of the
    /// moments kills a battle in its flight rather than anywhere from the stage's button on, so that even a short
    /// soak starts in a battle and plays on from its pause menu.
    /// </summary>
    private bool _resumeDue;

    private int _flightKills;

    public SoakTally Run()
    {
        using var folder = new SoakFolder();
        using (var save = new SqliteSaveFile(folder.SaveFile))
            save.TryCommit(SoakSave.Rich());

        var now = new PlaytestOptions().Now;
        var killed = 0;
        for (var runs = 0; killed < kills && runs < kills * RunsPerKill; runs++)
        {
            now += Away;
            var inFlight = killed / Moments.Length % 2 == 1;
            if (!RunHost(folder, Moments[killed % Moments.Length], now, inFlight))
                continue;

            killed++;
            if (_inWindow)
                RunShipped(folder);
        }

        if (killed < kills)
            _tally.Lose($"Only {killed} of {kills} kills came before the moment was over.");
        if (kills > 0)
            RunHost(folder, KillMoment.None, now + Away);
        if (_flightKills > 0 && !_tally.Counts.ContainsKey("starts in the battle"))
            _tally.Lose($"After {_flightKills} kills in a battle's flight, no start came back to a battle.");
        return _tally;
    }

    /// <param name="inFlight">For a battle, whether the kill comes while it is steered rather than from its start.</param>
    /// <returns>Whether the host was killed in the moment.</returns>
    private bool RunHost(SoakFolder folder, KillMoment moment, DateTimeOffset now, bool inFlight = false)
    {
        using var host = new HostProcess(folder.Root, _chance.Next(), moment, now, inWindow: _inWindow);
        var started = host.NextLine(HostProcess.Patience);
        if (started?.StartsWith("started ", StringComparison.Ordinal) != true)
        {
            _tally.Lose($"A start after a kill reached neither the map nor a battle: {started ?? host.Errors}");
            return false;
        }

        var place = started.Split(' ')[1];
        _tally.Count($"starts in the {place}");
        if (_resumeDue && place != "battle")
            _tally.Lose($"A kill in a battle under way was followed by a start in the {place}.");
        _resumeDue = false;
        if (moment == KillMoment.None)
        {
            host.Kill();
            return false;
        }

        var begun = host.NextLine(HostProcess.Patience);
        if (begun?.StartsWith("begin ", StringComparison.Ordinal) != true)
        {
            _tally.Lose($"The host did not begin a {moment}: {begun ?? host.Errors}");
            return false;
        }

        var begin = Stopwatch.GetTimestamp();
        var parts = begun.Split(' ', 3);
        var kind = Enum.Parse<KillMoment>(parts[1]);
        inFlight &= kind == KillMoment.Battle;
        if (inFlight)
        {
            if (host.NextLine(HostProcess.Patience) is var line && line != HostCommand.Flying)
                return EndedBeforeKill(line ?? $"fault {host.Errors}");
            begin = Stopwatch.GetTimestamp();
        }

        var delay = TimeSpan.FromSeconds(_chance.NextDouble() * (inFlight ? _flight : _lengths[kind]));
        var left = delay;
        var leaving = false;
        while (host.NextLine(left) is { } line)
        {
            var elapsed = Stopwatch.GetElapsedTime(begin);
            if (line == HostCommand.Leaving && inFlight)
            {
                _flight = elapsed.TotalSeconds;
                leaving = true;
            }
            else if (line is not (HostCommand.Flying or HostCommand.Leaving))
            {
                if (!inFlight)
                    _lengths[kind] = elapsed.TotalSeconds;
                return EndedBeforeKill(line);
            }

            left = delay > elapsed ? delay - elapsed : TimeSpan.Zero;
        }

        host.Kill();
        if (inFlight && !leaving && !host.HasSaid(HostCommand.Leaving))
        {
            _flightKills++;
            _resumeDue = true;
            _tally.Count("kills in a battle's flight");
        }

        _tally.Count($"kills in {kind.ToString().ToLowerInvariant()}s");
        _tally.Count(_inWindow ? "kills of a game painting in its window" : "kills of a game with no window");
        CheckDisk(folder, kind, parts.Length > 2 ? parts[2] : "");
        return true;
    }

    private bool EndedBeforeKill(string line)
    {
        if (line.StartsWith("fault ", StringComparison.Ordinal))
            _tally.Lose(line);
        _tally.Count("runs that ended before their kill");
        return false;
    }

    /// <summary>The program that players run, on the folder that a kill has just left.</summary>
    private void RunShipped(SoakFolder folder)
    {
        if (ShippedProgram.StartAndKill(folder.Root, _chance.Next(), ShippedPlay, _chance) is { } fault)
        {
            _tally.Lose($"After a kill, {fault}.");
            return;
        }

        _tally.Count("kills of the shipped program at its map or battle");
        if (SoakSave.NegativeEntry(folder.Read()) is { } negative)
            _tally.Lose($"A kill of the shipped program left {negative}.");
    }

    private void CheckDisk(SoakFolder folder, KillMoment kind, string announced)
    {
        var save = folder.Read();
        if (SoakSave.NegativeEntry(save) is { } negative)
            _tally.Lose($"A kill in a {kind} left {negative}.");

        var after = Ledger.Of(save);
        string? fault;
        bool absent;
        switch (kind)
        {
            case KillMoment.Purchase or KillMoment.Upgrade:
                var before = JsonSerializer.Deserialize<Dictionary<string, string>>(announced)!;
                fault = Ledger.HalfPurchase(before, after);
                absent = before.Count == after.Count && before.All(entry => after.GetValueOrDefault(entry.Key) == entry.Value);
                break;
            case KillMoment.Import:
                var import = JsonSerializer.Deserialize<ImportLine>(announced)!;
                fault = Ledger.HalfImport(import.Before, import.Code, after);
                absent = import.Before.All(entry => after.GetValueOrDefault(entry.Key) == entry.Value);
                break;
            default:
                return;
        }

        if (fault is not null)
            _tally.Lose($"A kill in a {kind} left {fault}.");
        else
            _tally.Count($"{kind.ToString().ToLowerInvariant()}s found {(absent ? "absent" : "whole")}");
    }
}
