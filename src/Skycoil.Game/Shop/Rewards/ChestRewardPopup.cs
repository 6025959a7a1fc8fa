/*
 * Leads the player through up to three pages, of which ShowOnly keeps one visible at a time.
 * ShowRewards stores the rewards and starts at the chest or, if that is skipped, at the cards.
 * ShowSingleRewards then moves one card further on each call, whether from the chest's timer, the
 * skip button or the okay button, and turns to the list when no card is left. Currencies appear
 * only in the list. The popup also listens to the store controller, so a bought currency opens it
 * without a chest.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Shop.Store;

namespace Skycoil.Game.Shop.Rewards;

/// <summary>
/// Shows what the player has just received: a chest to tap, then its cards one by one, then a list of everything. It
/// grants nothing. It belongs on an object that is always active.
/// </summary>
public sealed partial class ChestRewardPopup : Component
{
    public readonly Signal SingleRewardsShown = new();
    public readonly Signal ListRewardsShown = new();

    public required ViewObject ViewObject;

    public required SceneObject ChestPopup;

    /// <summary>Seconds from the tap on the chest to the first card.</summary>
    public float ChestAnimationDuration = 2f;

    public required Image ChestImage;
    public required Button ChestButton;
    public required Button ChestSkipButton;

    public required SceneObject SinglePopup;
    public required DragonPartRewardView SingleReward;
    public required Button SingleOkayButton;
    public required Button SingleOpenAllButton;

    private List<CurrencyRecord> CurrencyRewards = [];
    private List<DragonPartReward> Rewards = [];

    /// <summary>The card to show next.</summary>
    private int SingleIndex;

    /// <summary>
    /// The pending step from the tapped chest to the first card; null until a chest is first
    /// opened.
    /// </summary>
    private Routine? _chestWait;

    public void ShowRewards(
        Sprite? sprite,
        IEnumerable<CurrencyRecord>? currencyRewards,
        IEnumerable<DragonPartReward>? rewards,
        bool skipChestAnimation)
    {
        ChestImage.Sprite = sprite;
        // Copied into a list of its own, with null read as empty, so later changes to the caller's
        // collection don't reach the pages.
        CurrencyRewards = [.. currencyRewards ?? []];
        Rewards = [.. rewards ?? []];
        SingleIndex = 0;
        if (skipChestAnimation)
            ShowSingleRewards();
        else
            ShowChest();
    }

    public void ShowReward(DragonPartReward reward)
    {
        // Both lists are replaced, or the page would still show the currencies of an earlier call.
        // SingleIndex can stay, as the list page doesn't read it.
        CurrencyRewards = [];
        Rewards = [reward];
        ShowListRewards();
    }

    /// <summary>
    /// With no cards, ShowSingleRewards goes straight to the list.
    /// </summary>
    public void ShowCurrencyReward(CurrencyRecord reward) => ShowRewards(null, [reward], null, skipChestAnimation: true);

    public void ShowChest()
    {
        ChestSkipButton.SceneObject.Active = false;
        ShowOnly(ChestPopup);
    }

    /// <summary>A second wait would skip a card, or bring the closed popup back.</summary>
    public void OpenChest()
    {
        if (_chestWait is { IsDone: false })
            return;

        ChestSkipButton.SceneObject.Active = true;
        _chestWait = CallAfter(ChestAnimationDuration, ShowSingleRewards);
    }

    public void ShowSingleRewards()
    {
        // The list would only repeat a lone card.
        if (SingleIndex >= Rewards.Count || (Rewards.Count == 1 && CurrencyRewards.Count == 0))
        {
            ShowListRewards();
            return;
        }

        // The index moves on before the button is set, so it already counts the card on show. With
        // three cards it is 1, 2, then 3: the open-all button shows for the first two and hides on
        // the last, and the next okay leads to the list.
        var (part, amount) = Rewards[SingleIndex++];
        SingleReward.SetData(part, amount);
        SingleOpenAllButton.SceneObject.Active = SingleIndex < Rewards.Count;
        ShowOnly(SinglePopup);
        SingleRewardsShown.Raise();
    }

    public void ShowListRewards()
    {
        FillTiles();
        FillCurrencyRows();
        ShowOnly(ListPopup);
        ListRewardsShown.Raise();
    }

    public void Close()
    {
        _chestWait?.Stop();
        ViewObject.Disappear();
    }

    protected override void OnCreated()
    {
        ChestButton.Clicked.Add(OpenChest);
        ChestSkipButton.Clicked.Add(ShowSingleRewards);
        SingleOkayButton.Clicked.Add(ShowSingleRewards);
        SingleOpenAllButton.Clicked.Add(ShowListRewards);
        ListOkayButton.Clicked.Add(Close);
    }

    /// <summary>
    /// Subscribing waits for the store to start, and is dropped if this object is destroyed first.
    /// </summary>
    protected override void OnFirstFrame() =>
        QOZIapController.WhenInitialized(this, () => QOZIapController.Instance?.RewardedCurrency.Add(ShowCurrencyReward));

    protected override void OnDestroyed() => QOZIapController.Instance?.RewardedCurrency.Remove(ShowCurrencyReward);

    private void ShowOnly(SceneObject shown)
    {
        // A tap on skip leaves the chest while its wait still runs; left running, that wait would
        // call ShowSingleRewards again and use up a card.
        _chestWait?.Stop();
        foreach (var view in (ReadOnlySpan<SceneObject>)[ChestPopup, SinglePopup, ListPopup])
            view.Active = view == shown;
        ViewObject.Appear();
    }
}
