using System.Diagnostics;
using Skycoil.Content;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Data;
using Skycoil.Engine.Drawing;
using Skycoil.Engine.Drawing.Lists;
using Skycoil.Running;

namespace Skycoil.Journeys.Host;

public sealed class BadStartTests : IDisposable
{
    /// <summary>A start that fails is over in a second or two.</summary>
    private static readonly TimeSpan ProgramPatience = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("skycoil-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--seed many", "many")]
    [InlineData("--scene moon", "no scene \"moon\"")]
    [InlineData("--data-dir file/below", "can't be written")]
    [InlineData("--data-dir held", "already running")]
    [InlineData("--data-dir free", "no display")]
    public void The_program_says_in_one_line_why_it_cannot_start(string arguments, string reason)
    {
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        using var held = new DataFolder(Path.Combine(_folder, "held"), subfolder: "");

        var (lines, exitCode) = RunProgram(arguments);

        Assert.Contains(reason, Assert.Single(lines));
        Assert.NotEqual(0, exitCode);
    }

    /// <summary>Two copies on one save would each keep what the other wrote only in memory, and lose a purchase.</summary>
    [Theory]
    [InlineData("the lock file deleted")]
    [InlineData("the save linked from another folder")]
    [InlineData("a damaged save renamed at the start")]
    public void A_second_copy_does_not_start_on_a_save_that_a_copy_holds(string way)
    {
        var first = Directory.CreateDirectory(Path.Combine(_folder, "first")).FullName;
        var second = first;
        if (way.Contains("damaged"))
            File.WriteAllText(Path.Combine(first, "save.db"), "Not a database.");
        StaticState.Reset(typeof(StartScenes).Assembly);
        using var held = new DataFolder(first, subfolder: "");

        // The run's save opens and closes its own handles on the file, which must leave the hold be.
        using var run = new GameRun(StartScenes.All[0], held, new RunOptions());

        if (way.Contains("linked"))
        {
            second = Directory.CreateDirectory(Path.Combine(_folder, "second")).FullName;
            File.CreateSymbolicLink(Path.Combine(second, "save.db"), held.SaveFile);
        }
        else
        {
            File.Delete(Path.Combine(first, ".lock"));
        }

        var failure = Assert.Throws<StartException>(() => new DataFolder(second, subfolder: ""));
        Assert.Equal($"The game is already running with the save \"{held.SaveFile}\".", failure.Message);
    }

    [Fact]
    public void A_standard_error_that_cannot_be_written_does_not_stop_the_game()
    {
        // Not disposed: its last flush would fail too.
        var full = new StreamWriter(new FullDisk()) { AutoFlush = true };

        StandardError.Say("Another program holds the save.", full);
    }

    [Fact]
    public void Starts_that_fail_write_why_into_the_log_and_keep_the_last_runs()
    {
        var free = Directory.CreateDirectory(Path.Combine(_folder, "free")).FullName;
        File.WriteAllText(Path.Combine(free, "game.log"), "The last run.\n");

        RunProgram("--data-dir free");
        RunProgram("--data-dir free");

        Assert.Equal("The last run.\n", File.ReadAllText(Path.Combine(free, "game.log.1")));
        var log = File.ReadAllText(Path.Combine(free, "game.log"));
        Assert.Equal(2, log.Split("[Error] There is no display").Length - 1);
    }

    [Fact]
    public void A_save_that_is_a_folder_is_named_in_the_log()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "save.db"));
        using var folder = new DataFolder(_folder, subfolder: "");

        var failure = Assert.Throws<StartException>(() => new GameRun(StartScenes.All[0], folder, new RunOptions()));

        Assert.False(failure.BelongsInLog);
        Assert.Contains(
            $"[Error] The save \"{folder.SaveFile}\" can't be opened", File.ReadAllText(folder.LogFile));
    }

    [Fact]
    public void The_ship_game_does_not_start_on_accounts_that_it_could_not_keep()
    {
        StaticState.Reset(typeof(StartScenes).Assembly);
        var accounts = Directory.CreateDirectory(Path.Combine(_folder, "ships", "backend.db")).FullName;
        using var folder = new DataFolder(_folder, subfolder: "ships");

        var failure = Assert.Throws<StartException>(
            () => new GameRun(StartScenes.Find("ships")!, folder, new RunOptions()));

        Assert.StartsWith($"The ship game's accounts \"{accounts}\" can't be opened", failure.Message);
        Assert.Contains($"[Error] {failure.Message}", File.ReadAllText(folder.LogFile));
    }

    [Fact]
    public void The_player_is_told_where_the_ship_games_damaged_accounts_were_put()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "ships"));
        File.WriteAllText(Path.Combine(_folder, "ships", "backend.db"), "Not a database.");

        var ships = new PlaytestOptions { DataFolder = _folder, Scene = Playtest.SceneNamed("ships") };
        using var game = Playtest.Start(ships);

        Assert.Equal("The ship game's accounts could not be read", Assert.Single(Scenes.FindAll<NoticeBanner>()).Title);
        Assert.True(File.Exists(Path.Combine(_folder, "ships", "backend.db.damaged-1")));
        game.Restart();
        Assert.Empty(Scenes.FindAll<NoticeBanner>());
    }

    [Fact]
    public void Progress_that_the_quit_could_not_save_is_told_of()
    {
        StaticState.Reset(typeof(StartScenes).Assembly);
        using var folder = new DataFolder(_folder, subfolder: "");
        var run = new GameRun(StartScenes.All[0], folder, new RunOptions());
        using var other = OtherProgram.Holding(folder.SaveFile);

        Settings.SetInt("eCurrency.Coin", 77777);
        run.Dispose();

        Assert.Equal(
            "The latest progress could not be saved, and is lost: another program still holds the save.",
            run.LostAtQuit);
    }

    [Fact]
    public void A_mistake_in_the_data_stops_the_start_and_is_named_in_the_log()
    {
        StaticState.Reset(typeof(StartScenes).Assembly);
        var stag = EnemyCatalogue.Creatures.Single(creature => creature.Name == "stag");
        stag.Id = EnemyCatalogue.Creatures.Single(creature => creature.Name == "mantis").Id;
        using var folder = new DataFolder(_folder, subfolder: "");
        using var run = new GameRun(StartScenes.All[0], folder, new RunOptions());

        // The program turns this exception into its exit code for a start that failed.
        var failure = Assert.Throws<StartException>(GameRun.CheckContent);

        // Any other mistake in the data may stand beside the planted one; a miss shows everything that was said.
        var fault =
            $"enemies/creatures.json, line {LineOf("stag")}, stag: its id {stag.Id} is taken by mantis, on line {LineOf("mantis")}";
        var log = File.ReadAllText(folder.LogFile);
        Assert.True(
            failure.Message.StartsWith("The game's data has ", StringComparison.Ordinal)
            && failure.Message.Split('\n').Contains(fault),
            $"The start should name \"{fault}\" on a line of its own, but said:\n{failure.Message}");
        Assert.True(log.Contains(fault, StringComparison.Ordinal), $"The log should name \"{fault}\", but has:\n{log}");
    }

    /// <summary>
    /// A file that making the content known can't read stops the start before the check runs, and is told as the
    /// check tells it, with the warning that more mistakes may follow, rather than in the reader's words alone.
    /// </summary>
    [Fact]
    public void A_file_that_can_t_be_read_at_the_start_is_told_as_the_check_tells_it()
    {
        var unreadable = () => DataFiles.Parse<Creature[]>("enemies/creatures.json", []);
        var start = new StartScene("unreadable", Subfolder: "", () => unreadable());
        using var folder = new DataFolder(_folder, subfolder: "");

        var failure = Assert.Throws<StartException>(() => new GameRun(start, folder, new RunOptions()));

        Assert.Equal(
            "The game's data has a mistake:\nenemies/creatures.json, line 1: the file is empty; the check stopped at this file, "
            + "so more mistakes may follow",
            failure.Message);
        Assert.Contains("more mistakes may follow", File.ReadAllText(folder.LogFile), StringComparison.Ordinal);
    }

    /// <summary>The line of the shipped creatures file on which a creature's row stands, found by its name.</summary>
    private static int LineOf(string creature)
    {
        var lines = File.ReadAllLines(Path.Combine(App.AssetFolder, "data", EnemyCatalogue.CreaturesFile));
        return 1 + Array.FindIndex(lines, line => line.Contains($"\"Name\": \"{creature}\"", StringComparison.Ordinal));
    }

    /// <summary>Starts the program with no display, so that it shows no message box either.</summary>
    private (string[] ErrorLines, int ExitCode) RunProgram(string arguments)
    {
        var assembly = typeof(GameRun).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", $"\"{assembly}\" {arguments}")
        {
            WorkingDirectory = _folder,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var program = Process.Start(start)!;
        var errors = program.StandardError.ReadToEndAsync();
        if (!program.WaitForExit(ProgramPatience))
        {
            program.Kill(entireProcessTree: true);
            Assert.Fail($"The program, started with {arguments}, was still running after {ProgramPatience}.");
        }

        return (errors.Result.TrimEnd().Split('\n'), program.ExitCode);
    }

    [Fact]
    public void A_data_folder_keeps_one_device_id_for_all_scenes_and_replaces_a_damaged_one()
    {
        var first = DeviceIdOf(subfolder: "");
        Assert.Equal(first, DeviceIdOf(subfolder: "ships"));

        File.WriteAllText(Path.Combine(_folder, "device-id"), "");
        var second = DeviceIdOf(subfolder: "");
        Assert.NotEqual(first, second);
        Assert.Equal(second, DeviceIdOf(subfolder: ""));

        string DeviceIdOf(string subfolder)
        {
            using var folder = new DataFolder(_folder, subfolder);
            return folder.DeviceId;
        }
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_and_can_play_on()
    {
        File.WriteAllText(Path.Combine(_folder, "save.db"), "Not a database.");

        using var game = Playtest.Start(new PlaytestOptions { DataFolder = _folder }).Wait(5);

        Assert.Single(Scenes.FindAll<NoticeBanner>());
        game.Restart();
        Assert.Empty(Scenes.FindAll<NoticeBanner>());
    }

    [Fact]
    public void Notices_stack_from_the_top_and_close_up_as_each_one_goes()
    {
        File.WriteAllText(Path.Combine(_folder, "save.db"), "Not a database.");
        using var game = Playtest.Start(new PlaytestOptions { DataFolder = _folder }).Wait(5);

        HoldSave(game);
        Assert.Equal([Terms.Get("Save/Damaged"), Terms.Get("Save/Busy")], Stack());

        // The first has gone by now, and the same trouble again is told in the place of the notice still shown.
        game.Wait(11);
        HoldSave(game);
        Assert.Equal([Terms.Get("Save/Busy")], Stack());
    }

    /// <summary>The notices' titles from the top, each drawn in its own row, the rows touching from the top down.</summary>
    private static List<string> Stack()
    {
        var banners = Scenes.FindAll<NoticeBanner>().OrderBy(banner => banner.Row).ToList();
        Assert.Equal(Enumerable.Range(0, banners.Count), banners.Select(banner => banner.Row));

        // A banner's backing is a quad as wide as the screen and shorter than half of it, and on the screen.
        var list = new DrawList();
        Compositor.Compose(list);
        var backings = list.Vertices.ToArray().Chunk(DrawList.VerticesPerQuad)
            .Select(quad => (Left: quad.Min(v => v.Position.X), Right: quad.Max(v => v.Position.X),
                Bottom: quad.Min(v => v.Position.Y), Top: quad.Max(v => v.Position.Y)))
            .Where(quad => quad.Left <= 0f && quad.Right >= Screen.Width && quad.Top <= Screen.Height
                && quad.Top - quad.Bottom is > 100f and < Screen.Height / 2)
            .Select(quad => (quad.Top, Height: quad.Top - quad.Bottom)).Distinct().OrderByDescending(quad => quad.Top)
            .ToList();
        Assert.Equal(
            [.. banners.Select(banner => Screen.Height - banner.Row * backings[0].Height)],
            backings.Select(backing => backing.Top));
        return [.. banners.Select(banner => banner.Title)];
    }

    /// <summary>Another program holds the save for a second, and then lets it go.</summary>
    private void HoldSave(Playtest game)
    {
        using (OtherProgram.Holding(Path.Combine(_folder, "save.db")))
            game.Wait(1);

        game.Wait(1);
    }

    /// <summary>A stream that fails every write, as standard error does when it is sent to a full disk.</summary>
    private sealed class FullDisk : MemoryStream
    {
        public override void Write(byte[] buffer, int offset, int count) =>
            throw new IOException("No space left on device");

        public override void Write(ReadOnlySpan<byte> buffer) => throw new IOException("No space left on device");
    }
}
