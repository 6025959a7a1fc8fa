using Skycoil.Content.Checks;
using Skycoil.Running;

namespace Skycoil.Playtesting.Touring;

/// <summary>
/// Takes walks through the game and saves a picture at every stop, named after its folder, its place in the tour and
/// what it shows: zones/03-world-1-zone-3-stage-8.png. A walk that goes wrong is reported and the others still go.
/// </summary>
public sealed class Tour(string folder, TextWriter output)
{
    private readonly Dictionary<string, int> _taken = [];

    public List<string> Failures { get; } = [];

    public int Pictures => _taken.Values.Sum();

    /// <summary>Every walk, scene by scene, then the busy battles of the campaign.</summary>
    public static IEnumerable<Walk> All =>
    [
        .. MenuWalks.All,
        .. BattleWalks.Screens,
        .. ShopWalks.All,
        .. ShipWalks.All,
        .. WorkshopWalks.All,
        .. BattleWalks.Zones,
        .. BattleWalks.Bosses,
    ];

    public void Take(Walk walk)
    {
        try
        {
            using var game = Playtest.Start(walk.Start);
            walk.Route(new Visit(game, name => Save(game, walk.Folder, name)));
        }
        catch (Exception exception) when (exception is PlaytestException or StartException or ContentFaultException)
        {
            Failures.Add($"{walk.Folder}/{walk.Name}: {exception.Message}");
            output.WriteLine($"  {walk.Folder}/{walk.Name} went wrong: {FirstLine(exception.Message)}");
        }
    }

    private void Save(Playtest game, string subfolder, string name)
    {
        var number = _taken[subfolder] = _taken.GetValueOrDefault(subfolder) + 1;
        var path = Path.Combine(folder, subfolder, $"{number:00}-{name}.png");
        game.Screenshot(path);
        output.WriteLine(Path.GetRelativePath(folder, path));

        // Reported, not thrown: the picture shows what is wrong, and the walk can go on.
        foreach (var fault in UiProbe.TextFaults())
            output.WriteLine($"  text fault: {fault}");
    }

    private static string FirstLine(string message) => message.Split('\n')[0];
}
