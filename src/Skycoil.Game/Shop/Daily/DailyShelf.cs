using Skycoil.Game.Shop.Calendar;

namespace Skycoil.Game.Shop.Daily;

/// <summary>
/// What the two daily shops share: the stored offer, and the gift. They read the offer's counters in opposite ways, so
/// a save must only ever meet one of them.
/// </summary>
public static class DailyShelf
{
    public const string StatusKey = "DailyShopStatus";
    public const string LastRefreshedKey = "DailyShopLastRefreshed";

    public static CurrencyRecord Gift => new(eCurrency.Coin, 1000);

    public static StoredDate DrawnAt => new(LastRefreshedKey);

    public static DailyOffer? Offer => DailyOffer.Parse(Settings.GetString(StatusKey));

    public static bool IsFresh => Offer is not null && DrawnAt.IsCurrent;

    /// <summary>The product id, in the analytics, of the offer's item. Index 0 is the gift.</summary>
    public static string ProductIdOf(int index) => $"qoz_daily_{index + 1:00}";

    internal static void Stock(DailyOffer offer)
    {
        Settings.SetString(StatusKey, $"{offer}");
        DrawnAt.Stamp();
        Log.Info("Refresh daily shop.");
    }

    internal static void Count(int index, int change)
    {
        if (Offer is { } offer)
            Settings.SetString(StatusKey, $"{offer.Counting(index, change)}");
    }

    internal static void GiveGift(Action markTaken)
    {
        var price = new CurrencyRecord(eCurrency.Coin, 0);
        if (!Checkout.Accept(ProductIdOf(0), price))
            return;

        var arrived = Checkout.Grant(Gift);
        markTaken();
        Checkout.Complete(ProductIdOf(0), price);
        Checkout.Announce(arrived, Gift);
    }
}
