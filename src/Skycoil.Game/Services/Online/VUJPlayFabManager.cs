using Skycoil.Game.Model.Changes;
using Skycoil.Game.Services.Analytics;
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;
using Z3R;

namespace Skycoil.Game.Services.Online;

/// <summary>
/// Keeps the player on the hosted backend, and mirrors what they own in memory. It waits for a login component, and
/// loads the player anew at every login.
/// </summary>
public partial class VUJPlayFabManager : PlayFabManager
{
    private const string FirstFlightTutorial = "TUT02";
    private const string ChestWizardKey = "ChestWizard";
    private const int StartingGems = 10;

    /// <summary>Without it, every player who hasn't finished the tutorial is reset at each login.</summary>
    public bool IgnoreNewUserFlow;

    /// <summary>Raised in place of <see cref="PlayFabManager.EVENT_GameReady"/> for a new player.</summary>
    public readonly Signal EVENT_GameReadyNewUser = new();

    /// <summary>Whether the last login got all of the user data, the inventory and the ships.</summary>
    public bool IsPlayerLoaded { get; private set; }

    /// <summary>
    /// Whether the last login also found the player set up, with no change left half done: only then may more be
    /// given, since a setting up run again must not go over it.
    /// </summary>
    public bool IsPlayerReady { get; private set; }

    public override bool CannotStore => Service.CannotStore;

    private static IHostedBackend Service => BackendServices.Client;

    private string Player => PlayFabId ?? "";

    public override void LoginSuccess() => LogInAsync().Forget();

    public override bool NeedTutorialWave() => IsTutorialCompleted(FirstFlightTutorial);

    public override Task<bool> GetServerTimeAsync() => ReplyWait.For<DateTime>(Service.GetTime, time =>
    {
        SetServerTime(time);
        EVENT_GetServerTimeSuccess.Raise(time);
    }, EVENT_GetServerTimeError);

    public override Task<bool> GetUserDataAsync() => ReplyWait.For<IReadOnlyDictionary<string, string>>(
        answer => Service.GetUserData(Player, answer),
        data =>
        {
            foreach (var (key, value) in data)
            {
                m_UserData.Init(key, value);
                EVENT_GetUserDataSuccess.Raise(key, value);
            }
        },
        EVENT_GetUserDataError);

    public override async Task<bool> UpdateUserDataAsync()
    {
        var sent = m_UserData.GetDataToUpdate();
        return sent.Count == 0 || await ReplyWait.For<Done>(
            answer => Service.UpdateUserData(sent, answer),
            _ =>
            {
                m_UserData.MarkAsUpdated(sent);
                foreach (var (key, value) in sent)
                    EVENT_UpdateUserDataSuccess.Raise(key, value);
            },
            EVENT_UpdateUserDataError);
    }

    public override Task<bool> DeletePlayerAsync() =>
        ReplyWait.For<Done>(answer => Service.DeletePlayer(Player, answer));

    public override bool KeepsPlayerElsewhere => true;

    /// <summary>Awaited just before the ready event, also when <see cref="IsPlayerLoaded"/> is false.</summary>
    protected virtual Task AdditionalTasks() => Task.CompletedTask;

    protected override void OnFirstFrame() => PlayFabClientManager.OnClientLogin += LoginSuccess;

    private async Task LogInAsync()
    {
        ForgetPlayer();
        PlayFabId = PlayFabClientManager.PlayFabId;
        IsLoginSuccess = true;
        EVENT_PlayFabLoginSuccess.Raise();

        await GetServerTimeAsync();

        // Each is tried whatever became of the one before.
        IsPlayerLoaded = await GetUserDataAsync() & await GetUserInventoryAsync() & await GetAllUsersCharactersAsync();

        // A player who failed to load only looks new.
        var isNew = IsPlayerLoaded && !IgnoreNewUserFlow && !IsTutorialCompleted(FirstFlightTutorial);
        if (isNew || (IsPlayerLoaded && GetUserCharacterCount() == 0))
            IsPlayerReady = await PreparePlayerAsync(isNew);
        else if (IsPlayerLoaded)
            IsPlayerReady = await SettleLeftChangeAsync();

        await AdditionalTasks();
        AnalyticController.RecordEvent_TutorialFunnel("launchApp", 1, null);
        (isNew ? EVENT_GameReadyNewUser : EVENT_GameReady).Raise();
    }

    /// <summary>Whether the account already holds balances that are its own, which a setting up run again keeps.</summary>
    protected virtual bool KeepsBalances => false;

    private void ForgetPlayer()
    {
        IsPlayerLoaded = IsPlayerReady = false;
        m_ItemDict.Clear();
        m_Wallet.Clear();
        m_CharacterDict.Clear();
        m_UserData.Reset();
        ShipData.ResetCurrentShip();
    }

    /// <summary>
    /// Gives the player the first ships, the chest wizards and the starting balances, as one change that the next login
    /// finishes if a kill cuts it off.
    /// </summary>
    /// <returns>Whether the player now stands set up whole.</returns>
    private Task<bool> PreparePlayerAsync(bool isNew) => ChangeAsync(DescribePreparation, async () =>
    {
        // Read before the clearing below, as the record's description read it.
        var (prepared, keepsBalances) = (true, KeepsBalances);
        foreach (var row in InitialShips())
        {
            if (!GetCharacters<ShipData>().Exists(ship => ship.GetShipId() == row.Ship_Id))
                prepared &= await ShipData.Create(row.Ship_Id).CreateAsync();
        }

        if (isNew)
        {
            // The record of this very change outlives the clearing, so that a kill after it still has it finished.
            TryGetUserData(OwnedChange.UserDataKey, out string? record);
            m_UserData.Clear();
            SetUserData(OwnedChange.UserDataKey, record);
        }

        SetUserData(ChestWizardKey, Parameter.Instance.Data.InitialChestWizardAmount);
        prepared &= await UpdateUserDataAsync();
        if (!keepsBalances)
        {
            prepared &= await SetCurrencyAsync(eCurrency.Coin, 0);
            prepared &= await SetCurrencyAsync(eCurrency.Gem, StartingGems);
        }

        return prepared;
    });

    private OwnedChange DescribePreparation()
    {
        var ships = InitialShips()
            .Where(row => !GetCharacters<ShipData>().Exists(ship => ship.GetShipId() == row.Ship_Id))
            .Select(row => new ShipOwnedStep(row.Ship_Id));
        var wizards = new UserDataStep(
            ChestWizardKey,
            TryGetUserData(ChestWizardKey, out string? stored) ? stored : null,
            SavedJson.Write(Parameter.Instance.Data.InitialChestWizardAmount));
        var coins = KeepsBalances
            ? null
            : new BalanceStep(eCurrency.Coin, GetCurrency(eCurrency.Coin), -GetCurrency(eCurrency.Coin));
        var gems = KeepsBalances
            ? null
            : new BalanceStep(eCurrency.Gem, GetCurrency(eCurrency.Gem), StartingGems - GetCurrency(eCurrency.Gem));
        return OwnedChange.Of("the preparation of a new player", deciding: null, [.. ships, wizards, coins, gems]);
    }

    private static IEnumerable<ShipSettingData> InitialShips() =>
        ShipSetting.Instance.Data.Where(row => row.IsUsed && row.Initially_Unlocked);
}
