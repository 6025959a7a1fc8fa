/*
 * Checks the save file on real SQLite databases: what comes back, and what survives damage, a full
 * disk, a lock held elsewhere and a kill. Some tests commit to `SqliteSaveFile` directly. Others
 * go through `Settings` and a `GameLoop`, which commits a frame's changes as it steps and makes a
 * last attempt when disposed. Tests with a loop reset the static state before making it, as
 * `Settings` is shared by the whole process.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Skycoil.Engine.Tests.Storage;

public sealed class SqliteSaveFileTests : IDisposable
{
    /// <summary>
    /// Each test gets a folder of its own, as xUnit makes a new instance per test. The tests close
    /// their databases by `using` before `Dispose` deletes it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("skycoil-").FullName;

    private string SavePath => Path.Combine(_folder, "save.db");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_come_back_with_their_kinds()
    {
        // These are values that a database could easily confuse: 3 as a real with 3 as an integer,
        // the text "3" with a number, and NaN, which SQLite itself would turn into NULL.
        var values = new Dictionary<string, object>
        {
            ["integer"] = int.MinValue,
            ["whole real"] = 3f,
            ["real"] = 0.1f,
            ["not a number"] = float.NaN,
            ["digits"] = "3",
            ["empty"] = "",
            ["it's; a \"key\""] = "Drachenhöhle",
        };
        using (var save = new SqliteSaveFile(SavePath))
        {
            Assert.True(save.TryCommit(new Dictionary<string, object?>(values!) { ["gone"] = 1 }));
            // Null deletes a key, so "gone" must be missing from what is read back.
            Assert.True(save.TryCommit(new Dictionary<string, object?> { ["gone"] = null }));
        }

        Assert.Equal(values, Read(SavePath));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(4096)]
    public void A_damaged_save_is_set_aside_with_its_log_and_never_over_an_earlier_one(int damagedFrom)
    {
        using (var save = new SqliteSaveFile(SavePath))
            save.TryCommit(new Dictionary<string, object?> { ["gems"] = 5 });
        // Closing the save has moved its log into the main file, so the bytes read here are the
        // complete database. Damage from 0 hits the header, from 100 it starts right behind the
        // header, and from 4096 it spares the first page at SQLite's default page size.
        var damaged = File.ReadAllBytes(SavePath);
        damaged.AsSpan(damagedFrom).Fill(0x55);
        File.WriteAllBytes(SavePath, damaged);
        File.WriteAllText($"{SavePath}-wal", "log");
        File.WriteAllText($"{SavePath}-shm", "index");
        // Takes the first name for a damaged copy, so the save has to choose another.
        File.WriteAllText($"{SavePath}.damaged-1", "earlier");

        using var fresh = new SqliteSaveFile(SavePath);

        Assert.Empty(fresh.Read());
        Assert.Equal(damaged, File.ReadAllBytes(fresh.DamagedCopy!));
        Assert.Equal("log", File.ReadAllText($"{fresh.DamagedCopy}-wal"));
        Assert.True(File.Exists($"{fresh.DamagedCopy}-shm"));
        Assert.Equal("earlier", File.ReadAllText($"{SavePath}.damaged-1"));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_durable_commit_has_the_log_synchronised_as_it_commits(bool durable, int full)
    {
        using var save = new SqliteSaveFile(SavePath);
        List<string> run = [];
        // Records the SQL as it runs, since the level of synchronising during a commit can't be
        // seen afterwards.
        raw.sqlite3_trace(save.Database.Handle, (_, sql) => run.Add(sql.utf8_to_string()), null);

        Assert.True(save.TryCommit(new Dictionary<string, object?> { ["key"] = 1 }, durable));

        var commit = run.IndexOf("COMMIT");
        Assert.Equal(full, run.Take(commit).Count(sql => sql == "PRAGMA synchronous = FULL"));
        using var level = new SqliteCommand("PRAGMA synchronous", save.Database);
        // 1 is NORMAL: a durable commit has to go back to it, or later commits would pay for the
        // synchronising too.
        Assert.Equal(1L, level.ExecuteScalar());
    }

    [Fact]
    public void A_frame_that_does_not_fit_on_the_disk_is_reported_once_as_such_kept_whole_and_tried_again()
    {
        using var save = new SqliteSaveFile(SavePath);
        var reasons = new List<string>();
        save.CommitFailed += reasons.Add;
        StaticState.Reset(typeof(Settings).Assembly);
        using var loop = new GameLoop(new RunOptions { Save = save });

        // The chest's 20,000 characters need about five pages of 4096 bytes, so the frame can't
        // fit into three.
        LimitPages(save, 3);
        Settings.SetInt("gems", 600);
        Settings.SetString("chest", new string('x', 20_000));
        loop.Step(0.02);
        loop.Step(0.02);
        // Two steps have failed but only one reason was given. Nothing is stored, not even the
        // small "gems", because a frame is committed as a whole.
        Assert.Equal((1, 0), (reasons.Count, save.Read().Count));
        Assert.Contains("full", reasons[0], StringComparison.Ordinal);

        LimitPages(save, 1000);
        loop.Step(0.02);
        Assert.Equal((1, 2), (reasons.Count, save.Read().Count));
    }

    [Fact]
    public void A_save_held_by_another_program_holds_up_no_frame_and_takes_the_frames_writes_once_it_is_let_go()
    {
        using var save = new SqliteSaveFile(SavePath);
        var (busy, failed) = (0, 0);
        save.CommitBusy += () => busy++;
        save.CommitFailed += _ => failed++;
        StaticState.Reset(typeof(Settings).Assembly);
        using var loop = new GameLoop(new RunOptions { Save = save });
        Settings.SetInt("gems", 900);
        loop.Step(0.02);

        using (var other = OtherProgram.Holding(SavePath))
        {
            // A commit that waited a second for the lock would hold these twenty frames up for four times the
            // bound, so that it tells a wait from none however loaded the machine is.
            var frames = Stopwatch.StartNew();
            Settings.SetInt("gems", 600);
            loop.Step(0.02);
            Settings.SetString("chest", "opened");
            for (var frame = 0; frame < 19; frame++)
                loop.Step(0.02);
            Assert.InRange(frames.Elapsed.TotalSeconds, 0, 5);
            // Twenty frames met the lock, but being busy is told once and doesn't count as a
            // failure.
            Assert.Equal((1, 0), (busy, failed));
        }

        // Letting go writes nothing by itself. The next step commits what both frames had set,
        // with the later 600 in place of 900.
        Assert.Equal(new Dictionary<string, object> { ["gems"] = 900 }, save.Read());
        loop.Step(0.02);
        Assert.Equal(new Dictionary<string, object> { ["gems"] = 600, ["chest"] = "opened" }, save.Read());
        Assert.Equal((1, 0), (busy, failed));
    }

    [Fact]
    public void The_last_commit_at_quitting_waits_for_a_program_that_holds_the_save()
    {
        using var save = new SqliteSaveFile(SavePath);
        StaticState.Reset(typeof(Settings).Assembly);
        var loop = new GameLoop(new RunOptions { Save = save });
        var other = OtherProgram.Holding(SavePath);
        Settings.SetInt("gems", 600);
        loop.Step(0.02);

        // Lets go from a pool thread, because this one is blocked in `loop.Dispose` until the lock
        // is free.
        using var letGo = Task.Delay(300).ContinueWith(_ => other.Dispose(), TaskScheduler.Default);
        loop.Dispose();

        Assert.Equal(new Dictionary<string, object> { ["gems"] = 600 }, save.Read());
    }

    [Fact]
    public void What_a_program_that_holds_the_save_past_quitting_keeps_out_is_logged_as_lost()
    {
        using var save = new SqliteSaveFile(SavePath);
        var errors = new List<string>();
        StaticState.Reset(typeof(Settings).Assembly);
        var loop = new GameLoop(new RunOptions
        {
            Save = save,
            Log = (level, line) =>
            {
                if (level == LogLevel.Error)
                    errors.Add(line);
            },
        });
        // Held until the end of the test, and so throughout `loop.Dispose`, which has to give up.
        using var other = OtherProgram.Holding(SavePath);
        Settings.SetInt("gems", 600);
        Settings.SetString("chest", "opened");
        loop.Step(0.02);
        // A commit put off during play is no error yet, as a later frame may still make it.
        Assert.Empty(errors);

        loop.Dispose();

        var error = Assert.Single(errors);
        Assert.Contains("2 changes not saved, which are lost (gems, chest)", error, StringComparison.Ordinal);
        Assert.Contains("another program still holds the save", error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_write_cut_short_by_a_kill_leaves_the_frame_before()
    {
        using var save = new SqliteSaveFile(SavePath);
        save.TryCommit(new Dictionary<string, object?> { ["gems"] = 900 });
        save.TryCommit(new Dictionary<string, object?> { ["gems"] = 600, ["chest"] = new string('x', 20_000) });

        var killed = Path.Combine(_folder, "killed.db");
        // Copied while the save is open, because closing it would move the log into the main file
        // and delete it.
        File.Copy(SavePath, killed);
        File.Copy($"{SavePath}-wal", $"{killed}-wal");
        // Cuts into the last log frame, which carries the commit of the second transaction. SQLite
        // then drops that transaction entirely, so "gems" is back at 900 and "chest" is missing.
        using (var log = File.OpenWrite($"{killed}-wal"))
            log.SetLength(log.Length - 100);

        Assert.Equal(new Dictionary<string, object> { ["gems"] = 900 }, Read(killed));
    }

    private static IReadOnlyDictionary<string, object> Read(string path)
    {
        using var save = new SqliteSaveFile(path);
        // A damaged file would be replaced by an empty one, so this makes sure that the values
        // come from the file itself.
        Assert.Null(save.DamagedCopy);
        return save.Read();
    }

    private static void LimitPages(SqliteSaveFile save, int pages)
    {
        using var command = new SqliteCommand($"PRAGMA max_page_count = {pages}", save.Database);
        command.ExecuteNonQuery();
    }
}
