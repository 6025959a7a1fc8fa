namespace Skycoil.Game.Flow.Economy;

/// <summary>What a battle pays, and how that grows from zone to zone.</summary>
public sealed class ZoneCoinMultiplier
{
    public const string AssetName = "Zone Coin Multiplier";

    /// <summary>For a win with three stars.</summary>
    public int BaseCoinReward = 400;

    /// <summary>Dropped over all of a stage's waves.</summary>
    public int CoinDropReward = 100;

    /// <summary>That one wave of a battle drops gems.</summary>
    public float GemDropChance = 0.1f;

    public int GemDropMin = 3;
    public int GemDropMax = 6;
    public Multiplier[] Data = [];

    public static ZoneCoinMultiplier Instance { get; private set; } = new();

    public static void Init() => Instance = Resources.Load<ZoneCoinMultiplier>(AssetName);

    public float GetZoneCoinMultiplier(int world, int zone) => ZoneRow.Find(Data, world, zone)?.CoinMultiplier ?? 1f;

    /// <summary>That of the zone which the player has reached.</summary>
    public float GetBestZoneCoinMultiplier() => GetZoneCoinMultiplier(ZoneRow.Frontier.World, ZoneRow.Frontier.Zone);

    public sealed class Multiplier : ZoneRow
    {
        public float CoinMultiplier;
    }
}
