namespace Skycoil.Game.Screens.Upgrades;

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
        if (!await backend.SubtractCurrencyAsync(cost))
            return false;

        // An account that has stored none reads the shared empty record, which must stay empty: it starts its own.
        var before = GeneralUpgrade.GetGeneralUpgrade();
        var changed = before == GeneralUpgrade.Empty ? new GeneralUpgrade() : GeneralUpgrade.GetGeneralUpgrade();
        change(changed);
        if (await changed.UpdateAsync())
            return true;

        if (before == GeneralUpgrade.Empty)
            backend.SetUserData(GeneralUpgrade.UserDataKey, null);
        else
            backend.SetUserData(GeneralUpgrade.UserDataKey, before);
        await Purse.RefundAsync(cost);
        return false;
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
}
