namespace Skycoil.Game.Model.Mods;

public sealed class ModUpgradeCostData
{
    /// <summary>Entry L - 1 is the price of raising a mod from level L.</summary>
    public int[] RequiredCoins = [];
}
