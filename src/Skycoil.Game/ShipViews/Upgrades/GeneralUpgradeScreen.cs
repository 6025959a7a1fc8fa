using Skycoil.Game.Model.Changes;

namespace Skycoil.Game.ShipViews.Upgrades;

/// <summary>
/// A piece of the upgrade page, redrawn whenever the account's upgrades or its tickets change. Tickets are never
/// spent: each level takes one up, until a reset frees it.
/// </summary>
public abstract class GeneralUpgradeScreen : Component
{
    /// <summary>The record of the last redraw.</summary>
    protected GeneralUpgrade? generalUpgrade { get; set; }

    protected int ticketLeft => Math.Max(0, Wallet.Required.TicketAmount - (generalUpgrade?.GetTicketUsed() ?? 0));

    public void UpdateView() => UpdateView(GeneralUpgrade.GetGeneralUpgrade());

    public abstract void UpdateView(GeneralUpgrade? record);

    public void UpdateGeneralUpgrade(string key, string? value)
    {
        if (key == GeneralUpgrade.UserDataKey)
            UpdateView();
    }

    public void OnTicketAmountChanged(int amount) => UpdateView();

    /// <summary>Pays, then changes and uploads the record. A refused upload undoes the change and the payment.</summary>
    internal static async Task<bool> BuyChangeAsync(CurrencyRecord cost, Action<GeneralUpgrade> change)
    {
        var backend = PlayFabManager.Required;
        string? before = null;
        var changed = GeneralUpgrade.Empty;
        return await backend.ChangeAsync(
            () =>
            {
                // Read once the changes before it have ended. An account that has stored none reads the shared empty
                // record, which must stay empty: it starts its own.
                before = backend.TryGetUserData(GeneralUpgrade.UserDataKey, out string? stored) ? stored : null;
                var record = GeneralUpgrade.GetGeneralUpgrade();
                changed = record == GeneralUpgrade.Empty ? new GeneralUpgrade() : record;
                change(changed);
                return DescribeBuying(cost, before, changed);
            },
            async () =>
            {
                if (!await backend.SubtractCurrencyAsync(cost))
                    return false;
                if (await changed.UpdateAsync())
                    return true;

                backend.SetUserData(GeneralUpgrade.UserDataKey, before);
                await Purse.RefundAsync(cost);
                return false;
            });
    }

    protected override void OnFirstFrame() => StartRoutine(FollowAccount());

    protected override void OnDestroyed()
    {
        PlayFabManager.instance?.EVENT_GetUserDataSuccess.Remove(UpdateGeneralUpgrade);
        PlayFabManager.instance?.EVENT_UpdateUserDataSuccess.Remove(UpdateGeneralUpgrade);
        Wallet.Instance?.TicketAmountChanged.Remove(OnTicketAmountChanged);
    }

    private IEnumerator<Wait> FollowAccount()
    {
        yield return Wait.Until(() => PlayFabManager.instance.IsAlive && Wallet.Instance.IsAlive);
        PlayFabManager.Required.EVENT_GetUserDataSuccess.Add(UpdateGeneralUpgrade);
        PlayFabManager.Required.EVENT_UpdateUserDataSuccess.Add(UpdateGeneralUpgrade);
        Wallet.Required.TicketAmountChanged.Add(OnTicketAmountChanged);
        UpdateView();
    }

    /// <summary>Once the changed record is stored, the change goes through; until then the payment comes back.</summary>
    private static OwnedChange DescribeBuying(CurrencyRecord cost, string? before, GeneralUpgrade changed)
    {
        var stored = new UserDataStep(GeneralUpgrade.UserDataKey, before, SavedJson.Write(changed));
        return OwnedChange.Of("a change of the general upgrades", stored, BalanceStep.Paying(cost), stored);
    }
}
