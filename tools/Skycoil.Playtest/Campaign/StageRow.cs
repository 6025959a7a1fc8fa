using System.Globalization;

namespace Skycoil.Playtesting.Campaign;

/// <summary>How one stage went, from its first paid start to its win or the last try.</summary>
public sealed record StageRow(int World, int Zone, int Stage)
{
    public int Tries { get; set; }

    public bool Won { get; set; }

    /// <summary>Game seconds, over all tries.</summary>
    public double Seconds { get; set; }

    /// <summary>Of the longest try.</summary>
    public double LongestTry { get; set; }

    public int Stars { get; set; }

    public int Hits { get; set; }

    public string Head { get; set; } = "";

    public int Coins { get; set; }

    public int Gems { get; set; }

    /// <summary>Whether anything in the hangar or the shops was within reach before this stage.</summary>
    public bool CouldAfford { get; set; }

    public int HeadsOwned { get; set; }

    public string Name => $"{World}-{Zone}-{Stage}";

    public static string Header =>
        $"{"stage",-7} {"tries",5} {"time",6} {"stars",5} {"hits",4}  {"head",-14} {"coins",7} {"gems",5} {"heads",5}";

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Name,-7} {Tries,5} {TimeSpan.FromSeconds(Seconds):m\\:ss} {(Won ? Stars.ToString(CultureInfo.InvariantCulture) : "lost"),5} {Hits,4}  {Head,-14} {Coins,7} {Gems,5} {HeadsOwned,5}{(CouldAfford ? " $" : "")}");
}
