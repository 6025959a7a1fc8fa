namespace Skycoil.Content.Checks;

/// <summary>
/// Refuses content that the content check has found mistakes in, so that one mistake is told once, by the check, and
/// not again by everything that reads the content.
/// </summary>
public sealed class ContentFaultException(IReadOnlyList<string> faults) : Exception(Describe(faults))
{
    public IReadOnlyList<string> Faults { get; } = faults;

    /// <summary>The first line says how many mistakes there are; each of the others names one.</summary>
    public static string Describe(IReadOnlyList<string> faults) =>
        $"The game's data has {Count(faults.Count)}:\n{string.Join('\n', faults)}";

    private static string Count(int faults) => faults switch
    {
        1 => "a mistake",
        _ => $"{faults} mistakes",
    };
}
