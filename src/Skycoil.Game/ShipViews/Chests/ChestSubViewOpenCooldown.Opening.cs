/*
 * Moves a clicked chest on according to its status: a pending one is queued, a cooling one gets a
 * dialog to shorten the wait with a video or to open it for gems, and any other is opened. Both
 * ways of opening meet in OpenAsync, which gets the rewards, checks for room and locks, pays and
 * consumes, and then shows the rewards with an offer to double them.
 */
using Skycoil.Game.Model.Changes;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.ShipViews.Chests;

// The card goes back to its pool as soon as its chest is consumed, so every step is handed the chest it began with.
public sealed partial class ChestSubViewOpenCooldown
{
    private const string CooldownPlacement = "chestCoolDown";
    private const string DoubleRewardPlacement = "doubleChestRewards";

    private static ChestUIManager Dialogs =>
        ChestUIManager.Instance ?? throw new InvalidOperationException("The scene has no chest dialogs.");

    public void OnChestButtonClicked()
    {
        // An empty card or a chest that another step holds ignores the click. The local keeps this
        // chest for the dialog's callbacks, which may run after the card shows another.
        if (data is not { m_Modify.IsLocked: false } chest)
            return;

        switch (chest.GetStatus())
        {
            case (ChestStatus.Pending, _):
                QueueAsync(chest).Forget();
                break;
            case (ChestStatus.Cooldown, var secondsLeft):
                Log.Info($"cooldown remains {secondsLeft}");
                Dialogs.DisplayCooldownRemain(
                    chest, () => ShortenAsync(chest).Forget(), () => OpenForGemsAsync(chest).Forget());
                break;
            default:
                OpenChest().Forget();
                break;
        }
    }

    public Task OpenChest() => OpenAsync(data, price: null);

    private static async Task QueueAsync(ChestData chest)
    {
        var (queued, wizards) = (ChestData.GetQueueingChestCount(), ChestData.GetChestWizardCount());
        // With 2 wizards, a second chest can still be queued, but a third brings up the offer of
        // another wizard.
        if (queued >= wizards)
        {
            Log.Info($"queueing {queued} chests already, only have {wizards} chest wizards.");
            Dialogs.DisplayBuyWizard();
            return;
        }

        // The card goes on counting down all the same, but the account would have the chest waiting after a restart.
        if (!await chest.QueueAsync())
            PlayFabManager.Required.TellNotKept();
        AnalyticController.RecordEvent_ChestStartCooldown(chest);
    }

    private static Task<bool> WatchVideoAsync(string placement)
    {
        AnalyticController.RecordEvent_WatchAd(placement);
        return AdsController.ShowRewardedAdAsync(placement);
    }

    private static async Task ShortenAsync(ChestData chest)
    {
        if (!await WatchVideoAsync(CooldownPlacement))
            return;

        // A chest that another step holds refuses at once and takes nothing off, which is no refused write.
        var held = chest.m_Modify.IsLocked;
        if (!await chest.ReduceCooldownAsync(Parameter.Instance.Data.WatchAdsReduceChestCooldown) && !held)
            PlayFabManager.Required.TellNotKept();
    }

    private static async Task DoubleAsync(ChestData chest, ModData[] mods, CurrencyRecord currency)
    {
        if (!await WatchVideoAsync(DoubleRewardPlacement))
            return;
        // Hands out the mods and amount already shown, not a fresh set. No step is named as
        // deciding, since no balance is charged.
        await PlayFabManager.Required.ChangeAsync(
            () => OwnedChange.Of(
                $"the doubled rewards of {chest}", deciding: null, ItemsGrantedStep.Of(mods), BalanceStep.Receiving(currency)),
            () => chest.RewardAsync(mods, currency));
        RecordDraws(chest, mods);
    }

    private static void RecordDraws(ChestData chest, ModData[] mods)
    {
        // Runs once for the opening and again for the doubling, so a doubled chest with 3 mods
        // adds 6 to the counter.
        foreach (var mod in mods)
        {
            AnalyticController.AccumulatedModAmount++;
            AnalyticController.RecordEvent_ModDraw(chest, mod);
        }
    }

    private static bool HasRoomFor(ModData[] mods)
    {
        // With 50 slots and 48 mods owned, 2 more fit and 3 don't.
        var room = Parameter.Instance.Data.InitialInventorySlot - PlayFabManager.Required.GetItems<ModData>().Count;
        if (room >= mods.Length)
            return true;
        Log.Info($"will reward {mods.Length} mods, but only have {room} remaining inventory slots.");
        Dialogs.DisplayInventoryFull(moreSlots: null);
        return false;
    }

    /// <summary>
    /// Without a price the chest is simply consumed. With one, the gems are taken first so that an
    /// unpaid chest is not used up, and they are refunded if consuming then fails; the result stays
    /// false, so no reward is shown.
    /// </summary>
    private static Task<bool> PayAndConsumeAsync(ChestData chest, CurrencyRecord? price) =>
        PlayFabManager.Required.ChangeAsync(() => chest.DescribeOpening(price), async () =>
        {
            if (price is not { } gems)
                return await chest.ConsumeAsync(1);
            if (!await PlayFabManager.Required.SubtractCurrencyAsync(gems))
                return false;
            if (await chest.ConsumeAsync(1))
                return true;
            await Purse.RefundAsync(gems);
            return false;
        });

    private async Task OpenForGemsAsync(ChestData chest)
    {
        // Worked out once, so that the check, the charge and a refund use the same number while
        // the cooldown runs on.
        var price = new CurrencyRecord(eCurrency.Gem, chest.GetUnlockRequiredGems());
        if (Purse.Covers(price))
            await OpenAsync(chest, price);
    }

    private async Task OpenAsync(ChestData chest, CurrencyRecord? price)
    {
        var (mods, currency) = chest.GetRewards();
        // All of this is settled before anything is paid or consumed. A lack of room shows its own
        // dialog, while either lock ends the attempt silently.
        if (!HasRoomFor(mods) || ChestUIManager.m_RewardPageLock || chest.m_Modify.IsLocked)
            return;

        // Registers this card while the opening is under way; the finally block takes it out again
        // after a refused payment or an exception as well.
        ChestUIManager.m_DisplayReward.Add(this);
        try
        {
            if (!await PayAndConsumeAsync(chest, price))
                return;
            AnalyticController.RecordEvent_ChestOpen(chest);
            RecordDraws(chest, mods);
            Dialogs.DisplayReward(chest.Rarity, mods, currency, () => DoubleAsync(chest, mods, currency).Forget());
        }
        finally
        {
            ChestUIManager.m_DisplayReward.Remove(this);
        }
    }
}
