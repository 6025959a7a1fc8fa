namespace Skycoil.Game.Services.Backend;

/// <summary>
/// The game's backend, which keeps everything in the device's save, and so finishes every operation before it returns.
/// Its characters are the dragons; it holds no items.
/// </summary>
public sealed partial class QOZPlayFabManager : PlayFabManager
{
    public const string UserDataKey = "UserData";
    public const string StartPlayAppVersionKey = "StartPlayAppVersion";
    public const string StartPlayDateTimeKey = "StartPlayDateTime";

    public static string DeviceUniqueIdentifier => Device.UniqueId;

    public static string CurrencyKey(eCurrency type) => $"eCurrency.{type}";

    public override Task<bool> GetUserDataAsync() => Attempt(EVENT_GetUserDataError, () =>
    {
        var stored = Settings.GetString(UserDataKey, "{}");
        foreach (var (key, value) in SavedJson.Require<OrderedDictionary<string, string?>>(stored))
        {
            m_UserData.Init(key, value);
            EVENT_GetUserDataSuccess.Raise(key, value);
        }
    });

    public override Task<bool> UpdateUserDataAsync() => Attempt(EVENT_UpdateUserDataError, () =>
    {
        if (!m_UserData.IsDirty)
            return;

        var changed = m_UserData.GetDataToUpdate();
        Settings.SetString(UserDataKey, SavedJson.Write(m_UserData.Data));
        m_UserData.MarkAsUpdated();
        foreach (var (key, value) in changed)
            EVENT_UpdateUserDataSuccess.Raise(key, value);
    });

    public override async Task<bool> GetUserInventoryAsync()
    {
        EVENT_GetUserInventorySuccess.Raise();
        CheckAndGainEnergy();
        EVENT_GetUserWalletSuccess.Raise();
        return true;
    }

    public override int GetCurrency(eCurrency type) => Settings.GetInt(CurrencyKey(type));

    public override Task<bool> AddCurrencyAsync(eCurrency type, int amount) => Book(type, amount);

    /// <summary>The balance may go below zero: callers ask the wallet first.</summary>
    public override Task<bool> SubtractCurrencyAsync(eCurrency type, int amount) => Book(type, -(long)amount);

    /// <summary>A balance stops at the ends of an int, and the event tells the change that was made.</summary>
    private Task<bool> Book(eCurrency type, long change)
    {
        var before = GetCurrency(type);
        var balance = Saturating.Add(before, change);
        Settings.SetInt(CurrencyKey(type), balance);
        EVENT_ModifyUserVirtualCurrencySuccess.Raise(new(type, balance), Saturating.Add(balance, -(long)before));
        return Task.FromResult(true);
    }

    private static Task<bool> Attempt(ServerError error, Action operation)
    {
        try
        {
            operation();
            return Task.FromResult(true);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return Refuse(error, exception.Message);
        }
    }
}
