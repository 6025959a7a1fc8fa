namespace Skycoil.Game.Kit.Extensions;

public static partial class SceneObjectExtend
{
    /// <summary>Calls back when the routine has run to its end, but not when it is stopped.</summary>
    public static Routine StartRoutine(this Component owner, IEnumerator<Wait> routine, Action? callback) =>
        owner.StartRoutine(RoutineWrapper(routine, callback));

    /// <summary>Starts all the routines, and ends when all have ended.</summary>
    public static Routine StartMultiRoutine(this Component owner, params IEnumerator<Wait>[] routines) =>
        owner.StartRoutine(NestRoutine(owner, routines, endsNeeded: routines.Length, stopOnExit: true));

    /// <summary>Starts all the routines, and ends when one has ended.</summary>
    public static Routine WaitForAnyRoutine(
        this Component owner, bool stopRoutineOnExit, params IEnumerator<Wait>[] routines) =>
        owner.StartRoutine(NestRoutine(owner, routines, endsNeeded: 1, stopRoutineOnExit));

    private static IEnumerator<Wait> RoutineWrapper(IEnumerator<Wait> routine, Action? callback)
    {
        yield return Wait.For(routine);
        callback?.Invoke();
    }

    private static IEnumerator<Wait> NestRoutine(
        Component owner, IEnumerator<Wait>[] routines, int endsNeeded, bool stopOnExit)
    {
        var ended = 0;
        var started = routines.Select(routine => owner.StartRoutine(routine, () => ended++)).ToList();
        yield return Wait.Until(() => ended >= endsNeeded);
        if (stopOnExit)
            started.ForEach(routine => routine.Stop());
    }
}
