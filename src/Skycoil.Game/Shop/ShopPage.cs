namespace Skycoil.Game.Shop;

/// <summary>Opens the shop on one of its tabs. It belongs on an object that is always active.</summary>
public sealed class ShopPage : Component
{
    /// <summary>Exists from the start of a trial out of the daily shop until the menu is back.</summary>
    public const string OpenDailyShopKey = "OpenDailyShop";

    public required Toggle ShopToggle;
    public required Toggle SpecialBundleShop;
    public required Toggle ChestShop;
    public required Toggle DailyShop;
    public required Toggle CurrencyShop;

    /// <summary>Inside the currency tab.</summary>
    public required Control CoinShop;

    /// <inheritdoc cref="CoinShop"/>
    public required Control GemShop;

    public static ShopPage? Instance { get; private set; }

    public void JumpToDailyShop() => Open(DailyShop);

    public void JumpToChestShop() => Open(ChestShop);

    public void JumpToSpecialBundleShop() => Open(SpecialBundleShop);

    public void JumpToCoinShop() => OpenCurrencies(CoinShop);

    public void JumpToGemShop() => OpenCurrencies(GemShop);

    public void JumpToCurrencyShop(CurrencyRecord currencyRecord)
    {
        if (currencyRecord.type == eCurrency.Gem)
            JumpToGemShop();
        else if (currencyRecord.type == eCurrency.Coin)
            JumpToCoinShop();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        if (!Settings.HasKey(OpenDailyShopKey))
            return;

        Settings.Delete(OpenDailyShopKey);
        Log.Info("Open daily shop after trial");
        JumpToDailyShop();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private void Open(Toggle tab)
    {
        ShopToggle.IsOn = true;
        tab.IsOn = true;
    }

    private void OpenCurrencies(Control anchor)
    {
        Open(CurrencyShop);
        Pointer.Focused = anchor;
    }
}
