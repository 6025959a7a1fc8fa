using System.Runtime.ExceptionServices;

namespace Skycoil.Content.Checks;

/// <summary>
/// Whether the content on disk is sound, found once for the process. Once mistakes are known, reading the content
/// throws a <see cref="ContentFaultException"/> that names them, in place of failing far from them.
/// </summary>
[SurvivesRuns]
public static class ContentVerdict
{
    private static IReadOnlyList<string>? _faults;
    private static ExceptionDispatchInfo? _breakdown;

    /// <summary>
    /// The mistakes in the content, found in a run of the check's own the first time they are asked for. So ask
    /// between runs, never during one: a process holds one run at a time.
    /// </summary>
    /// <exception cref="Exception">
    /// The check's own code failed, each time this is asked for: the content is then neither sound nor unsound, and
    /// reading it is not refused.
    /// </exception>
    public static IReadOnlyList<string> Faults
    {
        get
        {
            _breakdown?.Throw();
            try
            {
                return _faults ??= CheckInRunOfItsOwn();
            }
            catch (Exception exception)
            {
                _breakdown = ExceptionDispatchInfo.Capture(exception);
                throw;
            }
        }
    }

    /// <summary>Checks the content unless it has been checked; call it between runs.</summary>
    /// <exception cref="ContentFaultException">The check has found mistakes.</exception>
    public static void Require()
    {
        _ = Faults;
        ThrowIfKnownUnsound();
    }

    /// <exception cref="ContentFaultException">The check has already found mistakes.</exception>
    internal static void ThrowIfKnownUnsound()
    {
        if (_faults is [_, ..] faults)
            throw new ContentFaultException(faults);
    }

    private static IReadOnlyList<string> CheckInRunOfItsOwn()
    {
        StaticState.Reset(typeof(GameContent).Assembly);
        using var run = new GameLoop(new RunOptions());
        return ContentCheck.FindFaults(registering: true);
    }
}
