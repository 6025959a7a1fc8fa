using Skycoil.Platform.Store;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// Kills the game as the store reports a payment, and at random moments soon after, while it grants the gems and
/// acknowledges them. The next start must hand over what the kill cut off, so that every payment adds its gems to the
/// save once: never none, never twice.
/// </summary>
internal sealed class PaymentKillSoak(int kills, int seed)
{
    /// <summary>Of the kill soak's kills, one in this many is of a payment.</summary>
    public const int ShareOfKills = 4;

    /// <summary>Payments killed, however few kills there are.</summary>
    private const int FewestKills = 3;

    /// <summary>Real milliseconds past the report in which the grant and its acknowledgement come, frames at full speed.</summary>
    private const int LatestKill = 150;

    private readonly Random _chance = new(seed);
    private readonly SoakTally _tally = new("payment kills");

    public static PaymentKillSoak For(SoakAmounts amounts, int seed) =>
        new(amounts.Kills == 0 ? 0 : Math.Max(FewestKills, amounts.Kills / ShareOfKills), seed);

    public SoakTally Run()
    {
        using var folder = new SoakFolder();
        using (var save = new SqliteSaveFile(folder.SaveFile))
            save.TryCommit(SoakSave.Rich());

        var now = new PlaytestOptions().Now;
        for (var killed = 0; killed < kills; killed++)
        {
            now += TimeSpan.FromHours(1);
            var before = Gems(folder);

            // A third of them in the very call that reports the payment.
            var delay = _chance.Next(3) == 0 ? 0 : _chance.Next(1, LatestKill);
            var line = Host(folder, now, delay);
            if (line != "killed")
            {
                _tally.Lose($"A payment to be killed after {delay} ms was not: {line}");
                continue;
            }

            var atKill = Gems(folder);
            _tally.Count(atKill == before ? "kills before the grant reached the disk" : "kills after the grant");
            if (atKill != before && atKill != before + PaymentHostCommand.PackGems)
                _tally.Lose($"A kill {delay} ms after a payment left {atKill} gems of {before}.");

            now += TimeSpan.FromHours(1);
            if (Host(folder, now, killAfter: null) != "end")
                _tally.Lose("A start after a killed payment did not reach the map.");
            CheckPaidOnce(folder, before, delay);
        }

        return _tally;
    }

    private void CheckPaidOnce(SoakFolder folder, int before, int delay)
    {
        var after = Gems(folder);
        if (after != before + PaymentHostCommand.PackGems)
            _tally.Lose($"A payment killed after {delay} ms turned {before} gems into {after}.");
        else
            _tally.Count("payments granted once");

        using var record = new SqliteSaveFile(Path.Combine(folder.Root, LocalStore.FileName));
        if (record.Read().Count > 0)
            _tally.Lose($"A payment killed after {delay} ms was still owed after the next start.");
    }

    /// <returns>"killed", "end", or what went wrong.</returns>
    private string Host(SoakFolder folder, DateTimeOffset now, int? killAfter)
    {
        List<string> arguments = [
            PaymentHostCommand.Verb, "--data-dir", folder.Root, "--seed", $"{_chance.Next()}",
            "--now", now.ToString("O", System.Globalization.CultureInfo.InvariantCulture)];
        if (killAfter is { } milliseconds)
            arguments.AddRange(["--kill-after", $"{milliseconds}"]);

        using var host = System.Diagnostics.Process.Start(ToolProcess.StartInfo(arguments))!;
        string[] lines = [.. host.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        host.WaitForExit();
        if (lines.FirstOrDefault(line => line.StartsWith("fault ", StringComparison.Ordinal)) is { } fault)
            return fault;
        return killAfter is null ? lines.LastOrDefault() ?? $"exit {host.ExitCode}"
            : lines is [.., "reported"] && host.ExitCode != 0 ? "killed"
            : $"exit {host.ExitCode} after \"{string.Join(" | ", lines)}\"";
    }

    private static int Gems(SoakFolder folder) => folder.Read().GetValueOrDefault("eCurrency.Gem") as int? ?? 0;
}
