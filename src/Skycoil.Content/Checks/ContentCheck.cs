namespace Skycoil.Content.Checks;

/// <summary>
/// The rules trust their content: they index its tables and follow its ids unchecked. This is where that trust is
/// earned: a test runs it on every build, and the game at every start.
/// </summary>
public static class ContentCheck
{
    private static readonly (string Name, Action<ContentReport> Run)[] Checks =
    [
        (nameof(ArsenalCheck), ArsenalCheck.Run),
        (nameof(PartsCheck), PartsCheck.Run),
        (nameof(DragonTablesCheck), DragonTablesCheck.Run),
        (nameof(HangarCheck), HangarCheck.Run),
        (nameof(ItemTablesCheck), ItemTablesCheck.Run),
        (nameof(ShipTablesCheck), ShipTablesCheck.Run),
        (nameof(ShopCheck), ShopCheck.Run),
        (nameof(StagesCheck), StagesCheck.Run),
        (nameof(StoreCheck), StoreCheck.Run),
        (nameof(WorldMapCheck), WorldMapCheck.Run),
        (nameof(EnemiesCheck), EnemiesCheck.Run),
    ];

    /// <summary>Everything that is wrong with the registered content, each once, with its file and entry.</summary>
    /// <remarks>A check that throws is one more fault, and the checks after it still run.</remarks>
    /// <param name="registering">Makes the content known to the rules first, which can meet a mistake of its own.</param>
    public static IReadOnlyList<string> FindFaults(bool registering = false)
    {
        var report = new ContentReport();
        if (registering && !Registers(report))
            return report.Faults;

        foreach (var (name, run) in Checks)
        {
            try
            {
                run(report);
            }
            catch (Exception exception)
            {
                report.Stopped(name, exception);
            }
        }

        return report.Faults;
    }

    private static bool Registers(ContentReport report)
    {
        try
        {
            GameContent.Register();
            return true;
        }
        catch (Exception exception)
        {
            report.Stopped(nameof(GameContent.Register), exception);
            return false;
        }
    }
}
