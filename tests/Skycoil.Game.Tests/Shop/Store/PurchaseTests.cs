/*
 * Tests in-app purchases from the buy call to the payout and its confirmation. The constructor
 * starts a test backend on a controllable save and registers a catalogue; Open then places a
 * controller, wires its Purchased event to Reward and lets the store start. A purchase stays in
 * Pending until it has been granted and the grant is on disk, so the tests watch Pending, the
 * balances and the log. Several destroy the controller midway and open another, which takes over
 * what is left.
 */
using Skycoil.Game.Shop.Store;
using Skycoil.Game.Tests.Model;
using Skycoil.Platform.Store;

namespace Skycoil.Game.Tests.Shop.Store;

public sealed class PurchaseTests : ModelTest
{
    private readonly TestBackend _backend;
    private readonly List<string> _granted = [];

    private readonly Disk _disk;

    public PurchaseTests() : this(new Disk()) { }

    /// <summary>
    /// Takes the disk as a parameter because the base run and the field must share one instance:
    /// the game saves to it while the tests switch it and read its commits.
    /// </summary>
    private PurchaseTests(Disk disk) : base(new RunOptions { Save = disk })
    {
        _disk = disk;
        _backend = StartBackend();
        Sell(Products);
    }

    /// <summary>
    /// The gem pack's 2.9 pays 2, as fractions are cut. "Gems" is not the currency's name, so that
    /// payout cannot be resolved, and the hat pays no currency at all.
    /// </summary>
    private static ProductCatalog.Entry[] Products =>
    [
        new("gems", "Gems", 1m, new(PayoutType.Currency, "Gem", 2.9)),
        new("stars", "Stars", 1m, new(PayoutType.Currency, "Star", 5)),
        new("misspelt", "Gems", 1m, new(PayoutType.Currency, "Gems", 100)),
        new("pack", "Pack", 1m, new(PayoutType.Resource, "SpecialBundle")),
        new("hat", "Hat", 1m, new(PayoutType.Item, "Hat", 1)),
    ];

    private static LocalStore Store => (LocalStore)StoreService.Instance;

    private static IReadOnlyList<string> Pending => QOZIapController.GetStoreExtensions<IPendingPurchases>()!.PendingIds;

    [Theory]
    [InlineData("gems", 2, 0)]
    [InlineData("stars", 0, 5)]
    [InlineData("hat", 0, 0)]
    public void A_purchase_is_confirmed_and_pays_out_once(string id, int gems, int stars)
    {
        var controller = Open();
        Buy(id);
        // Open has already wired Reward to the purchase, so this is a second reward for the same
        // payment and must add nothing. The star count below would otherwise be 10.
        controller.Reward(QOZIapController.GetProduct(id)!);
        Frames(2);

        Assert.Empty(Pending);
        Assert.Equal((gems, stars), (_backend.GetCurrency(eCurrency.Gem), _backend.GetCurrency(eCurrency.Star)));
        Assert.Equal(stars, Settings.GetInt("StarsObtained"));
    }

    [Fact]
    public void A_payout_in_an_unknown_currency_stays_pending_and_cannot_be_paid_for_again()
    {
        Open();
        Buy("misspelt");
        Buy("misspelt");

        // The second is the same payment, handed over again.
        Assert.All(TakeErrors(), error => Assert.Contains("\"Gems\" is no currency", error));
        Assert.Equal(["misspelt"], Pending);
    }

    [Fact]
    public void A_bundle_waits_for_the_page_that_lists_it()
    {
        var controller = Open();
        controller.AddGranter(Grant, ["pack"]);
        // A granter that has been removed must not be called, so the purchase below finds nobody
        // who lists "pack".
        controller.RemoveGranter(Grant);
        Buy("pack");
        controller.AddGranter(_ => { }, ["another pack"]);
        Assert.Equal(["pack"], Pending);

        // Adding a granter that lists the pending bundle grants it at once, without a new
        // purchase. The one added next must not set off a second grant.
        controller.AddGranter(Grant, ["pack"]);
        controller.AddGranter(_ => { }, ["a third pack"]);
        Assert.Equal(["pack"], _granted);
        // The grant comes first; the purchase leaves Pending only in the frames after it.
        Frames(2);
        Assert.Empty(Pending);
    }

