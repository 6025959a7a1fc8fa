using System.Globalization;

namespace Skycoil.Playtesting.Campaign;

/// <summary>How one stage went, from its first paid start to its win or the last try.</summary>
public sealed record StageRow(int World, int Zone, int Stage)
{
    public List<StageTry> Tries { get; } = [];

    public bool Won => Tries is [.., { Won: true }];

    /// <summary>For a stage that is flown on after its win, as a human player does.</summary>
    public bool WonOnce => Tries.Exists(attempt => attempt.Won);

    public int Losses => Tries.Count(attempt => !attempt.Won);

    /// <summary>Game seconds, over all tries.</summary>
    public double Seconds => Tries.Sum(attempt => attempt.Seconds);

    public double LongestTry => Tries.Count == 0 ? 0 : Tries.Max(attempt => attempt.Seconds);

    public int Stars { get; set; }

    public string Head { get; set; } = "";

    public int Coins { get; set; }

    public int Gems { get; set; }

    /// <summary>Whether anything in the hangar or the shops was within reach before this stage.</summary>
    public bool CouldAfford { get; set; }

    public int HeadsOwned { get; set; }

    public string Name => $"{World}-{Zone}-{Stage}";

    public static string Header =>
        $"{"stage",-7} {"tries",5} {"stars",5} {"total",6}  {"head",-14} {"coins",7} {"gems",5} {"heads",5} $ " +
        "each try: time, hits, merges, won or the wave reached, r if a video revived it ($: something was affordable before)";

    public override string ToString()
    {
        var result = WonOnce ? Stars.ToString(CultureInfo.InvariantCulture) : "lost";
        var figures = string.Create(CultureInfo.InvariantCulture,
            $"{Name,-7} {Tries.Count,5} {result,5} {Clock(Seconds),6}  {Head,-14} {Coins,7} {Gems,5} {HeadsOwned,5}");
        return $"{figures} {(CouldAfford ? "$" : " ")} {string.Join(" | ", Tries)}";
    }

    public static string Clock(double seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"m\:ss", CultureInfo.InvariantCulture);
}
