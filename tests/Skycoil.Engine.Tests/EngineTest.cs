using System.Runtime.CompilerServices;
using Skycoil.Engine.Controls;

namespace Skycoil.Engine.Tests;

/// <summary>
/// The base of a test that needs a running engine: a clean run with an empty scene and a save in memory. An error that
/// is logged and not taken with <see cref="TakeErrors"/> fails the test. Such tests are not async; they step frames.
/// </summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>One physics step to a frame.</summary>
    protected const double FrameTime = 0.02;

    private const int LongestWaitFrames = 30_000;

    private readonly List<string> _errors = [];

    protected EngineTest() : this(new RunOptions()) { }

    protected EngineTest(RunOptions options)
    {
        StaticState.Reset(GetType().Assembly);
        Loop = new GameLoop(options with { Log = Record });
    }

    protected GameLoop Loop { get; }

    /// <summary>Every line of the log, whatever its level.</summary>
    protected List<string> Logged { get; } = [];

    /// <summary>What each frame is given from now on.</summary>
    protected InputSnapshot HeldInput { get; set; }

    public virtual void Dispose()
    {
        Loop.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    /// <summary>Puts a component into the scene, on an object of its own.</summary>
    protected static T Place<T>(T component) where T : Component => Scenes.Active.Add(component);

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Loop.Step(FrameTime, HeldInput);
    }

    protected void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps frames until the condition holds, and fails, saying what it awaited, if it never does.</summary>
    protected void RunUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            // An error in a step, which the game survives, is often why.
            if (frame >= LongestWaitFrames)
                Assert.Fail($"Waited {LongestWaitFrames} frames in vain for {awaited}.\n{string.Join('\n', _errors)}");
            Frames();
        }
    }

    protected void Finish(Task task, [CallerArgumentExpression(nameof(task))] string awaited = "")
    {
        RunUntil(() => task.IsCompleted, awaited);
        task.GetAwaiter().GetResult();
    }

    protected T Finish<T>(Task<T> task, [CallerArgumentExpression(nameof(task))] string awaited = "")
    {
        Finish((Task)task, awaited);
        return task.Result;
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    private void Record(LogLevel level, string message)
    {
        Logged.Add(message);
        if (level == LogLevel.Error)
            _errors.Add(message);
    }
}
