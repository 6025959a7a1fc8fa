namespace Skycoil.Engine.Diagnostics;

/// <summary>The game's log. The host decides where its lines go; tests fail on an error.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>When off, only errors are written.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs game code on the engine's behalf: an exception is logged, and the game goes on.</summary>
    internal static void Guard(Action? action)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Error(exception);
            }
        }
    }

    private static void Write(LogLevel level, string message)
    {
        if (Enabled || level == LogLevel.Error)
            Written?.Invoke(level, message);
    }
}
