using System.Text.Json;

namespace Skycoil.Platform.Store;

/// <summary>
/// Stands in for a store, and charges nothing. As a store keeps a payment on its own side, it keeps every purchase in a
/// file of its own beside the save from the moment the player agrees, and hands it to the game at every start until
/// the game's grant of it is on the disk. So neither a kill nor a save that can't be written loses what was paid for.
/// </summary>
/// <remarks>
/// The game confirms a purchase in the frame in which it grants it. The store then notes the purchase's id in the
/// save, where that frame's commit puts the note beside the grant and waits until the disk holds both, and
/// acknowledges the purchase after that commit. The notes stay: a purchase whose id the save has noted is never handed
/// over again, whatever file brings it back. A purchase belongs to the device that paid for it, as a store's account
/// does, so a copy of the file in another data folder hands over none of its purchases.
/// </remarks>
public sealed class LocalStore : IStoreService, IStore, IStoreExtensions, IPendingPurchases
{
    /// <summary>In the data folder.</summary>
    public const string FileName = "store.db";

    /// <summary>Where purchases waited before the store had a file, as product ids; they are moved to the file.</summary>
    public const string PendingKey = "StorePendingPurchases";

    /// <summary>Every purchase whose grant this store has been told of, acknowledged or not.</summary>
    public const string GrantedKey = "StoreGrantedPurchases";

    private const char Separator = ',';

    /// <summary>Why a payment was not taken, for the player.</summary>
    private const string CannotWrite = "the store's file can't be written. Is the disk full?";

    /// <summary>By purchase, what was paid for; those that are not yet acknowledged.</summary>
    private readonly Dictionary<string, Payment> _paid = [];

    /// <summary>Of those, the ones that the game has granted and whose grant may not be on the disk yet.</summary>
    private readonly HashSet<string> _granted = [];

    /// <summary>Of those, the ones whose grant's note the disk holds, so that they are not handed over again.</summary>
    private readonly HashSet<string> _settled = [];

    /// <summary>As the save notes them.</summary>
    private readonly HashSet<string> _everGranted = [];

    /// <summary>The store's own file when there is no data folder.</summary>
    private readonly Dictionary<string, object> _unfiled = [];

    private IStoreClient _client = null!;
    private StoreConfiguration _configuration = null!;
    private bool _isAsking;

    /// <summary>The file is damaged and stays so for this run, since what could be read of it could not be kept.</summary>
    private bool _isDamaged;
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
    /// Told, at the start, of a damaged file: the path that it was renamed to once what could be read of it was kept
    /// in a new one; or, when that could not be written, null, and the file stays in its place for the next start.
    /// </summary>
    public Action<string?>? DamagedFileFound { get; set; }

    /// <summary>Told when the store doesn't start because its file can't be read or written, as on a full disk.</summary>
    public Action? FileUnusable { get; set; }

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public IReadOnlyList<string> PendingIds => [.. _paid.Values.Select(payment => payment.Product)];

    /// <summary>
    /// The purchases that the next start hands over should this run end now: those that were paid for and whose grant,
    /// if any, may still be lost, as when another program holds the save.
    /// </summary>
    public int OwedAtNextStart => _paid.Keys.Count(purchase => !_settled.Contains(purchase));

    private static string? FilePath => App.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

    public void Initialize(IStoreClient client, StoreConfiguration configuration)
    {
        (_client, _configuration) = (client, configuration);
        Settings.KeepApart(PendingKey);
        Settings.MakeDurable(GrantedKey);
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
        if (product.TransactionId is not { } purchase || !_paid.TryGetValue(purchase, out var payment)
            || _everGranted.Contains(purchase) || !_granted.Add(purchase))
            return false;

        _everGranted.Add(purchase);
        Settings.SetString(GrantedKey, string.Join(Separator, _everGranted));

        // Should the grant be lost, the purchase comes again at the next start, as one that was confirmed before.
        if (!payment.Confirmed && !TryWrite(new() { [purchase] = Write(payment with { Confirmed = true }) }, out _))
            Log.Warning($"{FileName} could not note that the purchase of {payment.Product} was confirmed.");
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
            FileUnusable?.Invoke();
            return;
        }

