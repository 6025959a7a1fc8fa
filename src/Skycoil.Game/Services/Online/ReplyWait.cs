using Skycoil.Platform.HostedBackend.Replies;

namespace Skycoil.Game.Services.Online;

/// <summary>Turns one request to the hosted backend into a task that always ends, with whether all went well.</summary>
internal static class ReplyWait
{
    /// <param name="send">Makes the request.</param>
    /// <param name="onReply">The work on the reply. If it throws, that is logged and counts as a failure.</param>
    /// <param name="error">Raised with the service's error text, after that is logged.</param>
    /// <param name="logPrefix">Goes before the error text in the log.</param>
    public static Task<bool> For<T>(
        Action<Handlers<T>> send, Action<T>? onReply = null, ServerError? error = null, string logPrefix = "")
    {
        var slot = new TaskCompletionSource<bool>();
        send(new(
            reply => slot.SetResult(Survives(() => onReply?.Invoke(reply))),
            text =>
            {
                Log.Error(logPrefix + text);
                Survives(() => error?.Raise(text));
                slot.SetResult(false);
            }));
        return slot.Task;
    }

    public static bool Survives(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
    }
}
