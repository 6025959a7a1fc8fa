/*
 * Holds the table of ship tuning, which Init loads over the empty default Instance. ShipData picks
 * rows by position, whereas TryGetSettingById compares each row's Ship_Id and reports an unknown
 * id as false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Model.Ships;

/// <summary>The tuning of the ships.</summary>
public sealed class ShipSetting
{
    public const string AssetName = "Ship Setting";

    public static readonly ShipSettingData Empty = new();

    /// <summary>By ship id - 1.</summary>
    public ShipSettingData[] Data = [];

    public static ShipSetting Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<ShipSetting>(AssetName);

    public bool TryGetSettingById(int shipId, [NotNullWhen(true)] out ShipSettingData? setting)
    {
        setting = Array.Find(Data, row => row.Ship_Id == shipId);
        return setting is not null;
    }
}
