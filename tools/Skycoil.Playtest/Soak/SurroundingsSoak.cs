/*
 * Runs each check through one wrapper that turns an expected exception into a loss, so a failed
 * check doesn't keep the next from running. The clock and locale checks play a rich save and
 * compare the ledger from before with the one after. Another locale check starts separate host
 * processes on one shared folder, and the window check drives the real program with command-line
 * display tools. The checks share only the tally and the seed, as each makes a folder of its own.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// The game in odd surroundings: the clock moved a year either way, a locale with a decimal comma and one with the
/// dotless i, and the window resized and minimised in the middle of a battle.
/// </summary>
internal sealed class SurroundingsSoak(int seed)
{
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    private static readonly string[] Locales = ["de-DE", "tr-TR"];

    /// <summary>Real seconds for the real program to open its window and start its first wave.</summary>
    private const int WindowPatience = 90;

    private static readonly string[] BattleChanges =
        ["eCurrency.Coin", "eCurrency.Gem", "eCurrency.Star", "MapRecord", "BestMapRecord"];

    private readonly SoakTally _tally = new("surroundings");

    public SoakTally Run()
    {
        foreach (var away in new[] { -Year, Year })
            Try($"the clock moved by {away.TotalDays:0} days", () => MoveClock(away));
        foreach (var locale in Locales)
        {
            Try($"the locale {locale}", () => InLocale(locale));
            // The check above changes the culture of a process that is already running, while this
            // one has it from the first line of a new process.
            Try($"the locale {locale} from the start of the process", () => HostInLocale(locale));
        }

        // The pattern needs a text of at least one character, so an unset and an empty DISPLAY
        // both skip the check. The skip is counted and is not a loss.
        if (Environment.GetEnvironmentVariable("DISPLAY") is [_, ..])
            Try("the window resized and minimised in a battle", ResizeWindow);
        else
            _tally.Count("window checks left out, with no display");
        return _tally;
    }

    private void Try(string what, Action check)
    {
        try
        {
            check();
            // Reached only when the check did not throw, so this counts the checks that passed. An
            // exception of a type not named below leaves the soak altogether.
            _tally.Count("checks");
        }
        catch (Exception exception) when (exception is PlaytestException or IOException or InvalidOperationException)
        {
            _tally.Lose($"{what}: {exception.Message}");
        }
    }

    private void MoveClock(TimeSpan away)
    {
        using var folder = new SoakFolder();
        using var game = StartRich(folder);
        game.WaitForMap().Wait(1);
        var before = Ledger.OfRun();
        // The game is restarted and flown under the moved clock, then restarted with the opposite
        // shift: -365 days and then +365, or the reverse. The ledger is compared only after the
        // second restart.
        game.Restart(away).WaitForMap().Wait(2);
        game.FlyAndGiveUp(seconds: 3);
        game.Restart(-away).WaitForMap().Wait(2);
        CheckKept(before, "after the clock moved");
    }

    private void InLocale(string locale)
    {
        // The culture outlives this check unless it is put back, and later checks run in the same
        // process. The game and its folder are disposed at the end of the try block, while the
        // locale is still set.
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(locale);
            using var folder = new SoakFolder();
            using var game = StartRich(folder);
            game.WaitForMap().Wait(1);
            var before = Ledger.OfRun();
            game.FlyAndGiveUp(seconds: 3);
            game.Restart().WaitForMap();
            CheckKept(before, $"in {locale}");
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }

    /// <summary>Buys a chest in a process that was started in the locale, and starts it again.</summary>
    private void HostInLocale(string locale)
    {
        using var folder = new SoakFolder();
        // The block closes the save before the first host process opens it.
        using (var save = new SqliteSaveFile(folder.SaveFile))
            save.TryCommit(SoakSave.Rich());

        var now = new PlaytestOptions().Now;
        // The three starts share the folder, so each goes on from the save that the last one left,
        // with a clock 10 hours later: 0, 10 and 20 hours after the first. The moment is only
        // passed on, and nothing here kills the host, so it must end by itself with 0.
        foreach (var moment in new[] { KillMoment.Purchase, KillMoment.Battle, KillMoment.None })
        {
            using var host = new HostProcess(folder.Root, seed, moment, now, locale);
            var lines = new List<string>();
            while (host.NextLine(HostProcess.Patience) is { } line)
                lines.Add(line);
            // With no lines at all the comparison gives null, which is not true either, so
            // lines[0] exists below.
            if (host.WaitForExit() != 0 || lines.FirstOrDefault()?.StartsWith("started", StringComparison.Ordinal) != true)
                throw new PlaytestException($"{moment}: {string.Join(" | ", lines)} {host.Errors}");
            // Without this, a host that ignored the locale would pass the check without having
            // tested it.
            if (!lines[0].EndsWith($" in {locale}", StringComparison.Ordinal))
                throw new PlaytestException($"The game was to start in {locale}, and said: {lines[0]}");
            now += TimeSpan.FromHours(10);
        }

        if (SoakSave.NegativeEntry(folder.Read()) is { } negative)
            throw new PlaytestException($"It left {negative}.");
    }

    private Playtest StartRich(SoakFolder folder) =>
        Playtest.Start(new PlaytestOptions { DataFolder = folder.Root, Save = SoakSave.Rich(), Seed = seed });

    /// <summary>A battle given up pays its coins and records its stage, so only what it can't change is compared.</summary>
    private static void CheckKept(Dictionary<string, string> before, string when)
    {
        var after = Ledger.OfRun();
        // A key that has vanished reads as null and so counts as changed. Keys that are new in the
        // later ledger are not looked at.
        foreach (var key in before.Keys.Where(key => !BattleChanges.Contains(key)))
        {
            if (after.GetValueOrDefault(key) != before[key])
                throw new PlaytestException($"{key} was {before[key]}, and is {after.GetValueOrDefault(key)} {when}.");
        }

        // This covers coins and gems too, which the comparison above skips: they may change, but
        // not fall below zero.
        if (SoakSave.NegativeEntry() is { } negative)
            throw new PlaytestException($"{negative} {when}.");
    }

    /// <summary>The real program on the display, resized and minimised through the display's own tools.</summary>
    private void ResizeWindow()
    {
        using var folder = new SoakFolder();
        var program = Path.Combine(AppContext.BaseDirectory, "Skycoil.dll");
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var argument in new[] { program, "--data-dir", folder.Root, "--seed", $"{seed}" })
            start.ArgumentList.Add(argument);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["SKYCOIL_UNATTENDED"] = "1";

        using var game = Process.Start(start)!;
        try
        {
            var log = Path.Combine(folder.Root, "game.log");
            // The log must exist before it is opened, as opening a missing file throws. Waiting
            // for the first wave puts the resizing inside a battle.
            WaitFor(() => File.Exists(log) && ReadShared(log).Contains("Wave 1 started.", StringComparison.Ordinal));
            // The search blocks until a visible window has exactly this name. It prints one id per
            // line, and the first is used.
            var window = Display("search", "--sync", "--onlyvisible", "--name", "^Skycoil$").Split('\n')[0];
            // The sizes go from wide to very narrow to large and end at 540 by 960, each held for
            // 700 ms so that the game can run on in it.
            foreach (var (width, height) in new[] { (900, 600), (320, 1000), (1200, 1000), (540, 960) })
            {
                Display("windowsize", window, $"{width}", $"{height}");
                Thread.Sleep(700);
                _tally.Count("window sizes");
            }

            Display("windowminimize", window);
            Thread.Sleep(1500);
            // Run lets a failed minimise pass, so the unmapping makes sure that the window is
            // really hidden before it is mapped again.
            Display("windowunmap", window);
            Thread.Sleep(1500);
            Display("windowmap", window);
            Display("windowfocus", window);
            Thread.Sleep(1500);
            _tally.Count("minimised windows");

            // As few as this means a blank or a single-coloured picture.
            const int FewestColours = 500;
            // The %k format prints the number of different colours in the window's picture, which
            // is 1 for a plain one.
            var colours = Run("import", "-silent", "-window", window, "-format", "%k", "info:");
            if (int.Parse(colours, CultureInfo.InvariantCulture) < FewestColours)
                throw new PlaytestException("The picture is blank after the window came back.");

            var lines = ReadShared(log);
            // Checked before the log, so that a game that ended is reported with its exit code.
            // Its error stream can be read to the end because the process is over.
            if (game.HasExited)
                throw new PlaytestException($"The game ended with {game.ExitCode}: {game.StandardError.ReadToEnd()}");
            if (lines.Contains("[Error]", StringComparison.Ordinal))
                throw new PlaytestException($"The game logged an error: {lines}");
        }
        finally
        {
            // The game is still running when the checks pass, so it is killed here in either case.
            // The wait matters because the folder is deleted right afterwards, and the game must
            // have let go of its files by then.
            if (!game.HasExited)
                game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    private static string ReadShared(string path)
    {
        // The game still has the log open for writing, so the sharing mode must allow a writer.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The compiler fills in the condition's own source text, which the message then names.
    /// </summary>
    private static void WaitFor(
        Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            // Looked at only after the condition has failed, so a condition that already holds
            // returns without a pause.
            if (watch.Elapsed.TotalSeconds > WindowPatience)
                throw new PlaytestException($"Waited {WindowPatience} s in vain for {what}.");
            Thread.Sleep(200);
        }
    }

    /// <summary>Runs the display's tool; its output.</summary>
    private static string Display(params string[] arguments) => Run("xdotool", arguments);

    private static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var tool = Process.Start(start) ?? throw new InvalidOperationException($"{program} does not start.");
        // Output is read to its end before the wait, since a tool that fills the pipe would block
        // and never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        // A failed windowminimize is let through and its output returned. Any other tool or
        // command that ends with a code other than 0 throws, which Try records as a loss.
        return tool.ExitCode == 0 || arguments[0] == "windowminimize"
            ? output.Trim()
            : throw new InvalidOperationException(
                $"{program} {string.Join(' ', arguments)}: {tool.StandardError.ReadToEnd()}");
    }
}
