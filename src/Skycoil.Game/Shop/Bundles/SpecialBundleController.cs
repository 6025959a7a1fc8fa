/*
 * Runs the bundle shop, from filling its buttons to granting what was bought. Once the server's
 * time and the store are ready, UpdateView fills the promoted slot and two containers; a click on
 * a button opens the detail popup, whose purchase goes to QOZIapController. That controller is
 * given Reward as a granter, and Reward looks the bundle up by product id, grants it and then
 * moves the shop on. The promoted index, the start-up limit and the sold one-time ids live in
 * Settings, so they outlast this component.
 */
using Skycoil.Game.Shop.Calendar;
using Skycoil.Game.Shop.Rewards;
using Skycoil.Game.Shop.Store;
using Skycoil.Platform.Store;

namespace Skycoil.Game.Shop.Bundles;

/// <summary>
/// The bundle shop: one promoted pack, those that are sold once, and those that are always on sale. It grants what it
/// sells, so it belongs on an object that is always active.
/// </summary>
public sealed class SpecialBundleController : Component
{
    public const string StartUpPackTimeLimitKey = "StartUpPackTimeLimit";
    public const string PromotedPackIndexKey = "PromotedPackIndex";
    public const string HiddenSpecialBundlesKey = "HiddenSpecialBundles";

    /// <summary>All that it grants. None of them may be a special offer too.</summary>
    public SpecialBundle[] SpecialBundles = [];

    /// <summary>At least one. The first is the start-up pack, offered for a day; the last stays for good.</summary>
    public SpecialBundle[] PromotedPacks = [];

    public SpecialBundle[] OneTimePacks = [];
    public SpecialBundle[] RecurringPacks = [];

    /// <summary>Carries a <see cref="SpecialBundleView"/> on its root.</summary>
    public required Template SpecialBundleButtonTemplate;

    public SpecialBundleView? PromotedPackButton;
    public Transform? OneTimePacksContainer;
    public Transform? RecurringPacksContainer;
    public int OneTimePackShowCount = int.MaxValue;
    public int RecurringPackShowCount = int.MaxValue;
    public required BundleDetailPopup BundleDetailPopup;
    public ChestRewardPopup? ChestRewardPopup;
    public Button? RestorePurchasesButton;

    public static SpecialBundleController? Instance { get; private set; }

    private static StoredIds Hidden => new(HiddenSpecialBundlesKey);

    /// <summary>
    /// Clamped on reading, since the save may hold an index beyond the array: with three packs, a
    /// stored 5 reads as 2. An empty PromotedPacks would make the upper bound -1, and Math.Clamp
    /// throws on that.
    /// </summary>
    private int PromotedIndex
    {
        get => Math.Clamp(Settings.GetInt(PromotedPackIndexKey), 0, PromotedPacks.Length - 1);
        set => Settings.SetInt(PromotedPackIndexKey, Math.Min(value, PromotedPacks.Length - 1));
    }

    public void UpdateView()
    {
        // Value reads Settings at each access, so the check below already sees a limit that was
        // written just before it.
        var limit = new StoredDate(StartUpPackTimeLimitKey);
        if (limit.Value is null)
            Settings.SetString(limit.Key, $"{StoredDate.Now.AddDays(1):s}");
        // Expiry moves the shop on from the first pack alone. With a single pack the setter caps 1
        // to 0, so that pack stays.
        if (PromotedIndex == 0 && StoredDate.Now > limit.Value)
            PromotedIndex = 1;

        ShowPromotedPack();
        Fill(OneTimePacksContainer, GetAvailableOneTimePacks(), OneTimePackShowCount);
        Fill(RecurringPacksContainer, RecurringPacks, RecurringPackShowCount);
    }

    public List<SpecialBundle> GetAvailableOneTimePacks() =>
        [.. OneTimePacks.Where(pack => !Hidden.Contains(pack.ProductId))];

    public void ShowBundleDetails(SpecialBundle bundle) =>
        BundleDetailPopup.Show(bundle, id => QOZIapController.Instance?.Buy(id));

    public void Reward(Product product) => RewardAsync(product.Id).Forget();

    /// <summary>Does nothing: every product is used up when it is granted.</summary>
    public void RestorePurchases() { }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame()
    {
        RestorePurchasesButton?.Clicked.Add(RestorePurchases);
        RestorePurchasesButton?.SceneObject.Active = false;
        // Registered before the routine's waits, so granting does not depend on the buttons having
        // been built.
        QOZIapController.Instance?.AddGranter(Reward, SpecialBundles);
        StartRoutine(BuildWhenReady());
    }

    protected override void OnDestroyed()
    {
        RestorePurchasesButton?.Clicked.Remove(RestorePurchases);
        QOZIapController.Instance?.RemoveGranter(Reward);
        // Cleared only while it still points here, so that a controller created later keeps its
        // place.
        if (Instance == this)
            Instance = null;
    }

    private static List<SpecialBundleView> ButtonsOf(Transform container) =>
    [
        .. container.Children.ToArray()
            .Select(child => child.SceneObject.Get<SpecialBundleView>())
            .OfType<SpecialBundleView>(),
    ];

    /// <summary>
    /// UpdateView compares the start-up limit with the server's clock and copies names and prices
    /// that are blank until the store has started, hence both waits.
    /// </summary>
    private IEnumerator<Wait> BuildWhenReady()
    {
        yield return Wait.Until(() => PlayFabManager.instance is { IsServerTimeReady: true });
        yield return Wait.Until(() => QOZIapController.IsInitialized);
        UpdateView();
    }

    private void ShowPromotedPack() => PromotedPackButton?.SetData(PromotedPacks[PromotedIndex], ShowBundleDetails);

    private void Fill(Transform? container, IReadOnlyList<SpecialBundle> packs, int most)
    {
        if (container is null)
            return;
        foreach (var pack in packs.Take(most))
            SpecialBundleButtonTemplate.Copy(container).Require<SpecialBundleView>().SetData(pack, ShowBundleDetails);
        container.SceneObject.Active = packs.Count > 0;
    }

    private async Task RewardAsync(string productId)
    {
        // Comes before the lookup, so the popup closes even for an id that no bundle here has.
        BundleDetailPopup.Hide();
        if (Array.Find(SpecialBundles, each => each.ProductId == productId) is not { } bundle)
            return;

        // Awaited before the shop moves on: if the grant throws, the promoted index and the hidden
        // ids stay as they were.
        await bundle.GrantAsync(ChestRewardPopup);
        if (PromotedPacks[PromotedIndex].ProductId == productId)
        {
            // Reads through the clamp and writes through the cap: at index 2 of three packs it
            // stays 2, and the last pack is shown again.
            PromotedIndex++;
            ShowPromotedPack();
        }

        if (OneTimePacks.Any(pack => pack.ProductId == productId))
            Withdraw(productId);
    }

    private void Withdraw(string productId)
    {
        Hidden.Add(productId);
        if (OneTimePacksContainer is not { } container)
            return;
        // The id is stored by now, so later builds leave the pack out. The buttons are then listed
        // afresh below, so that the container is hidden along with its last one.
        ButtonsOf(container).Find(button => button.SpecialBundle?.ProductId == productId)?.SceneObject.DestroyNow();
        if (ButtonsOf(container).Count == 0)
            container.SceneObject.Active = false;
    }
}
