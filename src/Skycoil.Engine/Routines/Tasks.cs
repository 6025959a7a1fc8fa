namespace Skycoil.Engine.Routines;

public static class Tasks
{
    /// <summary>Lets a task run on with nobody awaiting it. Unlike a discard, this logs its failure.</summary>
    public static void Forget(this Task task) => _ = LogFailureAsync(task);

    // Not async void: a test runner waits for those, and a task that outlives its run never ends.
    private static async Task LogFailureAsync(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
