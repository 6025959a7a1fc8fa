using System.Globalization;
using Skycoil.Content;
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

    [Fact]
    public void The_quality_tier_follows_the_machine_memory_and_not_the_runtime_heap_limit()
    {
        // What the runtime tells a program that it gives a heap limit of 1 GB.
        Device.MemoryMegabytes = 1024;
        var machine = MachineMegabytes();

        using var game = Playtest.Start(new PlaytestOptions { Scene = Empty });

        Assert.InRange(Device.MemoryMegabytes, machine - 16, machine + 16);
        Assert.Equal(machine > 2048 ? 2 : 1, QualityController.GetQuality());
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
}
