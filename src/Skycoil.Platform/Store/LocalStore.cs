namespace Skycoil.Platform.Store;

/// <summary>
/// Stands in for a store, and charges nothing. Pending purchases are kept in the save, so a confirmation reaches the
/// disk in one transaction with whatever the game grants in the same frame. They are kept apart from the progress, as
/// a store keeps them on its own side: a purchase that the game can't grant before it restarts is still owed then.
/// </summary>
public sealed class LocalStore : IStoreService, IStore, IStoreExtensions, IPendingPurchases
{
    public const string PendingKey = "StorePendingPurchases";

    private IStoreClient _client = null!;
    private StoreConfiguration _configuration = null!;
    private bool _isAsking;

    /// <summary>Puts the dialog on screen, and yields why the purchase failed, or null if the player agreed.</summary>
    public Func<Product, TestStoreMode, Task<PurchaseFailure?>>? AskPlayer { get; set; }

    public string IsoCurrencyCode { get; set; } = "USD";

    /// <summary>Real seconds until a request is answered; at least one frame.</summary>
    public float Delay { get; set; }

    /// <summary>When set, the store doesn't start.</summary>
    public StoreFailure? StartFailure { get; set; }

    /// <summary>When set, every purchase fails with it.</summary>
    public PurchaseFailure? Failure { get; set; }

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public IReadOnlyList<string> PendingIds
    {
        get => Settings.GetString(PendingKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        private set => Settings.SetString(PendingKey, string.Join(',', value));
    }

    public void Initialize(IStoreClient client, StoreConfiguration configuration)
    {
        (_client, _configuration) = (client, configuration);
        Settings.KeepApart(PendingKey);
        Later.Call(Delay, Start);
    }

    public void StartPurchase(string productId)
    {
        // The second click of a double click comes before the dialog can cover the button.
        if (_isAsking)
            return;
        _isAsking = true;
        Later.Call(Delay, () => SellAsync(productId).Forget());
    }

    public bool TryConfirm(Product product)
    {
        if (!PendingIds.Contains(product.Id))
            return false;
        PendingIds = [.. PendingIds.Where(id => id != product.Id)];
        return true;
    }

    public T? Find<T>() where T : class => this as T;

    private void Start()
    {
        if (StartFailure is { } reason)
        {
            _client.OnStoreFailed(reason, message: null);
            return;
        }

        Products = [.. _configuration.Products.Select(Present)];
        _client.OnStoreReady(this, this);
        foreach (var product in Products.IntersectBy(PendingIds, product => product.Id))
            Later.Call(Delay, () => Report(product));
    }

    private Product Present(ProductCatalog.Entry entry)
    {
        var price = IsoCurrencyCode == "USD" ? $"${entry.Price:0.00}" : $"{entry.Price:0.00} {IsoCurrencyCode}";
        return new(entry.Id, new($"{entry.Title} (Skycoil)", entry.Price, price, IsoCurrencyCode))
        {
            Payout = entry.Payout,
        };
    }

    private async Task SellAsync(string productId)
    {
        var product = Products.FirstOrDefault(candidate => candidate.Id == productId);
        var failure = product is null ? PurchaseFailure.ProductUnavailable : await ChargeAsync(product);
        _isAsking = false;
        if (failure is { } reason)
        {
            _client.OnPurchaseFailed(productId, reason);
            return;
        }

        PendingIds = [.. PendingIds, productId];
        Report(product!);
    }

    private async Task<PurchaseFailure?> ChargeAsync(Product product)
    {
        if (PendingIds.Contains(product.Id))
            return PurchaseFailure.StillPending;
        if (Failure is not null || _configuration.Mode == TestStoreMode.Default)
            return Failure;
        return AskPlayer is null ? PurchaseFailure.StoreUnavailable : await AskPlayer(product, _configuration.Mode);
    }

    private void Report(Product product)
    {
        var store = _configuration.UseTestStore ? "fake" : "local";
        var bought = product with { Receipt = $$"""{"Store":"{{store}}","Product":"{{product.Id}}"}""" };
        if (_client.OnPurchaseReported(bought) == PurchaseState.Complete)
            TryConfirm(bought);
    }
}
