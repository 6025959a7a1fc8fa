using Skycoil.Engine.Tests.Objects;

namespace Skycoil.Engine.Tests.Hosting;

public sealed class GameLoopTests : TracedTest
{
    private static readonly List<int> Remembered = [];
    private static readonly Signal Heard = new();
    private static int _counted = 7;

    [Fact]
    public void Without_focus_only_the_real_clock_runs()
    {
        Running(Probed("a"));
        Loop.SetPaused(false);
        Loop.SetPaused(true);
        Seconds(1);
        Loop.SetPaused(false);
        AssertTrace("a paused, a resumed");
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
}
