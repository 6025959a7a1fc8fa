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
            if (!RunHost(folder, Moments[killed % Moments.Length], now))
                continue;

            killed++;
            if (_inWindow)
                RunShipped(folder);
        }

        if (killed < kills)
            _tally.Lose($"Only {killed} of {kills} kills came before the moment was over.");
        if (kills > 0)
            RunHost(folder, KillMoment.None, now + Away);
        return _tally;
    }

    /// <returns>Whether the host was killed in the moment.</returns>
    private bool RunHost(SoakFolder folder, KillMoment moment, DateTimeOffset now)
    {
        using var host = new HostProcess(folder.Root, _chance.Next(), moment, now, inWindow: _inWindow);
        var started = host.NextLine(HostProcess.Patience);
        if (started?.StartsWith("started ", StringComparison.Ordinal) != true)
        {
            _tally.Lose($"A start after a kill reached neither the map nor a battle: {started ?? host.Errors}");
            return false;
        }

        _tally.Count($"starts in the {started.Split(' ')[1]}");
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
        var delay = TimeSpan.FromSeconds(_chance.NextDouble() * _lengths[kind]);
        if (host.NextLine(delay) is { } line)
        {
            if (line.StartsWith("fault ", StringComparison.Ordinal))
                _tally.Lose(line);
            _lengths[kind] = Stopwatch.GetElapsedTime(begin).TotalSeconds;
            _tally.Count("runs that ended before their kill");
            return false;
        }

        host.Kill();
        _tally.Count($"kills in {kind.ToString().ToLowerInvariant()}s");
        _tally.Count(_inWindow ? "kills of a game painting in its window" : "kills of a game with no window");
        CheckDisk(folder, kind, parts.Length > 2 ? parts[2] : "");
        return true;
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
