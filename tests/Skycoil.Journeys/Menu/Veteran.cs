namespace Skycoil.Journeys.Menu;

/// <summary>A returning player who has won the first three stages, and needs no tutorial.</summary>
internal static class Veteran
{
    public static Playtest OnMap(params (string Key, object Value)[] changes) =>
        Playtest.Start(Saves.Veteran(changes)).WaitFor("Daily").WaitForMap();
}
