using System.Runtime.CompilerServices;

namespace Skycoil.Engine.Routines;

/// <summary>What a routine yields. A wait is a plain value, so it can be kept and yielded again.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double seconds = 0, object? subject = null)
    {
        Kind = kind;
        Duration = seconds;
        Subject = subject;
    }

    public static Wait Frame => default;

    /// <summary>After this frame's late steps.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>After the next physics step and its contacts.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time; at least one frame.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Real time; at least one frame.</summary>
    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks now and then once a frame; a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs the steps as a part of this routine; that costs no frame of its own.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Lets a task await any wait. It goes on whatever becomes of the object that started it.</summary>
    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    /// <summary>A task that ends with the wait, or fails with the exception of its condition or steps.</summary>
    public Task AsTask()
    {
        var done = new TaskCompletionSource();
        Routine.Start(host: null, ThenCall(this, done.SetResult), done.SetException);
        return done.Task;
    }

    internal static IEnumerator<Wait> ThenCall(Wait wait, Action call)
    {
        yield return wait;
        call();
    }
}
