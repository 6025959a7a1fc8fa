/*
 * Drives small behaviour trees through a running engine and checks the order in which their tasks
 * run, end and start again. Run places a tree in the scene and Frames ticks it. The tasks write
 * words into the shared _trace, which a test compares as one line.
 */
using Skycoil.Engine.Behaviours;

namespace Skycoil.Engine.Tests.Behaviours;

public sealed class BehaviorTreeTests : EngineTest
{
    private readonly List<string> _trace = [];

    private string Trace => string.Join(' ', _trace);

    [Fact]
    public void A_sequence_stops_at_a_failure_and_a_selector_at_a_success_within_one_frame()
    {
        Run(new Selector(
            new Sequence(Note("a"), new Check(() => false), Note("skipped")),
            new Sequence(Note("b"), Note("c")),
            Note("not needed")));
        Frames();
        Assert.Equal("a b c", Trace);

        // The root has come to its end by now, and a finished tree must not start over by itself.
        Frames(5);
        Assert.Equal("a b c", Trace);
    }

    [Fact]
    public void A_race_cuts_the_losers_short_and_they_start_afresh_in_the_next_lap()
    {
        // Seven frames last 0.14 s, enough for one pause of 0.09 s but not for two, so one lap is
        // cut short and a second is still running.
        Run(new Forever(new Race(new Pause(0.09f), new Sequence(Note("first"), new Endless(_trace)))));
        Frames(7);
        Assert.Equal("first start end first start", Trace);
    }

    [Fact]
    public void Disabling_the_tree_ends_its_tasks_and_enabling_it_starts_over()
    {
        var tree = Run(new Sequence(Note("first"), new Endless(_trace)));
        Frames(3);
        tree.Enabled = false;
        tree.Enabled = true;
        Frames();
        Assert.Equal("first start end first start", Trace);
    }

    [Fact]
    public void A_loop_of_instant_tasks_runs_once_a_frame_and_not_while_paused()
    {
        // A lap takes no time, so the loop itself has to wait for the next frame or it would never
        // return.
        Run(new Forever(Note("lap")));
        Frames(2);
        Time.Scale = 0f;
        Frames(3);
        Assert.Equal("lap lap", Trace);
    }

    private static BehaviorTree Run(TreeTask root) => Place(new BehaviorTree { Root = root });

    private Call Note(string word) => new(() => _trace.Add(word));

    /// <summary>
    /// Never finishes by itself, so "end" in the trace proves that something else cut it short.
    /// </summary>
    private sealed class Endless(List<string> trace) : TreeTask
    {
        protected override void OnStart() => trace.Add("start");

        protected override Outcome OnTick() => Outcome.Running;

        protected override void OnEnd() => trace.Add("end");
    }
}
