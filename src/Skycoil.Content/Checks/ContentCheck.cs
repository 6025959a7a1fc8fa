namespace Skycoil.Content.Checks;

/// <summary>
/// The rules trust their content: they index its tables and follow its ids unchecked. This is where that trust is
/// earned, and a test runs it on every build.
/// </summary>
public static class ContentCheck
{
    /// <summary>Everything that is wrong with the registered content, each with its file and entry.</summary>
    public static IReadOnlyList<string> FindFaults()
    {
        var report = new ContentReport();
        ArsenalCheck.Run(report);
        DragonTablesCheck.Run(report);
        HangarCheck.Run(report);
        ItemTablesCheck.Run(report);
        ShipTablesCheck.Run(report);
        ShopCheck.Run(report);
        StagesCheck.Run(report);
        StoreCheck.Run(report);
        WorldMapCheck.Run(report);
        EnemiesCheck.Run(report);
        return report.Faults;
    }
}
