namespace Skycoil.Platform;

/// <summary>Lets a stand-in answer as a real service would: never inside the call that asked.</summary>
internal static class Later
{
    /// <param name="seconds">Real time; at least one frame passes.</param>
    /// <param name="answer">Runs on the main thread.</param>
    public static void Call(float seconds, Action answer) => CallAsync(seconds, answer).Forget();

    private static async Task CallAsync(float seconds, Action answer)
    {
        await Wait.RealSeconds(seconds);
        answer();
    }
}
