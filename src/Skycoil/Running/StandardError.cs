namespace Skycoil.Running;

/// <summary>
/// The program's lines on standard error. They only echo what the log and the screen say too, so a standard error that
/// can't be written (a full disk under a redirection, a closed pipe) must never stop the game.
/// </summary>
internal static class StandardError
{
    public static void Say(string line) => Say(line, Console.Error);

    public static void Say(string line, TextWriter to)
    {
        try
        {
            to.WriteLine($"skycoil: {line}");
        }
        catch (IOException)
        {
        }
    }
}
