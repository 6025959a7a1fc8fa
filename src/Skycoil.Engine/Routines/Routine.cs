namespace Skycoil.Engine.Routines;

/// <summary>
/// Work that is spread over frames: an iterator of <see cref="Wait"/>s. It ends when it runs out, is stopped, fails, or
/// its host's object is deactivated; in each case its finally blocks run.
/// </summary>
public sealed class Routine
{
    /// <summary>Durations are floats and the clocks are sums; without this a wait could be a frame late.</summary>
    private const double Tolerance = 1e-6;

    private static readonly List<Routine> Running = [];
    private static long _pass;

    private readonly Action<Exception>? _failed;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _due;
    private long _waitingSinceFrame;
    private long _waitingSincePass;
    private bool _advancing;

    private Routine(Component? host, IEnumerator<Wait> steps, Action<Exception>? failed)
    {
        Host = host;
        _steps = steps;
        _failed = failed;
    }

    public bool IsDone { get; private set; }

    internal Component? Host { get; }

    /// <summary>May be called from inside the routine, which then ends at its next wait.</summary>
    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        Host?.SceneObject.Release(this);
        if (!_advancing)
            Unwind();
    }

    internal static Routine Start(Component? host, IEnumerator<Wait> steps, Action<Exception>? failed = null)
    {
        var routine = new Routine(host, steps, failed);
        if (host is { IsDestroyed: true } or { SceneObject: null or { IsActiveInHierarchy: false } })
        {
            routine.IsDone = true;
            return routine;
        }

        host?.SceneObject.Host(routine);
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Resumes, in starting order, those that are due at this point of the frame.</summary>
    internal static void ResumeAll(WaitKind point)
    {
        _pass++;
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue(point))
                Running[i].Advance();
        }

        if (point == WaitKind.EndOfFrame)
            Running.RemoveAll(static routine => routine.IsDone);
    }

    private bool IsDue(WaitKind point)
    {
        if (IsDone || _waitingSincePass == _pass)
            return false;
        if (point != WaitKind.Frame)
            return _wait.Kind == point;

        return _wait.Kind switch
        {
            WaitKind.Condition or WaitKind.Routine => true,
            _ when _waitingSinceFrame == Time.FrameCount => false,
            WaitKind.Frame => true,
            WaitKind.Seconds => Time.Now >= _due,
            WaitKind.RealSeconds => Time.RealNow >= _due,
            _ => false,
        };
    }

    private bool IsBlocked() => _wait.Kind switch
    {
        WaitKind.Condition => !((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => !((Routine)_wait.Subject!).IsDone,
        _ => false,
    };

    private void Advance()
    {
        _advancing = true;
        try
        {
            while (!IsDone && !IsBlocked() && TakeStep())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Report(exception);
        }

        _advancing = false;
        if (IsDone)
            Unwind();
    }

    /// <summary>Returns whether the routine may go straight on.</summary>
    private bool TakeStep()
    {
        _wait = default;
        if (!_steps.MoveNext())
        {
            if (_callers is { Count: > 0 })
                _steps = _callers.Pop();
            else
                Stop();
            return true;
        }

        _wait = _steps.Current;
        _waitingSinceFrame = Time.FrameCount;
        _waitingSincePass = _pass;
        _due = (_wait.Kind == WaitKind.RealSeconds ? Time.RealNow : Time.Now) + _wait.Duration - Tolerance;
        if (_wait.Kind == WaitKind.Nested)
        {
            (_callers ??= []).Push(_steps);
            _steps = (IEnumerator<Wait>)_wait.Subject!;
        }

        return _wait.Kind is WaitKind.Nested or WaitKind.Condition or WaitKind.Routine;
    }

    private void Unwind()
    {
        Dispose(_steps);
        while (_callers is { Count: > 0 })
            Dispose(_callers.Pop());
    }

    private static void Dispose(IEnumerator<Wait> steps)
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void Report(Exception exception)
    {
        if (_failed is null)
            Log.Error($"Routine of {Host}: {exception}");
        else
            _failed(exception);
    }
}
