/*
 * Keeps the number of chest wizards in the player's user data and sells further ones. BuyWizard
 * checks the wallet and starts the hire without waiting for it. HireWizardAsync then hands
 * ChangeAsync both a description of the change and the work itself, HireAsync, which stores the
 * raised count, takes the payment and raises ChestWizardCountChanged, in that order.
 */
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Model.Changes;
using VUJ;

namespace Skycoil.Game.Model.Chests;

// Each wizard unlocks one chest at a time.
public sealed partial class ChestData
{
    public const string ChestWizardKey = "ChestWizard";

    public static readonly ChestWizardCountEvent ChestWizardCountChanged = new();

    public static int GetChestWizardCount() => PlayFabManager.Required.TryGetUserData(ChestWizardKey, out int count)
        ? count
        : Parameter.Instance.Data.InitialChestWizardAmount;

    public static void BuyWizard(CurrencyRecord cost)
    {
        // This check only chooses between the hire and the popup; the payment in HireAsync can
        // still be refused.
        if (Wallet.Required.HasEnoughCurrency(cost))
            HireWizardAsync(cost).Forget();
        else if (SimplePopup.Instance.IsAlive)
            SimplePopup.Instance.NotEnoughCurrency(cost, () => WorldSelectionView.Instance?.JumpToCurrencyShop(cost.type));
    }

    /// <summary>Once the wizard is paid for, the hire goes through.</summary>
    private static OwnedChange DescribeHiring(CurrencyRecord cost)
    {
        // One step object is passed twice: on its own, and again after the count step, since
        // HireAsync also uploads the count before it pays.
        var payment = BalanceStep.Paying(cost);
        return OwnedChange.Of(
            "the hire of a chest wizard",
            payment,
            new UserDataStep(
                ChestWizardKey,
                SavedJson.Write(GetChestWizardCount()),
                SavedJson.Write(GetChestWizardCount() + 1),
                Absent: SavedJson.Write(Parameter.Instance.Data.InitialChestWizardAmount)),
            payment);
    }

    private static Task HireWizardAsync(CurrencyRecord cost) =>
        PlayFabManager.Required.ChangeAsync(() => DescribeHiring(cost), () => HireAsync(cost));

    private static async Task<bool> HireAsync(CurrencyRecord cost)
    {
        var backend = PlayFabManager.Required;
        // Read before the write, because the rollback needs it. With nothing stored and an initial
        // amount of 1, this is 1 and 2 gets stored.
        var before = GetChestWizardCount();
        backend.SetUserData(ChestWizardKey, before + 1);
        var uploaded = await backend.UpdateUserDataAsync();
        // The payment is tried only after a successful upload, so a failed upload costs the player
        // nothing.
        if (uploaded && await backend.SubtractCurrencyAsync(cost))
        {
            ChestWizardCountChanged.Raise(before + 1);
            return true;
        }

        // Reached when either the upload or the payment failed. The old count goes back locally,
        // and is uploaded again only if the raised one had been.
        backend.SetUserData(ChestWizardKey, before);
        if (uploaded)
            await backend.UpdateUserDataAsync();
        return false;
    }
}
