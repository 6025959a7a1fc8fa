using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Services.Analytics;
using Skycoil.Game.Shop.Bundles;
using Skycoil.Platform.Store;

namespace Skycoil.Game.Shop.Store;

// A purchase is confirmed only in the frame in which it is granted. Until then the store keeps it, over restarts too.
public sealed partial class QOZIapController
{
    /// <summary>The subtype of a bundle's resource payout.</summary>
    public const string BundleSubtype = "SpecialBundle";

    private const string CostType = "currency";

    /// <summary>Raised a frame after the store reports a purchase. The scene wires it to <see cref="Reward"/>.</summary>
    public readonly Signal<Product> Purchased = new();

    public readonly Signal<CurrencyRecord> RewardedCurrency = new();
    public readonly Signal<Product> RewardedSpecialBundle = new();

    /// <summary>The product ids that each listener of <see cref="RewardedSpecialBundle"/> grants.</summary>
    private readonly Dictionary<Action<Product>, string[]> _granters = [];

    private readonly List<Product> _bundlesWithoutGranter = [];

    /// <summary>The purchases of bundles that were logged as waiting for a page that grants them.</summary>
    private readonly HashSet<string> _toldWithoutGranter = [];

    /// <summary>The purchases whose acceptance was recorded: one is handed over again until it is granted.</summary>
    private readonly HashSet<string> _accepted = [];

    /// <summary>By product id, what each bundle that a page has listed pays.</summary>
    private readonly Dictionary<string, SpecialBundle> _bundles = [];

    /// <inheritdoc cref="AddGranter(Action{Product}, IEnumerable{string})"/>
    public void AddGranter(Action<Product> grant, IEnumerable<SpecialBundle> bundles)
    {
        SpecialBundle[] listed = [.. bundles];
        foreach (var bundle in listed)
            _bundles[bundle.ProductId] = bundle;
        AddGranter(grant, listed.Select(bundle => bundle.ProductId));
    }

    /// <summary>Subscribes a page that grants bundles, and hands it those that were bought while it was away.</summary>
    public void AddGranter(Action<Product> grant, IEnumerable<string> productIds)
    {
        _granters[grant] = [.. productIds];
        RewardedSpecialBundle.Add(grant);

        Product[] waiting = [.. _bundlesWithoutGranter];
        _bundlesWithoutGranter.Clear();
        Array.ForEach(waiting, Reward);
    }

    public void RemoveGranter(Action<Product> grant)
    {
        _granters.Remove(grant);
        RewardedSpecialBundle.Remove(grant);
    }

    public void Reward(Product product)
    {
        // What this run grants would never reach the disk, so the store keeps the purchase for the next start.
        if (Settings.IsHandedOver)
        {
            Log.Info($"The purchase of {product.Id} stays pending: the save waits for the next start.");
            SimplePopup.Instance?.SetInfo(Terms.Get("Store/Kept"), Terms.Get("Store/KeptForRestart"))
                .ShowCancelButton()
                .AddButton(SimplePopupButtonType.GoTo, Terms.Get("Common/Quit"), App.Quit)
                .Show();
            return;
        }

        if (product.Payout is { Type: PayoutType.Resource, Subtype: BundleSubtype })
            RewardBundle(product);
        else if (product.Payout.Type == PayoutType.Currency)
            RewardCurrency(product);
        else
            Confirm(product);
    }

    PurchaseState IStoreClient.OnPurchaseReported(Product product)
    {
        if (IsDestroyed)
        {
            Log.Warning("Possibly not clearing old iap listener");
            return PurchaseState.Pending;
        }

        // One that was confirmed before was accepted then too.
        if (!product.ConfirmedBefore && (product.TransactionId is not { } purchase || _accepted.Add(purchase)))
            AnalyticController.RecordEvent_PurchaseAccept(product.Id, CostType, product.Metadata.PriceText);
        StartRoutine(AnnounceNextFrame(product));
        return PurchaseState.Pending;
    }

    /// <summary>The currencies that a product pays; a bundle's are known once a page that grants it has listed it.</summary>
    private List<CurrencyRecord> GoodsOf(Product product) => product.Payout switch
    {
        { Type: PayoutType.Resource, Subtype: BundleSubtype } =>
            _bundles.GetValueOrDefault(product.Id)?.GetCurrencyRewards() ?? [],
        { Type: PayoutType.Currency } when CurrencyOf(product) is not eCurrency.Invalid and var currency =>
            [new(currency, (int)product.Payout.Quantity)],
        _ => [],
    };

    /// <summary>The cards that a bundle could pay, once a page that grants it has listed it.</summary>
    private IEnumerable<DragonPartReward> CardsOf(Product product) =>
        product.Payout is { Type: PayoutType.Resource, Subtype: BundleSubtype }
            ? _bundles.GetValueOrDefault(product.Id)?.GetPossibleParts() ?? []
            : [];

    private static eCurrency CurrencyOf(Product product) =>
        Enum.GetValues<eCurrency>().FirstOrDefault(each => $"{each}" == product.Payout.Subtype);

    /// <summary>
    /// Leaves the purchase with the store, which hands it over again at the next start, when a balance can't take it
    /// whole: what passes the top of a balance would be lost, and the player told of more than was received.
    /// </summary>
    private bool KeptForFullBalance(Product product)
    {
        if (Checkout.FirstFull(GoodsOf(product), CardsOf(product)) is not { } full)
            return false;

        Log.Info($"The purchase of {product.Id} stays pending: {full.Name} can't take it whole.");
        SimplePopup.Instance?.Notify(Terms.Get("Store/Kept"), full.Says("Store/KeptFull"));
        return true;
    }

    private static bool Confirm(Product product)
    {
        Log.Info($"Confirming purchase of {product.Id}");
        if (StoreController?.TryConfirm(product) != true)
            return false;

        // One that a lost save brings back was recorded when it was first confirmed.
        if (!product.ConfirmedBefore)
            AnalyticController.RecordEvent_PurchaseSuccess(product.Id, CostType, product.Metadata.PriceText);
        return true;
    }

    private IEnumerator<Wait> AnnounceNextFrame(Product product)
    {
        yield return Wait.Frame;
        Purchased.Raise(product);
    }

    private void RewardBundle(Product product)
    {
        if (!_granters.Values.Any(ids => ids.Contains(product.Id)))
        {
            // Each page that lists bundles hands them over again, and the purchase need be told of once.
            if (product.TransactionId is not { } purchase || _toldWithoutGranter.Add(purchase))
                Log.Warning($"The purchase of {product.Id} stays pending: no page shown so far grants it.");

            _bundlesWithoutGranter.Add(product);
        }
        else if (!KeptForFullBalance(product) && Confirm(product))
            RewardedSpecialBundle.Raise(product);
    }

    private void RewardCurrency(Product product)
    {
        var currency = CurrencyOf(product);
        if (currency == eCurrency.Invalid)
        {
            Log.Error($"The purchase of {product.Id} stays pending: \"{product.Payout.Subtype}\" is no currency.");
            return;
        }

        if (!PlayFabManager.instance.IsAlive || KeptForFullBalance(product) || !Confirm(product))
            return;
        var reward = new CurrencyRecord(currency, (int)product.Payout.Quantity);
        Checkout.Grant(reward);
        RewardedCurrency.Raise(reward);
    }
}
