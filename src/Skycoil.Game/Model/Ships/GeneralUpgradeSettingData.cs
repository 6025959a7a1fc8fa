namespace Skycoil.Game.Model.Ships;

public sealed class GeneralUpgradeSettingData
{
    /// <summary>Also the row's index in its table.</summary>
    public GeneralUpgradeType Type;

    public bool IsUsed;

    /// <summary>By level - 1; their count is the highest level.</summary>
    public float[] Values = [];

    /// <summary>Entry L is the price of going up from level L.</summary>
    public int[] UpgradeRequiredCoins = [];
}
