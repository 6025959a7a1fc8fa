/*
 * Reads and changes the player's balances. The record overloads, the Set forms and the forms
 * without a task come down to GetCurrency, AddCurrencyAsync and SubtractCurrencyAsync with a type
 * and an amount, so a backend overrides just those three. Here the balance reads 0, and both
 * changes are refused through the error event.
 */
namespace Skycoil.Game.Services.Backend;

// The forms without "Async" let the change run on by itself.
public partial class PlayFabManager
{
    public readonly Signal EVENT_GetUserWalletSuccess = new();
    public readonly ModifyCurrencyEvent EVENT_ModifyUserVirtualCurrencySuccess = new();
    public readonly ServerError EVENT_ModifyUserVirtualCurrencyError = new();

    public virtual int GetCurrency(eCurrency type) => 0;

    public virtual Task<bool> AddCurrencyAsync(eCurrency type, int amount) =>
        Refuse(EVENT_ModifyUserVirtualCurrencyError);

    public virtual Task<bool> SubtractCurrencyAsync(eCurrency type, int amount) =>
        Refuse(EVENT_ModifyUserVirtualCurrencyError);

    /// <summary>Reaches the amount by one addition or subtraction, or by none if the balance is there already.</summary>
    public async Task<bool> SetCurrencyAsync(eCurrency type, int amount)
    {
        // The target becomes a difference: going from 80 to 50 subtracts 30, and going from 30 to
        // 50 adds 20.
        var balance = GetCurrency(type);
        if (balance > amount)
            return await SubtractCurrencyAsync(type, balance - amount);
        // A balance that is there already yields true without an event, so in this class setting 0
        // succeeds while other amounts are refused.
        return balance == amount || await AddCurrencyAsync(type, amount - balance);
    }

    public Task<bool> AddCurrencyAsync(CurrencyRecord record) => AddCurrencyAsync(record.type, record.amount);

    public Task<bool> SubtractCurrencyAsync(CurrencyRecord record) => SubtractCurrencyAsync(record.type, record.amount);

    public Task<bool> SetCurrencyAsync(CurrencyRecord record) => SetCurrencyAsync(record.type, record.amount);

    public void AddCurrency(eCurrency type, int amount) => AddCurrencyAsync(type, amount).Forget();

    public void AddCurrency(CurrencyRecord record) => AddCurrencyAsync(record).Forget();

    public void SubtractCurrency(eCurrency type, int amount) => SubtractCurrencyAsync(type, amount).Forget();

    public void SubtractCurrency(CurrencyRecord record) => SubtractCurrencyAsync(record).Forget();

    public void SetCurrency(eCurrency type, int amount) => SetCurrencyAsync(type, amount).Forget();

    public void SetCurrency(CurrencyRecord record) => SetCurrencyAsync(record).Forget();
}
