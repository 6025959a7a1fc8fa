using System.Diagnostics;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// The program that players run, in its own window, started on the soak's folder: it must reach the map or a battle,
/// and is then killed at a random moment soon after.
/// </summary>
internal static class ShippedProgram
{
    /// <summary>Lines of its log that say the map or a battle is open.</summary>
    private static readonly string[] Arrivals = ["Game Stage</color>=NonGameMode", "Game Stage</color>=GameMode"];

    /// <summary>Real seconds that the program may take to load its content and open its first screen.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Beside this tool, since the tool is built with it.</summary>
    private static string Executable => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Skycoil.exe" : "Skycoil");

    /// <summary>Whether there is a display for its window to open on.</summary>
    public static bool CanRun => OperatingSystem.IsWindows()
        || Environment.GetEnvironmentVariable("DISPLAY") is [_, ..]
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is [_, ..];

    /// <summary>Starts the program, waits for its map or battle, lets it play on for up to <paramref name="longest"/>, and kills it.</summary>
    /// <returns>Null if it arrived and was killed; otherwise what went wrong.</returns>
    public static string? StartAndKill(string folder, int seed, TimeSpan longest, Random chance)
    {
        var start = new ProcessStartInfo(Executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "--data-dir", folder, "--seed", $"{seed}" })
            start.ArgumentList.Add(argument);

        // The soak has no use for its sound, and a machine without a device need not look for one.
        start.Environment["ALSOFT_DRIVERS"] = "null";

        // A start that fails must end, and not wait for somebody to close its message.
        start.Environment["SKYCOIL_UNATTENDED"] = "1";

        using var program = Process.Start(start) ?? throw new InvalidOperationException($"{Executable} did not start.");
        var errors = program.StandardError.ReadToEndAsync();
        _ = program.StandardOutput.ReadToEndAsync();
        var log = Path.Combine(folder, "game.log");
        var waited = Stopwatch.StartNew();
        while (!program.HasExited && !Arrived(log) && waited.Elapsed < Patience)
            Thread.Sleep(50);

        if (program.HasExited)
            return $"the program ended by itself with {program.ExitCode}: {errors.Result.Trim()}";
        if (!Arrived(log))
        {
            program.Kill(entireProcessTree: true);
            return $"the program reached neither the map nor a battle in {Patience.TotalSeconds} s";
        }

        Thread.Sleep(chance.NextDouble() * longest);
        program.Kill(entireProcessTree: true);
        program.WaitForExit();
        return LoggedError(log);
    }

    private static bool Arrived(string log) =>
        Lines(log).Any(line => Arrivals.Any(arrival => line.Contains(arrival, StringComparison.Ordinal)));

    private static string? LoggedError(string log) =>
        Lines(log).FirstOrDefault(line => line.Contains("[Error]", StringComparison.Ordinal)) is { } error
            ? $"the program logged {error}"
            : null;

    /// <summary>The log as it stands, which the program is still writing.</summary>
    private static IEnumerable<string> Lines(string log)
    {
        if (!File.Exists(log))
            return [];
        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(file);
        return reader.ReadToEnd().Split('\n');
    }
}
