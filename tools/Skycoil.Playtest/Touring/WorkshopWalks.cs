/*
 * Pictures the workshop's range, then opens its tools and pictures each tab in turn.
 */
namespace Skycoil.Playtesting.Touring;

/// <summary>The range and each of the developers' tool tabs.</summary>
internal static class WorkshopWalks
{
    private const string Folder = "workshop";

    /// <summary>
    /// Each entry is both the label to click and, in lower case, the end of the picture's name:
    /// Heads gives tools-heads.
    /// </summary>
    private static readonly string[] Tabs = ["Chain", "Head", "Heads", "Augments", "Battle", "Offers", "Bosses"];

    public static IEnumerable<Walk> All =>
    [
        new(Folder, "tools", new() { Scene = Playtest.SceneNamed(Folder) }, tour =>
        {
            tour.Shot("range", settle: 3).Click("Tools");
            foreach (var tab in Tabs)
            {
                tour.Game.Click(tab);
                tour.Shot($"tools-{tab.ToLowerInvariant()}");
            }
        }),
    ];
}
