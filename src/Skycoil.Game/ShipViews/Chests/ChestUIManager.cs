/*
 * Runs four dialogs of the chest page: the reward, the cooldown, the wizard offer and the full
 * inventory. Each Display method fills its page, makes it appear and passes its buttons to Offer,
 * which goes through AssignCallback to put a single callback on each. A click closes the page
 * first and then runs the action that the caller supplied, so the outcome of a dialog is decided
 * by the caller. The reward page also starts Reveal, which holds back the rewards and the buttons
 * while the chest is shown. Callers reach all this through Instance, which OnCreated sets.
 */
using Skycoil.Engine.Animation;
using Skycoil.Game.Kit.DataViews;
using Skycoil.Game.Kit.Navigation;
using Skycoil.Game.Kit.Widgets;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.ShipViews.Inventory;
using VUJ;

namespace Skycoil.Game.ShipViews.Chests;

/// <summary>The dialogs that a chest's card opens. Each showing wires its buttons anew, to what the card asks for.</summary>
public sealed class ChestUIManager : Component
{
    /// <summary>
    /// Reveal plays this state by name, so it has to match a state of the animator under
    /// m_Chest3DModel.
    /// </summary>
    public const string WaitingState = "Chest_Before_Open_Idle_Ani";
    public const float RevealSeconds = 3.8f;

    /// <summary>
    /// Both the label and the charge in DisplayBuyWizard come from this, so the price shown and the
    /// price paid stay equal.
    /// </summary>
    private const int WizardGems = 200;
    private const int SecondsPerMinute = 60;

    /// <summary>The cards whose opening is under way.</summary>
    public static readonly HashSet<object> m_DisplayReward = [];

    public required SceneObject m_Chest3DModel;
    public required GeneralCollection m_GeneralCollection;

    /// <summary>Holds the reward page's buttons.</summary>
    public required SceneObject m_ButtonSession;

    public PreviousPage? m_RewardPage;
    public required UIButtonText m_DoubleRewardBtn;
    public required UIButtonText m_RewardCancelBtn;

    public required PreviousPage m_CooldownPage;
    public required ChestView m_CooldownChestView;
    public required UITextComponent m_ReduceCooldownText;
    public required UIButtonText m_WatchAdsBtn;
    public required UIButtonText m_PaidBtn;
    public required UIButtonText m_CooldownCancelBtn;

    public required PreviousPage m_WizardPage;
    public required UIButtonText m_MoreWizardBtn;
    public required UIButtonText m_WizardLaterBtn;
    public required UIButtonText m_WizardCancelBtn;

    public required PreviousPage m_InventoryFullPage;
    public required UIButtonText m_GotoInventoryBtn;
    public required UIButtonText m_MoreInventorySlotBtn;
    public required UIButtonText m_InventoryFullCancel;

    private Animator? m_ChestAnimator;
    private ChestMaterialMapping? m_Chest;

    public static ChestUIManager? Instance { get; private set; }

    /// <summary>
    /// Holds as long as the set has at least one entry, so whoever adds a card must also remove it,
    /// even when its opening fails.
    /// </summary>
    public static bool m_RewardPageLock => m_DisplayReward.Count > 0;

    /// <summary>
    /// Replaces whatever the button did before, since a dialog is wired again at each showing and
    /// an old callback would act on an earlier chest. A null callback leaves a button that does
    /// nothing.
    /// </summary>
    public static void AssignCallback(Button? button, Action? callback)
    {
        if (button is null)
        {
            Log.Error("No button found");
            return;
        }

        button.Clicked.RemoveAll();
        if (callback is not null)
            button.Clicked.Add(callback);
    }

    public void DisplayBuyWizard()
    {
        m_WizardPage.viewObject?.Appear();
        m_MoreWizardBtn.text = $"{WizardGems}";
        Offer(m_MoreWizardBtn, m_WizardPage, () => ChestData.BuyWizard(new(eCurrency.Gem, WizardGems)));
        Offer(m_WizardLaterBtn, m_WizardPage);
        Offer(m_WizardCancelBtn, m_WizardPage);
    }

