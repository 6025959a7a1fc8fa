using Skycoil.Game.Kit.Popups;
using Skycoil.Platform.Store;

namespace Skycoil.Game.Shop.Store;

/// <summary>The game's one way to the store. It lives in the core scene; any screen can read its state.</summary>
public sealed partial class QOZIapController : Component, IStoreClient
{
    public readonly Signal Initialized = new();

    public QOZIapFakeStoreConfiguration? FakeStoreConfiguration;

    public static QOZIapController? Instance { get; private set; }

    public static bool CalledInitialized { get; private set; }

    public static ProductCatalog? Catalog { get; private set; }

    public static IStore? StoreController { get; private set; }

    public static IStoreExtensions? StoreExtensions { get; private set; }

    /// <summary>Whether products and prices can be read.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>Why the store did not start; null while it may still.</summary>
    public static StoreFailure? StartFailure { get; private set; }

    /// <summary>That of the store's first product; null while there is none.</summary>
    public static string? CurrencyCode => StoreController?.Products.FirstOrDefault()?.Metadata.IsoCurrencyCode;

    public static Product? GetProduct(string productID)
    {
        if (StoreController is not null && productID != "")
            return StoreController.Products.FirstOrDefault(product => product.Id == productID);
        Log.Error($"QOZIapController attempted to get unknown product {productID}");
        return null;
    }

    public static T? GetStoreExtensions<T>() where T : class => StoreExtensions?.Find<T>();

    /// <summary>Makes the call once the store has started, even if the caller is hidden by then.</summary>
    public static void WhenInitialized(Component caller, Action call) => CallWhenInitializedAsync(caller, call).Forget();

    /// <summary>Only the first call starts the store. One that fails is not tried again.</summary>
    public void Init()
    {
        if (CalledInitialized)
            return;
        Catalog = Resources.Load<ProductCatalog>(ProductCatalog.AssetName);
        var test = FakeStoreConfiguration ?? new();
        StoreService.Instance.Initialize(this, new(Catalog.Products, test.FakeStoreUIMode, test.UseFakeStore));
        CalledInitialized = true;
    }

    /// <summary>Refused before the payment when a balance or a stock of cards could not take all that it pays.</summary>
    public void Buy(string productId)
    {
        if (StoreController?.Products.FirstOrDefault(product => product.Id == productId) is { } product
            && !Checkout.CanTake(GoodsOf(product), CardsOf(product)))
            return;

        StoreController?.StartPurchase(productId);
    }

    void IStoreClient.OnStoreReady(IStore store, IStoreExtensions extensions)
    {
        if (IsDestroyed)
            return;
        (StoreController, StoreExtensions, IsInitialized) = (store, extensions, true);
        Initialized.Raise();

        var lines = store.Products.Select(product =>
            $"\n  {product.Id} {product.Metadata.Title} {product.Metadata.PriceText} {product.Metadata.IsoCurrencyCode}");
        Log.Info($"In-App Purchasing successfully initialized{string.Concat(lines)}");
    }

    void IStoreClient.OnStoreFailed(StoreFailure reason, string? message)
    {
        if (IsDestroyed)
            return;
        StartFailure = reason;
        Log.Warning($"In-App Purchasing initialize failed: {reason} {message}".TrimEnd());
    }

    void IStoreClient.OnPurchaseFailed(string productId, PurchaseFailure reason) =>
        Log.Info($"Purchase failed - Product: '{productId}', PurchaseFailureReason: {reason}");

    /// <summary>The store could not take the payment, and the player, whose dialog has closed, is told why.</summary>
    void IStoreClient.OnPurchaseFailed(string productId, PurchaseFailure reason, string description)
    {
        Log.Info($"Purchase failed - Product: '{productId}', PurchaseFailureReason: {reason}");
        Log.Warning($"The purchase of {productId} was not taken: {description}");
        SimplePopup.Instance?.Notify(
            Terms.Get("Store/NotTaken"), Terms.Get("Store/NotTakenDetail", ("reason", description)));
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance != this)
            return;
        (Instance, Catalog, StoreController, StoreExtensions) = (null, null, null, null);
        CalledInitialized = IsInitialized = false;
        StartFailure = null;
    }

    private static async Task CallWhenInitializedAsync(Component caller, Action call)
    {
        await Wait.Until(() => IsInitialized || caller.IsDestroyed);
        if (!caller.IsDestroyed)
            call();
    }
}
