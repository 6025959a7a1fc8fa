namespace Skycoil.Game.Model.Ships;

/// <summary>What the account's upgrades cost and bring, by the upgrade's number.</summary>
public sealed class GeneralUpgradeSetting
{
    public const string AssetName = "General Upgrade";

    public GeneralUpgradeSettingData[] Data = [];

    public static GeneralUpgradeSetting Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<GeneralUpgradeSetting>(AssetName);
}
