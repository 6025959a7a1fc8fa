/*
 * Checks when routines resume, how they end and what they leave behind. The tests start `Steps` on
 * `_host`, step the loop, and compare the trace and the frame count with what they expect. `Steps`
 * yields the given waits and traces its end, so the trace tells a routine that ran out from one
 * that was cut off. `AssertTrace` also empties the trace, so each call sees only what came since
 * the last.
 */
using Skycoil.Engine.Tests.Objects;

namespace Skycoil.Engine.Tests.Routines;

public sealed class RoutineTests : TracedTest
{
    private readonly Host _host = Place(new Host());

    /// <summary>
    /// With frames of 0.02 seconds, 0.1 game seconds at half speed take 0.2 real ones, or 10
    /// frames, while 0.1 real seconds take 5. A physics step comes every second frame. Waits that
    /// are already met take none.
    /// </summary>
    public static TheoryData<string, int> FramesByWait => new()
    {
        { "frame", 1 }, { "no seconds", 1 }, { "seconds", 10 }, { "real seconds", 5 }, { "physics", 2 },
        { "condition", 3 }, { "met condition", 0 }, { "empty nested", 0 }, { "nested", 1 }, { "routine", 10 },
        { "the same real seconds twice", 10 },
    };

    [Theory]
    [MemberData(nameof(FramesByWait))]
    public void At_half_speed_a_wait_takes(string kind, int frames)
    {
        Time.Scale = 0.5f;
        // One wait object is yielded twice, and must count its time afresh on the second use: 5 +
        // 5 = 10 frames.
        var realSeconds = Wait.RealSeconds(0.1f);
        var routine = _host.StartRoutine(Steps(kind switch
        {
            "the same real seconds twice" => Wait.For(Steps(realSeconds, realSeconds)),
            "no seconds" => Wait.Seconds(0),
            "seconds" => Wait.Seconds(0.1f),
            "real seconds" => Wait.RealSeconds(0.1f),
            "physics" => Wait.PhysicsStep,
            "condition" => Wait.Until(() => Time.FrameCount == 3),
            "met condition" => Wait.Until(() => true),
            "empty nested" => Wait.For(Steps()),
            "nested" => Wait.For(Steps(Wait.Frame)),
            "routine" => Wait.For(_host.StartRoutine(Steps(Wait.Seconds(0.1f)))),
            _ => Wait.Frame,
        }));
        RunUntil(() => routine.IsDone);
        Assert.Equal(frames, Time.FrameCount);
    }

    [Fact]
    public void A_wait_for_a_routine_that_never_ends_fails_saying_what_it_awaited()
    {
        var stuck = _host.StartRoutine(Steps(Wait.Until(() => false)));

        var failure = Assert.ThrowsAny<Exception>(() => RunUntil(() => stuck.IsDone));

        // The message quotes the source text of the condition, so renaming `stuck` or rewording
        // the lambda changes what must be expected here.
        Assert.Contains("in vain for () => stuck.IsDone", failure.Message);
    }

    [Fact]
    public void Started_in_a_frame_step_it_resumes_in_the_next_frame_but_at_the_end_of_this_one()
    {
        Routine? frame = null;
        During(Running(Probed("a")), "frame", () =>
        {
            frame ??= _host.StartRoutine(Steps(Wait.Frame));
            _host.StartRoutine(Steps(Wait.EndOfFrame));
        });
        Frames();
        // Both routines trace the same words, so the single "ran out" could belong to either. The
        // check of `frame` below shows that it came from the one waiting for the end of the frame.
        AssertTrace("a physics, a frame, a late, ran out, finally");
        Assert.False(frame!.IsDone);
    }

    [Fact]
    public void It_outlasts_a_disabled_component_but_not_a_deactivated_object_and_every_finally_runs()
    {
        var routine = _host.StartRoutine(Steps(Wait.For(Steps(Wait.Seconds(1)))));
        _host.Enabled = false;
        Frames();
        Assert.False(routine.IsDone);

        _host.SceneObject.Active = false;
        // The inner and the outer routine are ended within the assignment, with no frame in
        // between.
        AssertTrace("finally, finally");
        // On an inactive object the routine comes back already done and its body is never entered,
        // so not even its finally is traced.
        Assert.True(_host.StartRoutine(Steps()).IsDone);
        _host.SceneObject.Active = true;
        Seconds(2);
        AssertTrace("");
    }

    [Theory]
    [InlineData("deactivates its host")]
    [InlineData("destroys its host")]
    [InlineData("stops itself")]
    public void It_can_end_itself_from_inside(string how)
    {
        Routine? self = null;
        self = _host.StartRoutine(Steps(Wait.For(Leave()), Wait.Frame));
        Frames(3);
        AssertTrace("left, finally, finally");
        Assert.True(self.IsDone);

        IEnumerator<Wait> Leave()
        {
            try
            {
                // `StartRoutine` runs up to the first wait at once, so without this one `self`
                // would still be null when it is stopped.
                yield return Wait.Frame;
                if (how == "stops itself")
                    self!.Stop();
                else if (how == "destroys its host")
                    _host.SceneObject.DestroyNow();
                else
                    _host.SceneObject.Active = false;
                // An iterator can't be disposed while it is running, so it still gets to its next
                // yield, and only then do the two finally blocks run.
                Trace.Add("left");
                yield return Wait.Frame;
                Trace.Add("went on");
            }
            finally
            {
                Trace.Add("finally");
            }
        }
    }

    [Fact]
    public void A_failure_ends_the_routine_and_is_logged()
    {
        _host.StartRoutine(Steps(Wait.Until(() => throw new InvalidOperationException("Boom"))));
        // The condition is first asked within `StartRoutine`, so the failure has ended the routine
        // before any frame.
        AssertTrace("finally");
        Assert.Contains("Boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_delayed_call_can_be_cancelled()
    {
        _host.CallAfter(1, () => Trace.Add("kept"));
        _host.CallAfter(1, () => Trace.Add("cancelled")).Stop();
        Seconds(1);
        AssertTrace("kept");
    }

    /// <summary>
    /// Disposing an iterator that is paused in the try runs its finally. "ran out, finally"
    /// therefore means a natural end, and "finally" alone an early one.
    /// </summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        try
        {
            foreach (var wait in waits)
                yield return wait;
            Trace.Add("ran out");
        }
        finally
        {
            Trace.Add("finally");
        }
    }

    private sealed class Host : Component;
}
