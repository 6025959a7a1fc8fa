using Skycoil.Game.Flow.Options;
using Skycoil.Game.Shop.Currencies;

namespace Skycoil.Game.Shop;

/// <summary>What the buttons of the menu's bars do. Whatever the scene lacks is skipped.</summary>
public sealed class JumpToPage : Component
{
    public void JumpToCoinShop()
    {
        ShopPage.Instance?.JumpToCoinShop();
        BuyCoinPopup.Instance?.Show();
    }

    public void JumpToGemShop()
    {
        ShopPage.Instance?.JumpToGemShop();
        BuyGemPopup.Instance?.Show();
    }

    public void ShowBuyEnergyPopup() => BuyEnergyPopup.Instance?.Show();

    public void ShowSettingsPopup() => SettingsPopup.Instance?.Show();
}
