using Skycoil.Journeys.Battles;

namespace Skycoil.Journeys.Menu;

/// <summary>A returning player who has won the first three stages, and needs no tutorial.</summary>
internal static class Veteran
{
    public static Playtest OnMap(params (string Key, object Value)[] changes) => Playtest.Start(Saves.OnMap(
    [
        ("MapRecord", "1/1/3/0/5/2"),
        ("BestMapRecord", "1/1/3/0/5/2"),
        ("QOZ_TUTORIAL_FUNNEL_STEPS", "[1,2,3,4]"),
        .. changes,
    ])).WaitFor("Daily").WaitForMap();
}
