using System.Diagnostics;
using System.Globalization;
using Skycoil.Content;
using Skycoil.Content.Checks;
using Skycoil.Game.Flow.Shell;

namespace Skycoil.Journeys.Host;

public sealed class PlaytestTests
{
    private static readonly StartScene Empty = new("empty", Subfolder: "apart", () => { });

    [Fact]
    public void A_restart_keeps_the_save_and_the_clock_and_nothing_else()
    {
        var options = new PlaytestOptions { Scene = Empty, Save = { ["gems"] = 900 } };
        using var game = Playtest.Start(options);
        Settings.SetInt("gems", Settings.GetInt("gems") - 300);
        Time.Scale = 0f;

        game.Restart(away: TimeSpan.FromDays(1));

        Assert.Equal((600, 1f), (Settings.GetInt("gems"), Time.Scale));
        Assert.Equal(1, (Time.WallClock.GetUtcNow() - options.Now).Days);
        Assert.EndsWith("apart", App.DataFolder);
    }

    [Fact]
    public void A_logged_error_fails_the_playtest()
    {
        using var game = Playtest.Start(new PlaytestOptions { Scene = Empty });
        SceneObject.Create("Fuse").Add<SpriteRenderer>().CallAfter(1, () => Sprites.Get("battle/no-such-sprite"));

        Assert.Contains("battle/no-such-sprite", Assert.Throws<PlaytestException>(() => game.Wait(2)).Message);
    }

    /// <summary>
    /// The playtest program runs as the game does, with a heap limit of 1 GB that the runtime gives out as the
    /// machine's memory, so only the system's own figure reaches the tier of the machine.
    /// </summary>
    [Fact]
    public void The_quality_tier_follows_the_machine_memory_and_not_the_runtime_heap_limit()
    {
        // The game runs apart, where content that is refused would stop it with no word to this process.
        ContentVerdict.Require();
        var machine = MachineMegabytes();
        var log = PlayApart("wait 0.5; log");

        const string Said = "system memory size=";
        var line = log.Select(line => line.Trim()).First(line => line.StartsWith(Said, StringComparison.Ordinal));
        Assert.InRange(int.Parse(line[Said.Length..], CultureInfo.InvariantCulture), machine - 16, machine + 16);
        Assert.Equal(machine > 2048, log.Any(line => line.Contains("SetHighQuality", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_atlas_is_asked_for_once_and_drawn_at_the_size_that_answers()
    {
        using var game = Playtest.Start(new PlaytestOptions { Scene = Empty });
        List<string> asked = [];
        Sprites.AtlasRequested += (name, answer) =>
        {
            asked.Add(name);
            answer(Sprites.FindAtlas($"{name} Half")!);
        };
        var page = (AtlasPage)Sprites.Get("battle/coin").Texture;

        Assert.EndsWith(".half.png", page.File);
        Assert.True(File.Exists(page.File));
        Assert.Equal(["battle"], asked);
    }

    /// <summary>The machine's memory, as the kernel counts it.</summary>
    private static int MachineMegabytes() => (int)(long.Parse(
        File.ReadLines("/proc/meminfo").First(line => line.StartsWith("MemTotal:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) >> 10);

    /// <summary>
    /// Plays a script in the playtest program, in a process of its own and on a fresh save, and gives what it
    /// printed. The program runs as the game does, with a heap limit of 1 GB, which the runtime gives out as the
    /// machine's memory.
    /// </summary>
    private static string[] PlayApart(string script)
    {
        var folder = Directory.CreateTempSubdirectory("skycoil-").FullName;
        var start = new ProcessStartInfo(
            "dotnet", ["exec", typeof(Playtest).Assembly.Location, "play", "--data-dir", folder, script])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var run = Process.Start(start)!;
        var errors = run.StandardError.ReadToEndAsync();
        var printed = run.StandardOutput.ReadToEnd();
        var ended = run.WaitForExit(TimeSpan.FromMinutes(2));
        if (!ended)
            run.Kill(entireProcessTree: true);
        Directory.Delete(folder, recursive: true);

        Assert.True(ended && run.ExitCode == 0, $"The playtest did not end well:\n{errors.GetAwaiter().GetResult()}");
        return printed.Split('\n');
    }
}
