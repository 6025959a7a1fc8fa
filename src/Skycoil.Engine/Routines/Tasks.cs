namespace Skycoil.Engine.Routines;

public static class Tasks
{
    /// <summary>Lets a task run on with nobody awaiting it. Unlike a discard, this logs its failure.</summary>
    public static async void Forget(this Task task)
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
