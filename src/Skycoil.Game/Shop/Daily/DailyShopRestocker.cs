using Skycoil.Game.Shop.Calendar;

namespace Skycoil.Game.Shop.Daily;

/// <summary>Has the coin-priced shop draw when no offer is stored, or its day has passed.</summary>
public sealed class DailyShopRestocker : DailyContent
{
    public required DailyShop Shop;

    protected override void CatchUp()
    {
        if (!DailyShelf.IsFresh)
            Shop.RefreshDailyShop();
    }
}