        _client.OnStoreReady(this, this);
        foreach (var (purchase, payment) in _paid.Where(paid => !_granted.Contains(paid.Key)).ToList())
        {
            // What is not handed over stays in the file, and is no purchase of this run's.
            if (payment.Device is { } device && device != Device.UniqueId)
            {
                Log.Warning(
                    $"The purchase {purchase} of {payment.Product} in {FileName} was paid for on another device, "
                    + "and is not handed over here.");
                _paid.Remove(purchase);
            }
            else if (Owed(payment) is { } product)
            {
                Later.Call(Delay, () => Report(product, purchase, payment.Confirmed));
            }
            else
            {
                _paid.Remove(purchase);
            }
        }
    }

    /// <summary>
    /// The product of a payment; one that the catalogue no longer lists is paid as it was when it was bought, if the
    /// payment says how.
    /// </summary>
    private Product? Owed(Payment payment)
    {
        if (Products.FirstOrDefault(product => product.Id == payment.Product) is { } product)
            return product;
        if (payment.Payout is not { } payout)
        {
            Log.Warning(
                $"A purchase of {payment.Product} stays in {FileName}: it is sold no more, and the purchase doesn't "
                + "say what it pays.");
            return null;
        }

        if (!CouldHaveSold(payout))
        {
            Log.Warning(
                $"A purchase of {payment.Product} stays in {FileName}: it is sold no more, and what it says it pays "
                + $"({payout.Quantity} {payout.Type} {payout.Subtype}) is more than any pack of its kind, or nothing.");
            return null;
        }

        Log.Warning(
            $"A purchase of {payment.Product}, which is sold no more, is handed to the game with what it paid when it "
            + "was bought.");
        return new(payment.Product, new(payment.Product, 0m, "", IsoCurrencyCode)) { Payout = payout };
    }

    /// <summary>
    /// Whether the game could have sold a payout. The file can be written by hand, and the game keeps no record of what
    /// it sold in the past, so a retired product is believed only as far as the products of its kind on sale now: a
    /// pack is retired when the catalogue changes, and the catalogue's packs seldom shrink. Anything more, and anything
    /// that takes away, stays in the file.
    /// </summary>
    private bool CouldHaveSold(Payout payout) =>
        payout.Quantity >= 0 && Products.Any(product => product.Payout is { } sold && sold.Type == payout.Type
            && sold.Subtype == payout.Subtype && payout.Quantity <= sold.Quantity
            && (payout.Quantity > 0 || sold.Quantity == 0));

    /// <summary>
    /// Reads the file, and settles it with the save: a purchase whose id the save has noted has been granted, and is
    /// only acknowledged.
    /// </summary>
    private bool TryLoad()
    {
        var legacy = Settings.GetString(PendingKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries);

        // Each keeps a name of its own, so that moving it twice, after a kill, still makes one purchase.
        var moved = legacy.Select((productId, index) => (Purchase: $"kept-{index}-{productId}", productId))
            .ToDictionary(entry => entry.Purchase, entry => (object?)entry.productId);

        // Read first, since only the read at the start sets a damaged file aside; a write would be refused on it.
        if (Read() is not { } filed || (moved.Count > 0 && !TryWrite(moved, out _)))
            return false;
        Settings.Delete(PendingKey);

        foreach (var (purchase, value) in filed)
        {
            // Its note could not be told from the notes of others, so it could be granted at every start.
            if (purchase.Contains(Separator, StringComparison.Ordinal))
                Log.Warning($"The purchase \"{purchase}\" in {FileName} is none that this store made, and is left there.");
            else
                _paid[purchase] = Payment.Read($"{value}");
        }

        foreach (var (purchase, productId) in moved)
            _paid[purchase] = new($"{productId}");

        _everGranted.UnionWith(Settings.GetString(GrantedKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries));
        _granted.UnionWith(_paid.Keys.Where(_everGranted.Contains));
        _settled.UnionWith(_granted);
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

        // One that was kept, as for a full balance, is handed over again rather than paid for twice.
        if (product is not null && _paid.FirstOrDefault(paid => paid.Value.Product == productId) is ({ } kept, var was)
            && !_granted.Contains(kept))
        {
            Report(product, kept, was.Confirmed);
            await AskAgainWhenGrantedAsync(kept);
            return;
        }

        var failure = product is null ? PurchaseFailure.ProductUnavailable : await ChargeAsync(product);
        var purchase = Guid.NewGuid().ToString("N");
        var payment = new Payment(productId, product?.Payout, Device.UniqueId);

        // What is not on the disk could be lost at once, so it is not taken.
        string? trouble = null;
        if (failure is null && !TryWrite(new() { [purchase] = Write(payment) }, out trouble))
            failure = PurchaseFailure.StoreUnavailable;
        if (failure is PurchaseFailure.StillPending)
            trouble = "your earlier purchase of it is still being saved.";
        _isAsking = false;
        if (failure is { } reason)
        {
            if (trouble is not null)
                _client.OnPurchaseFailed(productId, reason, trouble);
            else
                _client.OnPurchaseFailed(productId, reason);
            return;
        }

        _paid[purchase] = payment;
        Report(product!, purchase, confirmedBefore: false);
    }

    /// <summary>
    /// With no dialog between, the second click of a double click would come before what the game shows of the grant
    /// covers the button, and find the purchase still being saved.
    /// </summary>
    private async Task AskAgainWhenGrantedAsync(string purchase)
    {
        const double Patience = 1;
        var until = Time.RealNow + Patience;
        await Wait.Until(() => !_paid.ContainsKey(purchase) || Time.RealNow >= until);
        _isAsking = false;
    }

    private async Task<PurchaseFailure?> ChargeAsync(Product product)
    {
        if (_paid.Values.Any(payment => payment.Product == product.Id))
            return PurchaseFailure.StillPending;
        if (Failure is not null || _configuration.Mode == TestStoreMode.Default)
            return Failure;
        return AskPlayer is null ? PurchaseFailure.StoreUnavailable : await AskPlayer(product, _configuration.Mode);
    }

    private void Report(Product product, string purchase, bool confirmedBefore)
    {
        var store = _configuration.UseTestStore ? "fake" : "local";
        var bought = product with
        {
            TransactionId = purchase,
            ConfirmedBefore = confirmedBefore,
            Receipt = $$"""{"Store":"{{store}}","Product":"{{product.Id}}","TransactionID":"{{purchase}}"}""",
        };
        if (_client.OnPurchaseReported(bought) == PurchaseState.Complete)
            TryConfirm(bought);
    }

    /// <summary>
    /// Forgets the granted purchases once the disk holds their notes, beside their grants, so that not even a power cut
    /// can take them back. Until then they stay in the file, however long another program holds the save.
    /// </summary>
    private async Task AcknowledgeWhenSavedAsync()
    {
        if (_isAcknowledging)
            return;
        _isAcknowledging = true;
        try
        {
            await Wait.Until(() => Settings.IsDurable(GrantedKey));
            string[] done = [.. _granted];
            _settled.UnionWith(done);
            if (!TryWrite(done.ToDictionary(purchase => purchase, _ => (object?)null), out _))
            {
                Log.Warning($"{done.Length} granted purchases stay in {FileName}, to be settled at the next start.");
                return;
            }

            foreach (var purchase in done)
            {
                _paid.Remove(purchase);
                _granted.Remove(purchase);
            }
        }
        finally
        {
            _isAcknowledging = false;
        }
    }

    private IReadOnlyDictionary<string, object>? Read()
    {
        if (IsFileBroken)
            return null;
        if (FilePath is not { } path)
            return _unfiled;

        try
        {
            var file = new SqliteSaveFile(path);
            if (file.DamagedCopy is not { } copy)
            {
                using (file)
                    return file.Read();
            }

            return Rescue(file, copy, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read {FileName}: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Keeps what can be read of a damaged file in the new one. Should that fail, as on a full disk, the damaged file
    /// goes back in its place, to be rescued at the next start; this run hands over what it could read of it, which the
    /// notes in the save keep from being granted twice.
    /// </summary>
    private IReadOnlyDictionary<string, object> Rescue(SqliteSaveFile file, string copy, string path)
    {
        var kept = SqliteSaveFile.Salvage(copy);
        bool rescued;
        using (file)
        {
            var changes = kept.ToDictionary(entry => entry.Key, entry => (object?)entry.Value);
            rescued = kept.Count == 0 || file.TryCommit(changes, durable: true);
        }

        if (rescued)
        {
            Log.Warning(
                $"The store's purchases could not all be read, and {kept.Count} were kept. The old file is kept as "
                + $"\"{copy}\".");
            DamagedFileFound?.Invoke(copy);
            return kept;
        }

        SqliteSaveFile.PutBack(copy, path);
        _isDamaged = true;
        Log.Warning(
            $"The store's purchases could not all be read, and the {kept.Count} that could were not written to a new "
            + $"{FileName}. The damaged file stays in its place, to be rescued at the next start.");
        DamagedFileFound?.Invoke(null);
        return kept;
    }

    /// <summary>Writes all the changes or none; on failure, says why, as a player would be told.</summary>
    private bool TryWrite(Dictionary<string, object?> changes, out string? trouble)
    {
        trouble = null;
        if (IsFileBroken || _isDamaged)
        {
            trouble = CannotWrite;
            return false;
        }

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
            string? failure = null;
            file.CommitFailed += reason => failure = reason;
            if (file.TryCommit(changes, durable: true))
                return true;
            if (file.IsBusy)
            {
                trouble = "another program holds the store's file.";
                Log.Warning($"Cannot write {FileName}: {trouble}");
                return false;
            }

            trouble = CannotWrite;
            Log.Error($"Cannot write {FileName}: {failure}");
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write {FileName}: {exception.Message}");
            trouble = CannotWrite;
            return false;
        }
    }

    private static string Write(Payment payment) => JsonSerializer.Serialize(payment);

    /// <param name="Product">The product's id.</param>
    /// <param name="Payout">What the product paid when it was bought; null in a purchase from before it was kept.</param>
    /// <param name="Device">The device that paid; null in a purchase from before it was kept.</param>
    /// <param name="Confirmed">The game has been told of the purchase once, and may have lost its grant since.</param>
    private sealed record Payment(string Product, Payout? Payout = null, string? Device = null, bool Confirmed = false)
    {
        /// <summary>A purchase in the file: as this store writes it, or, from before, the product's id alone.</summary>
        public static Payment Read(string value)
        {
            if (!value.StartsWith('{'))
                return new(value);
            try
            {
                return JsonSerializer.Deserialize<Payment>(value) ?? new(value);
            }
            catch (JsonException)
            {
                return new(value);
            }
        }
    }
}