    public void DisplayCooldownRemain(ChestData chest, Action watchAds, Action payGems)
    {
        // The setting is in seconds and the text in minutes: 1800 gives 30, shown as "-30".
        var minutes = Parameter.Instance.Data.WatchAdsReduceChestCooldown / SecondsPerMinute;
        m_CooldownChestView.AssignData(chest);
        m_ReduceCooldownText.Localize("TID_ChestShop/ReduceCountdownTime", ("TIME_MIN", $"-{minutes}"));
        m_PaidBtn.text = $"{chest.GetUnlockRequiredGems()}";
        // Without an ad that is ready, the button is shown but can't be clicked. This is tested
        // once, at the showing, and isn't followed afterwards.
        Offer(m_WatchAdsBtn, m_CooldownPage, watchAds, AdsController.IsRewardedAdReady);
        Offer(m_PaidBtn, m_CooldownPage, payGems);
        Offer(m_CooldownCancelBtn, m_CooldownPage);
        m_CooldownPage.viewObject?.Appear();
    }

    public void DisplayInventoryFull(Action? moreSlots)
    {
        m_InventoryFullPage.viewObject?.Appear();
        Offer(m_GotoInventoryBtn, m_InventoryFullPage, ShowInventory);
        // Wired without Offer, so this click leaves the page open, and the button can be clicked
        // again.
        AssignCallback(m_MoreInventorySlotBtn.button, moreSlots);
        Offer(m_InventoryFullCancel, m_InventoryFullPage);
    }

    public void DisplayReward(ChestRarity rarity, ModData[] mods, CurrencyRecord currency, Action doubleReward)
    {
        // Without a reward page there is nothing to reveal, but the buttons below are still wired.
        if (m_RewardPage is not null)
        {
            // An amount below 1 gets no card: three mods and 0 coins give three cards, three mods
            // and 50 coins give four.
            m_GeneralCollection.AssignCollection(currency.amount >= 1 ? [.. mods, currency] : [.. mods]);
            m_Chest?.SetRarity(rarity);
            m_RewardPage.viewObject?.Appear();
            // A Reveal left over from an earlier showing would bring the buttons back too soon. If
            // it began 3 seconds before this one, it would end after 0.8 seconds of the new wait.
            StopRoutines();
            StartRoutine(Reveal());
        }

        Offer(m_DoubleRewardBtn, m_RewardPage, doubleReward, AdsController.IsRewardedAdReady);
        Offer(m_RewardCancelBtn, m_RewardPage);
    }

    protected override void OnCreated()
    {
        Instance = this;
        // The model may still be inactive here, as Reveal is what activates it, so the search has
        // to include inactive objects.
        m_ChestAnimator = m_Chest3DModel.GetInChildren<Animator>(includeInactive: true);
        m_Chest = m_Chest3DModel.GetInChildren<ChestMaterialMapping>(includeInactive: true);
    }

    /// <summary>Wires a button for one click, which closes its page.</summary>
    private static void Offer(UIButtonText offer, PreviousPage? page, Action? action = null, bool available = true)
    {
        offer.button.Interactable = available;
        AssignCallback(offer.button, () =>
        {
            // A button with an action goes dead at its first click, so that a quick second click
            // can't pay or watch twice. The next showing sets it anew. A plain closing button has
            // nothing to repeat and stays usable.
            offer.button.Interactable = action is null;
            page?.GoBack();

            // A page that is still showing refuses to go back.
            page?.viewObject?.Disappear();

            // Last, since going back would also close a message that the action has put on top.
            action?.Invoke();
        });
    }

    private static void ShowInventory()
    {
        // Through the shell if there is one, so that the chest page doesn't stay behind the inventory.
        if (WorldSelectionView.Instance is { IsDestroyed: false } shell)
            shell.SwitchRequest(shell.m_Inventory);
        else
            InventoryPanel.Instance?.Show();
    }

    private IEnumerator<Wait> Reveal()
    {
        m_Chest3DModel.Active = true;
        m_ChestAnimator?.Play(WaitingState);
        // The rewards and the buttons are hidden and shown together, so the page can't be closed
        // by its buttons before the rewards are visible.
        m_GeneralCollection.SceneObject.Active = m_ButtonSession.Active = false;
        yield return Wait.Seconds(RevealSeconds);
        m_GeneralCollection.SceneObject.Active = m_ButtonSession.Active = true;
    }
}
