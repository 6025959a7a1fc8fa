namespace Skycoil.Platform.Store;

/// <summary>
/// Stands in for a store, and charges nothing. As a store keeps a payment on its own side, it keeps every purchase in a
/// file of its own beside the save from the moment the player agrees, and hands it to the game at every start until
/// the game's grant of it is on the disk. So neither a kill nor a save that can't be written loses what was paid for.
/// </summary>
/// <remarks>
/// The game confirms a purchase in the frame in which it grants it. The store then notes the purchase in the save,
/// where that frame's commit puts the note beside the grant, and acknowledges it once the note is on the disk. A start
/// that finds the note knows the grant is there, and that one that lacks it is still owed.
/// </remarks>
public sealed class LocalStore : IStoreService, IStore, IStoreExtensions, IPendingPurchases
{
    /// <summary>In the data folder.</summary>
    public const string FileName = "store.db";

    /// <summary>Where purchases waited before the store had a file, as product ids; they are moved to the file.</summary>
    public const string PendingKey = "StorePendingPurchases";

    /// <summary>The purchases whose grant this store has been told of, and not yet acknowledged.</summary>
    public const string GrantedKey = "StoreGrantedPurchases";

    private const char Separator = ',';

    /// <summary>By purchase, the product; those that are paid for and not yet acknowledged.</summary>
    private readonly Dictionary<string, string> _paid = [];

    /// <summary>Of those, the ones that the game has granted and whose grant may not be on the disk yet.</summary>
    private readonly HashSet<string> _granted = [];

    /// <summary>The store's own file when there is no data folder.</summary>
    private readonly Dictionary<string, object> _unfiled = [];

    private IStoreClient _client = null!;
    private StoreConfiguration _configuration = null!;
    private bool _isAsking;
    private bool _isAcknowledging;

    /// <summary>Puts the dialog on screen, and yields why the purchase failed, or null if the player agreed.</summary>
    public Func<Product, TestStoreMode, Task<PurchaseFailure?>>? AskPlayer { get; set; }

    public string IsoCurrencyCode { get; set; } = "USD";

    /// <summary>Real seconds until a request is answered; at least one frame.</summary>
    public float Delay { get; set; }

    /// <summary>When set, the store doesn't start.</summary>
    public StoreFailure? StartFailure { get; set; }

    /// <summary>When set, every purchase fails with it.</summary>
    public PurchaseFailure? Failure { get; set; }

    /// <summary>When set, the store's file can't be written, as on a full disk.</summary>
    public bool IsFileBroken { get; set; }

    /// <summary>
    /// Told, at the start, the path that a damaged file was renamed to, once what could be read of it was kept.
    /// </summary>
    public Action<string>? DamagedFileSetAside { get; set; }

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public IReadOnlyList<string> PendingIds => [.. _paid.Values];

    private static string? FilePath => App.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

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
        if (product.TransactionId is not { } purchase || !_paid.ContainsKey(purchase) || !_granted.Add(purchase))
            return false;

        NoteGranted();
        AcknowledgeWhenSavedAsync().Forget();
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
        if (!TryLoad())
        {
            _client.OnStoreFailed(StoreFailure.StoreUnavailable, $"{FileName} can't be read or written.");
            return;
        }

