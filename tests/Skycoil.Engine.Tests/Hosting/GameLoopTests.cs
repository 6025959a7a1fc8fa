/*
 * Checks the game loop from outside: its clocks and physics steps, pausing, closing, saving and
 * the reset of static state between runs. Most tests use the loop that the base class has made.
 * Those that need another run dispose of that one first and make their own; the base disposes of
 * Loop again afterwards, so a second Dispose must do no harm.
 */
using System.Globalization;
using Skycoil.Engine.Tests.Objects;

namespace Skycoil.Engine.Tests.Hosting;

public sealed class GameLoopTests : TracedTest
{
    private static readonly List<int> Remembered = [];
    private static readonly Signal Heard = new();
    /// <summary>
    /// Static on purpose, like the two above: the reset must bring back the 7 after a test has
    /// counted up to 8.
    /// </summary>
    private static int _counted = 7;

    [Fact]
    public void Without_focus_only_the_real_clock_runs()
    {
        Running(Probed("a"));
        // The game is not paused yet, so this must not report a resume.
        Loop.SetPaused(false);
        Loop.SetPaused(true);
        Seconds(1);
        Loop.SetPaused(false);
        AssertTrace("a paused, a resumed");
        // Running has stepped one frame of 0.02 s. The 50 frames without focus add a second to the
        // real clock alone.
        Assert.Equal(0.02, Time.UnscaledNow, 6);
        Assert.Equal(1.02, Time.RealNow, 6);
    }

    [Fact]
    public void Closing_gives_notice_and_then_destroys()
    {
        Running(Probed("a")).OutliveLoads();
        Loop.Dispose();
        AssertTrace("a quit, a disabled, a destroyed");
    }

    [Fact]
    public void A_frames_writes_are_saved_together_and_so_are_those_made_while_closing()
    {
        Loop.Dispose();
        StaticState.Reset(GetType().Assembly);
        var save = new RecordedSave();
        using (var loop = new GameLoop(new() { Save = save }))
        {
            var probed = Scenes.Active.Add(Probed("a"));
            // Gems and Chests are written in different steps of the same frame and so share a
            // commit. Closed is written while the loop is being disposed of and needs one of its
            // own.
            During(probed, "first", () => Settings.SetInt("Gems", 1));
            During(probed, "late", () => Settings.SetInt("Chests", 1));
            During(probed, "destroyed", () => Settings.SetInt("Closed", 1));
            loop.Step(0.02);
            loop.Step(0.02);
        }

        Assert.Equal(["Gems Chests", "Closed"], save.Commits);
    }

    [Fact]
    public void Numbers_are_written_and_read_the_same_whatever_the_players_culture()
    {
        Loop.Dispose();
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // The loop must replace the culture set above, under which 1.5 would be written as "1,5".
        using var loop = new GameLoop(new());
        Assert.Equal(("1.5", 1.5f), ($"{1.5f}", float.Parse("1.5")));
    }

    [Fact]
    public void Each_clock_counts_its_own_time_and_a_stall_counts_as_a_short_frame()
    {
        Time.Scale = 0.5f;
        Frames(10);
        Loop.Step(1.0);

        double[] clocks =
            [Time.Now, Time.UnscaledNow, Time.RealNow, Time.PhysicsNow, Time.SinceSceneLoad, Time.SmoothDelta];
        // Ten frames of 0.02 s and a stall counted as 0.1 s make 0.3 s unscaled and 0.15 s at half
        // speed, while the real clock takes the full second. Seven physics steps of 0.02 s fit
        // into 0.15 s. The smooth delta lies a fifth of the way from 0.01 to 0.05.
        Assert.Equal([0.15, 0.3, 1.2, 0.14, 0.15, 0.018], clocks.Select(clock => Math.Round(clock, 6)));
        Assert.Equal(7, Time.PhysicsStepCount);
    }

    /// <summary>
    /// At a scale of 0.2, 0.06 s shrinks to 0.012 s and holds three steps of 0.004 s. The 30 s
    /// stall counts as 0.1 s and so holds five. With scale and step both zero the loop must still
    /// come to an end.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 0.06, 3)]
    [InlineData(1f, 0.02f, 30.0, 5)]
    [InlineData(0.2f, 0.004f, 0.06, 3)]
    [InlineData(0f, 0f, 0.06, 0)]
    public void A_frame_holds_the_physics_steps_that_fit_and_a_stall_is_no_burst(
        float scale, float step, double seconds, int steps)
    {
        (Time.Scale, Time.PhysicsStep) = (scale, step);
        Loop.Step(seconds);
        Assert.Equal(steps, Time.PhysicsStepCount);
    }

    [Fact]
    public void The_next_run_starts_from_clean_static_state()
    {
        _counted++;
        Remembered.Add(1);
        Heard.Wire(() => Trace.Add("heard"));
        Settings.SetInt("Coins", 5);
        Frames();

        Loop.Dispose();
        StaticState.Reset(GetType().Assembly);
        Heard.Raise();
        AssertTrace("");
        Assert.Equal((7, 0, false, 0L), (_counted, Remembered.Count, Settings.HasKey("Coins"), Time.FrameCount));
    }

    /// <summary>
    /// Starts empty, accepts every commit and notes its keys as one line, so a test sees which
    /// writes were saved together.
    /// </summary>
    private sealed class RecordedSave : ISaveFile
    {
        public List<string> Commits { get; } = [];

        public IReadOnlyDictionary<string, object> Read() => new Dictionary<string, object>();

        public bool TryCommit(IReadOnlyDictionary<string, object?> changes)
        {
            Commits.Add(string.Join(' ', changes.Keys));
            return true;
        }
    }
}