    [Fact]
    public void A_purchase_that_outlives_its_controller_is_reported_to_the_next()
    {
        var old = Open();
        old.Buy("gems");
        // Destroyed before any frame has run, so the payment completes with no controller to take
        // it.
        old.SceneObject.DestroyNow();
        Frames(5);
        Assert.Contains("Possibly not clearing old iap listener", Logged);
        Assert.Equal((false, 0), (QOZIapController.IsInitialized, _backend.GetCurrency(eCurrency.Gem)));

        // Open has already called Init, so this is a second call. The log must still hold just two
        // success lines, one for each controller.
        Open().Init();
        Frames(5);
        Assert.Equal(2, _backend.GetCurrency(eCurrency.Gem));
        Assert.Equal(2, Logged.Count(line => line.StartsWith("In-App Purchasing successfully", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The second case sets no failure in the store: the product id is unknown, and that alone
    /// gives ProductUnavailable.
    /// </summary>
    [Theory]
    [InlineData("gems", PurchaseFailure.PaymentDeclined, "PaymentDeclined")]
    [InlineData("nothing", null, "ProductUnavailable")]
    public void A_failed_purchase_is_only_logged(string id, PurchaseFailure? failure, string reason)
    {
        Open();
        Store.Failure = failure;
        Buy(id);

        Assert.Equal($"Purchase failed - Product: '{id}', PurchaseFailureReason: {reason}", Logged[^1]);
        Assert.Equal((0, 0), (Pending.Count, _backend.GetCurrency(eCurrency.Gem)));
    }

    [Fact]
    public void A_store_that_does_not_start_sells_nothing_and_leaves_buttons_as_authored()
    {
        // Set before Open, as the store is started there.
        Store.StartFailure = StoreFailure.UnknownApp;
        var price = Place(new Label { Text = "..." });
        var button = Place(new QOZIapBuyButton { ProductId = "gems", PriceText = price });
        Open();
        button.Buy();
        Frames(5);

        // Being the last line, it also shows that the failed start is not followed by another
        // message from the attempted buy.
        Assert.Equal("In-App Purchasing initialize failed: UnknownApp", Logged[^1]);
        Assert.Equal(("...", 0), (price.Text, _backend.GetCurrency(eCurrency.Gem)));
    }

    [Fact]
    public void A_purchase_is_forgotten_only_once_the_disk_holds_its_grant()
    {
        Open();
        // From here only durable commits fail. The gems reach the balance, but the purchase must
        // stay pending, or a crash could lose a grant that has been paid for.
        _disk.Syncs = false;
        Buy("gems");
        Frames(5);
        Assert.Equal(2, _backend.GetCurrency(eCurrency.Gem));
        Assert.Equal(["gems"], Pending);

        _disk.Syncs = true;
        // No new purchase is needed: once the disk syncs, the waiting grant is committed again and
        // the purchase confirmed.
        Frames(2);
        Assert.Empty(Pending);
        Assert.Contains(_disk.Commits, commit => commit is { Durable: true, Keys: var keys } && keys.Contains(LocalStore.GrantedKey));
        // The record of what was granted may go to disk only in a durable commit, so no ordinary
        // commit may carry its key.
        Assert.DoesNotContain(_disk.Commits, commit => commit is { Durable: false, Keys: var keys } && keys.Contains(LocalStore.GrantedKey));
    }

    [Fact]
    public void A_payment_for_a_product_that_is_sold_no_more_is_paid_as_it_was_bought()
    {
        var old = Open();
        old.Buy("gems");
        old.SceneObject.DestroyNow();
        Frames(5);

        // Keeps a gem pack on sale with a different amount. The old payment must still bring 2,
        // from its own 2.9, and not the 3 of this pack.
        ProductCatalog.Entry more = new("more gems", "Gems", 1m, new(PayoutType.Currency, "Gem", 3));
        Sell([.. Products.Where(product => product.Id != "gems"), more]);
        Open().Init();
        Frames(5);
        Assert.Equal(2, _backend.GetCurrency(eCurrency.Gem));
        Assert.Contains(
            "A purchase of gems, which is sold no more, is handed to the game with what it paid when it was bought.",
            Logged);
        Assert.Empty(Pending);
    }

    /// <summary>What a payment for a product that is sold no more says it pays, as a file written by hand may.</summary>
    [Theory]
    [InlineData("Gem", 2.9, 2)]
    [InlineData("Gem", 2, 2)]
    [InlineData("Gem", 100000, 0)]
    [InlineData("Gem", -900, 0)]
    [InlineData("Gem", 0, 0)]
    [InlineData("Star", 6, 0)]
    [InlineData("Coin", 1, 0)]
    public void A_retired_product_pays_only_what_a_pack_of_its_kind_on_sale_could(string kind, double quantity, int paid)
    {
        // The best gem pack still sold holds 2.9 and pays 2, so 2.9 and 2 are honoured, while
        // 100,000, zero and negative amounts are not. Six stars exceed the 5 on sale, and no pack
        // on sale pays coins at all.
        Sell([.. Products, new("gone", "Gone", 1m, new(PayoutType.Currency, kind, quantity))]);
        var old = Open();
        old.Buy("gone");
        old.SceneObject.DestroyNow();
        Frames(5);
        // A balance to take from, so that a payout of -900 would show up as a loss.
        _backend.Give(eCurrency.Gem, 1000);

        Sell(Products);
        Open().Init();
        Frames(5);
        eCurrency[] kinds = [eCurrency.Gem, eCurrency.Star, eCurrency.Coin];
        Assert.Equal([1000 + paid, 0, 0], kinds.Select(_backend.GetCurrency));
        // A payment that is not honoured is reported as kept, not silently dropped.
        var kept = Logged.Any(line => line.StartsWith("A purchase of gone stays in", StringComparison.Ordinal));
        Assert.Equal(paid == 0, kept);
    }

    [Fact]
    public void A_retired_bundle_that_no_page_grants_is_kept_and_told_of_once()
    {
        Sell([.. Products, new("gone_bundle", "Gone", 1m, new(PayoutType.Resource, QOZIapController.BundleSubtype))]);
        var old = Open();
        old.Buy("gone_bundle");
        old.SceneObject.DestroyNow();
        Frames(5);

        Sell(Products);
        var controller = Open();
        controller.Init();
        Frames(5);
        // Neither granter lists the retired bundle, so it is not handed to them. Adding the second
        // must not repeat the message that it stays pending.
        controller.AddGranter(Grant, ["pack"]);
        controller.AddGranter(_ => { }, ["another pack"]);

        Assert.Empty(_granted);
        Assert.Equal(["gone_bundle"], Pending);
        Assert.Single(Logged, line => line.Contains("gone_bundle stays pending: no page", StringComparison.Ordinal));
    }

    /// <summary>
    /// Registers a factory under the catalogue's asset name. A later call replaces the products for
    /// controllers opened after it, which is how tests retire one.
    /// </summary>
    private static void Sell(ProductCatalog.Entry[] products) =>
        Resources.Register(ProductCatalog.AssetName, () => new ProductCatalog { Products = products });

    private void Grant(Product product) => _granted.Add(product.Id);

    private QOZIapController Open()
    {
        var controller = Place(new QOZIapController
        {
            FakeStoreConfiguration = new() { FakeStoreUIMode = TestStoreMode.Default },
        });
        // Wired before Init, because the store may hand over purchases left from earlier as soon
        // as it starts.
        controller.Purchased.Wire(controller.Reward);
        controller.Init();
        Frames(2);
        return controller;
    }

    /// <summary>
    /// Goes through the static Instance, so a controller must be open. The six frames give the
    /// store time to answer and the payout time to be confirmed.
    /// </summary>
    private void Buy(string id)
    {
        QOZIapController.Instance!.Buy(id);
        Frames(6);
    }

    /// <summary>A save that can be kept from reaching the disk for good, as when the disk can't be synchronised.</summary>
    private sealed class Disk : ISaveFile
    {
        public bool Syncs { get; set; } = true;

        public List<(bool Durable, string[] Keys)> Commits { get; } = [];

        /// <summary>
        /// Each run starts from an empty save.
        /// </summary>
        public IReadOnlyDictionary<string, object> Read() => new Dictionary<string, object>();

        public bool TryCommit(IReadOnlyDictionary<string, object?> changes) => TryCommit(changes, durable: false);

        public bool TryCommit(IReadOnlyDictionary<string, object?> changes, bool durable)
        {
            // Only durable commits can fail; ordinary ones succeed even while Syncs is false. A
            // refused commit is not recorded, so Commits lists just what was accepted.
            if (durable && !Syncs)
                return false;
            Commits.Add((durable, [.. changes.Keys]));
            return true;
        }
    }
}
