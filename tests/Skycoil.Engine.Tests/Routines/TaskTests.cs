/*
 * Checks how async code works with the game loop: on which thread and in which frame an await
 * continues, and what happens to failures. `ThreadAfter` and `Host.Follow` are the async methods
 * under watch. The tests step frames by hand, or let `Finish` run them until a task is done.
 */
namespace Skycoil.Engine.Tests.Routines;

public sealed class TaskTests : EngineTest
{
    [Fact]
    public void A_task_resumes_on_the_main_thread_even_at_time_scale_zero()
    {
        Time.Scale = 0;
        var worker = new TaskCompletionSource();
        var resumedOn = ThreadAfter(worker.Task);
        var thread = new Thread(worker.SetResult);
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromSeconds(10)), "The worker thread never ended.");

        // The worker has completed the task and ended, yet the continuation still waits for the
        // main thread to run frames. Had it run inline on the worker, it would be complete by now.
        Assert.False(resumedOn.IsCompleted);
        Assert.Equal(Environment.CurrentManagedThreadId, Finish(resumedOn));
    }

    [Fact]
    public void Awaiting_a_condition_continues_inline_when_it_holds_and_else_in_the_frame_it_comes_true()
    {
        Assert.True(ThreadAfter(Wait.Until(() => true).AsTask()).IsCompleted);

        var waiting = ThreadAfter(Wait.Until(() => Time.FrameCount == 2).AsTask());
        Frames();
        Assert.False(waiting.IsCompleted);
        Frames();
        Assert.True(waiting.IsCompleted);
    }

    [Fact]
    public void A_task_awaits_a_routine_and_goes_on_after_the_object_that_started_it_is_gone()
    {
        var host = Place(new Host());
        var routine = host.StartRoutine(Pause());
        List<string> heard = [];
        var going = host.Follow(routine, heard);

        // The routine's 0.1 seconds are 5 frames of 0.02. The task then waits again, and that wait
        // isn't tied to the host, so destroying the host doesn't end it.
        Frames(5);
        Assert.Equal(["routine ended"], heard);
        host.SceneObject.Destroy();
        Finish(going);
        Assert.Equal(["routine ended", "went on"], heard);

        static IEnumerator<Wait> Pause()
        {
            yield return Wait.Seconds(0.1);
        }
    }

    [Fact]
    public void The_failure_of_a_task_that_nobody_awaits_is_logged()
    {
        // The condition is false at frame 0 and throws from frame 1 on, so the failure comes only
        // after the task has been let go.
        Wait.Until(() => Time.FrameCount > 0 ? throw new InvalidOperationException("Boom") : false).AsTask().Forget();
        Frames();
        Assert.Contains("Boom", Assert.Single(TakeErrors()));
    }

    private static async Task<int> ThreadAfter(Task task)
    {
        await task;
        return Environment.CurrentManagedThreadId;
    }

    private sealed class Host : Component
    {
        public async Task Follow(Routine routine, List<string> heard)
        {
            await Wait.For(routine);
            heard.Add("routine ended");
            await Wait.Seconds(0.1);
            heard.Add("went on");
        }
    }
}
