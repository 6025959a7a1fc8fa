using System.Runtime.ExceptionServices;

namespace Skycoil.Content.Checks;

/// <summary>
/// The rules trust their content: they index its tables and follow its ids unchecked. This is where that trust is
/// earned: a test runs it on every build, and the game at every start.
/// </summary>
public static class ContentCheck
{
    private static readonly Action<ContentReport>[] Checks =
    [
        ArsenalCheck.Run,
        PartsCheck.Run,
        DragonTablesCheck.Run,
        HangarCheck.Run,
        ItemTablesCheck.Run,
        ShipTablesCheck.Run,
        ShopCheck.Run,
        StagesCheck.Run,
        StoreCheck.Run,
        WorldMapCheck.Run,
        EnemiesCheck.Run,
        BossesCheck.Run,
        ShipGameCheck.Run,
    ];

    /// <summary>Everything that is wrong with the registered content, each once, with its file and entry.</summary>
    /// <remarks>A check that stops on a mistake in the data tells it, and the checks after it still run.</remarks>
    /// <param name="registering">Makes the content known to the rules first, which can meet a mistake of its own.</param>
    /// <exception cref="Exception">Any other than a mistake in the data: a fault of the check's own.</exception>
    public static IReadOnlyList<string> FindFaults(bool registering = false)
    {
        var report = new ContentReport();
        if (registering && !report.Guard(GameContent.Register))
            return report.Faults;

        foreach (var run in Checks)
            report.Guard(() => run(report));
        return report.Faults;
    }

    /// <summary>
    /// A mistake in the data that reading the content met before the check ran, told as the check tells it when
    /// making the content known stops on it.
    /// </summary>
    /// <exception cref="ArgumentException">It is no mistake in the data.</exception>
    public static IReadOnlyList<string> Tell(Exception mistake)
    {
        if (!ContentReport.IsDataMistake(mistake))
            throw new ArgumentException("This is no mistake in the data.", nameof(mistake), mistake);
        var report = new ContentReport();
        report.Guard(() => ExceptionDispatchInfo.Throw(mistake));
        return report.Faults;
    }
}