        _client.OnStoreReady(this, this);
        foreach (var (purchase, productId) in _paid.Where(paid => !_granted.Contains(paid.Key)).ToList())
        {
            if (Products.FirstOrDefault(product => product.Id == productId) is { } product)
                Later.Call(Delay, () => Report(product, purchase));
        }
    }

    /// <summary>
    /// Reads the file, and settles it with the save: a purchase whose note the save holds has been granted, and a note
    /// of no purchase in the file was acknowledged already.
    /// </summary>
    private bool TryLoad()
    {
        var legacy = Settings.GetString(PendingKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries);

        // Each keeps a name of its own, so that moving it twice, after a kill, still makes one purchase.
        var moved = legacy.Select((productId, index) => (Purchase: $"kept-{index}-{productId}", productId))
            .ToDictionary(entry => entry.Purchase, entry => (object?)entry.productId);

        // Read first, since only the read at the start sets a damaged file aside; a write would be refused on it.
        if (Read() is not { } filed || (moved.Count > 0 && !TryWrite(moved)))
            return false;
        Settings.Delete(PendingKey);

        foreach (var (purchase, productId) in filed)
            _paid[purchase] = $"{productId}";
        foreach (var (purchase, productId) in moved)
            _paid[purchase] = $"{productId}";

        var noted = Settings.GetString(GrantedKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        _granted.UnionWith(noted.Where(_paid.ContainsKey));
        if (_granted.Count < noted.Length)
            NoteGranted();
        if (_granted.Count > 0)
            AcknowledgeWhenSavedAsync().Forget();
        return true;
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
        var purchase = Guid.NewGuid().ToString("N");

        // What is not on the disk could be lost at once, so it is not taken.
        if (failure is null && !TryWrite(new() { [purchase] = productId }))
            failure = PurchaseFailure.StoreUnavailable;
        _isAsking = false;
        if (failure is { } reason)
        {
            _client.OnPurchaseFailed(productId, reason);
            return;
        }

        _paid[purchase] = productId;
        Report(product!, purchase);
    }

    private async Task<PurchaseFailure?> ChargeAsync(Product product)
    {
        if (_paid.ContainsValue(product.Id))
            return PurchaseFailure.StillPending;
        if (Failure is not null || _configuration.Mode == TestStoreMode.Default)
            return Failure;
        return AskPlayer is null ? PurchaseFailure.StoreUnavailable : await AskPlayer(product, _configuration.Mode);
    }

    private void Report(Product product, string purchase)
    {
        var store = _configuration.UseTestStore ? "fake" : "local";
        var bought = product with
        {
            TransactionId = purchase,
            Receipt = $$"""{"Store":"{{store}}","Product":"{{product.Id}}","TransactionID":"{{purchase}}"}""",
        };
        if (_client.OnPurchaseReported(bought) == PurchaseState.Complete)
            TryConfirm(bought);
    }

    /// <summary>
    /// Forgets the granted purchases once the save holds their notes, then drops the notes. Until then they stay in
    /// the file, however long another program holds the save.
    /// </summary>
    private async Task AcknowledgeWhenSavedAsync()
    {
        if (_isAcknowledging)
            return;
        _isAcknowledging = true;
        try
        {
            await Wait.Until(() => Settings.IsSaved(GrantedKey));
            string[] done = [.. _granted];
            if (!TryWrite(done.ToDictionary(purchase => purchase, _ => (object?)null)))
            {
                Log.Warning($"{done.Length} granted purchases stay in {FileName}, to be settled at the next start.");
                return;
            }

            foreach (var purchase in done)
            {
                _paid.Remove(purchase);
                _granted.Remove(purchase);
            }

            NoteGranted();
        }
        finally
        {
            _isAcknowledging = false;
        }
    }

    private void NoteGranted()
    {
        if (_granted.Count > 0)
            Settings.SetString(GrantedKey, string.Join(Separator, _granted));
        else
            Settings.Delete(GrantedKey);
    }

    private IReadOnlyDictionary<string, object>? Read()
    {
        if (IsFileBroken)
            return null;
        if (FilePath is not { } path)
            return _unfiled;

        try
        {
            using var file = new SqliteSaveFile(path);
            if (file.DamagedCopy is { } copy)
                KeepWhatCanBeRead(file, copy);
            return file.Read();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read {FileName}: {exception.Message}");
            return null;
        }
    }

    private void KeepWhatCanBeRead(SqliteSaveFile file, string copy)
    {
        var kept = SqliteSaveFile.Salvage(copy);
        if (kept.Count > 0 && !file.TryCommit(kept.ToDictionary(entry => entry.Key, entry => (object?)entry.Value)))
            kept = new Dictionary<string, object>();
        Log.Warning(
            $"The store's purchases could not all be read, and {kept.Count} were kept. The old file is kept as "
            + $"\"{copy}\".");
        DamagedFileSetAside?.Invoke(copy);
    }

    private bool TryWrite(Dictionary<string, object?> changes)
    {
        if (IsFileBroken)
            return false;
        if (FilePath is not { } path)
        {
            foreach (var (key, value) in changes)
            {
                if (value is null)
                    _unfiled.Remove(key);
                else
                    _unfiled[key] = value;
            }

            return true;
        }

        try
        {
            using var file = new SqliteSaveFile(path, setAsideDamaged: false);
            return file.TryCommit(changes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write {FileName}: {exception.Message}");
            return false;
        }
    }
}
