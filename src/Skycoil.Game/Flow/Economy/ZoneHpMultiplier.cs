namespace Skycoil.Game.Flow.Economy;

/// <summary>How the enemies' hit points grow from zone to zone.</summary>
public sealed class ZoneHpMultiplier
{
    public const string AssetName = "Zone Hp Multiplier";

    public Multiplier[] Data = [];

    public static ZoneHpMultiplier Instance { get; private set; } = new();

    public static void Init() => Instance = Resources.Load<ZoneHpMultiplier>(AssetName);

    public float GetZoneHpMultiplier(int world, int zone) => ZoneRow.Find(Data, world, zone)?.HpMultiplier ?? 1f;

    /// <summary>That of the zone which the player has reached.</summary>
    public float GetBestZoneHpMultiplier() => GetZoneHpMultiplier(ZoneRow.Frontier.World, ZoneRow.Frontier.Zone);

    public sealed class Multiplier : ZoneRow
    {
        public float HpMultiplier;
    }
}
