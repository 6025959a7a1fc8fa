/*
 * Takes the player from login to the first screen or battle. StartUpAsync loads time, user data,
 * balances and dragons, decides from the dragons whether the player is new, and then either wipes
 * the old progress or repairs it. After that it fills in what is missing, loads stages and
 * upgrades, and starts the energy routine before Enter picks the way in. The order matters: later
 * steps read texts from Settings that earlier ones have repaired or written, and m_Dragons is
 * shared by all the dragon steps.
 */
using System.Globalization;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon.Hangar;
using Skycoil.Game.Flow.Battles;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Services.Backend;

public sealed partial class QOZPlayFabManager
{
    private const int StartingCoins = 1000;
    private const int StartingGems = 10;

    /// <summary>Every start gives the player these, with their upgrades, if they are missing.</summary>
    public static readonly int[] StartingHeads = [1, 2, 3];

    /// <summary>
    /// Deleted for a new player only, in ResetShopsAsync, so that limits and refresh times of an
    /// earlier save don't carry over.
    /// </summary>
    private static readonly string[] ChestShopKeys =
    [
        "DailyShopLastRefreshed",
        "DailyShopStatus",
        "DailyUltimateChestDiscountLimitLastRefreshed",
        "DailyUltimateChestDiscountLimitStatus",
        "DailyVideoChestLimitLastRefreshed",
        "DailyVideoChestLimitStatus",
        "FreeChestLastBought",
    ];

    private static readonly string[] OfferKeys =
    [
        "DailyVideoGemLimitLastRefreshed",
        "DailyVideoGemLimitStatus",
        "StartUpPackTimeLimit",
        "PromotedPackIndex",
        "HiddenSpecialBundles",
    ];

    private static MapRecord FirstStage => new(World: 1, Zone: 1, Stage: 1, Alt: 0);

    /// <summary>
    /// Throws both when there is no controller and when it is of another type. Enter asks for it
    /// only when a battle is to start.
    /// </summary>
    private static QOZGameController Game => GameController.Instance as QOZGameController
        ?? throw new InvalidOperationException("The start-up needs the game's own battle controller.");

    /// <summary>
    /// The player's start-up. It ends in the first battle for a new player, in the interrupted battle if there is one,
    /// and otherwise in <see cref="PlayFabManager.EVENT_GameReady"/>.
    /// </summary>
    public override void LoginSuccess() => StartUpAsync().Forget();

    /// <summary>
    /// Holds the login back until analytics has started; without an analytics controller it logs in
    /// at once.
    /// </summary>
    public async Task WaitForLoginSuccessAsync()
    {
        if (AnalyticController.HasInstance)
            await Wait.Until(() => AnalyticController.HasStarted);
        LoginSuccess();
    }

    protected override void OnFirstFrame() => WaitForLoginSuccessAsync().Forget();

    /// <summary>
    /// A returning player without a record gets the same starting upgrades as a new one. With a
    /// record, only the missing heads are added, at upgrade 0 and stock 0, and the others stay as
    /// they are.
    /// </summary>
    private static void LoadUpgrades(bool isNew)
    {
        if (isNew || !DragonUpgradeRecord.HasRecord)
        {
            DragonUpgradeRecord.Overwrite(
                [.. StartingHeads.Select(head => new DragonPartUpgrade(DragonPartType.Head.Symbol(), head))]);
        }

        DragonUpgradeRecord.Init();
        foreach (var head in StartingHeads.Where(head => !DragonUpgradeRecord.TryGet(DragonPartType.Head, head, out _)))
            DragonUpgradeRecord.Set(DragonPartType.Head, head, upgrade: 0, stock: 0);
    }

    /// <summary>
    /// Tells dragon texts from other keys with the same prefix: "Dragon7" gives 7, while
    /// "DragonCollection" and "Dragon7.Unreadable" give null because the rest is no number.
    /// </summary>
    private static int? HeadIdOf(string key) => key.StartsWith(DragonCharacterKey, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(DragonCharacterKey.Length), CultureInfo.InvariantCulture, out var id)
            ? id
            : null;

    private async Task StartUpAsync()
    {
        PlayFabId = DeviceUniqueIdentifier;
        IsLoginSuccess = true;
        EVENT_PlayFabLoginSuccess.Raise();
        // The sync comes before the inventory load, which pays out energy by the server time.
        await GetServerTimeAsync();

        // The next save writes what was loaded, and would put nothing in place of a text that could not be read.
        if (!await GetUserDataAsync())
            SaveRepair.SetAside(UserDataKey);
        await GetUserInventoryAsync();

        // Being taken for a new player wipes everything, so a load that failed is no proof of it.
        var loaded = await GetAllUsersCharactersAsync();
        var isNew = loaded && GetUserCharacterCount() == 0;
        // A failed load leaves isNew false even if the rebuild finds no dragon, so the progress is
        // repaired and not wiped.
        if (!loaded)
            RebuildCollection();
        if (isNew)
            ClearDragons();
        else
            SaveRepair.Run();

        await CreateMissingStartingDragonsAsync();
        // The reset form throws for a head that is not in the tables, so this must follow the
        // repair or, for a new player, the return to the default dragon.
        var dragon = DragonShipData.FromResetText(Settings.GetString(DragonEquipedRecord.EquipedDragonKey));
        ShipData.SetCurrentShip(dragon);
        DragonEquipedRecord.Init();

        if (isNew)
            await SetStartingBalancesAsync();
        await LoadStagesAsync(startOver: isNew || !DragonMapRecord.HasRecord, dragon);
        LoadUpgrades(isNew);
        HeadOwnership.EquipOwnedHeadIfLocked();
        if (isNew)
            await ResetShopsAsync();

        StartRoutine(RechargeEnergy());
        Enter(isNew);
    }

    private void RebuildCollection()
    {
        SaveRepair.SetAside(DragonCollectionKey);
        // A load that failed midway has already added some dragons, and adding them again would
        // throw.
        m_Dragons.Clear();
        // Distinct is needed because "Dragon7" and "Dragon07" both give 7. The list is complete
        // before the loop, since LoadDragon may change the settings when it sets a damaged text
        // aside.
        foreach (var head in Settings.Keys.Select(HeadIdOf).OfType<int>().Distinct().Order().ToList())
            m_Dragons.Add(head, LoadDragon(head));
        StoreCollection();
    }

    private void ClearDragons()
    {
        AnalyticController.ClearTutorialFunnelStepSent();
        Settings.Delete(DragonCollectionKey);
        m_Dragons.Clear();
        Settings.SetString(DragonEquipedRecord.EquipedDragonKey, DragonEquipedRecord.DefaultEquipedDragon);
        BattleCheckpoint.ResetCurrentDragon();
    }

    private async Task CreateMissingStartingDragonsAsync()
    {
        // A player who holds heads 1 and 3 gets only 2; a new player, whose dragons were just
        // cleared, gets all three.
        foreach (var head in StartingHeads.Where(head => !m_Dragons.ContainsKey(head)))
            await DragonShipData.FromResetText(DragonSerializer.HeadAlone(head)).CreateAsync();
    }

    private async Task SetStartingBalancesAsync()
    {
        m_UserData.Clear();
        // Without a stored time the next energy check starts the clock at now, so time from an
        // earlier save earns nothing.
        Settings.Delete(LastActiveTimeKey);
        await SetCurrencyAsync(eCurrency.Energy, InitEnergy);
        await SetCurrencyAsync(eCurrency.Coin, StartingCoins);
        await SetCurrencyAsync(eCurrency.Gem, StartingGems);
        Settings.Delete(AdsController.AdsRemovalKey);
    }

    /// <summary>
    /// Starting over also covers a returning player whose map record is missing; dragons and the
    /// other balances are then kept.
    /// </summary>
    private async Task LoadStagesAsync(bool startOver, DragonShipData dragon)
    {
        if (startOver)
        {
            DragonMapRecord.Overwrite(FirstStage);
            BattleCheckpoint.WriteOpening(dragon.ToText());
            Settings.SetInt(DragonMapRecord.StarsObtainedKey, 0);
            Settings.SetInt(DragonMapRecord.StarsUsedKey, 0);
        }

        DragonMapRecord.Init();
        // The Star balance is set from the map record on every start, so this must follow the
        // reset of the star counts and Init.
        await SetCurrencyAsync(eCurrency.Star, DragonMapRecord.GetStarsBalance());
    }

    private async Task ResetShopsAsync()
    {
        Array.ForEach(ChestShopKeys, Settings.Delete);
        await SetCurrencyAsync(eCurrency.FreeChestKey, 0);
        await SetCurrencyAsync(eCurrency.GemChestKey, 0);
        await SetCurrencyAsync(eCurrency.UltimateChestKey, 0);
        Array.ForEach(OfferKeys, Settings.Delete);
        Settings.SetString(StartPlayAppVersionKey, App.Version);
        // Written to the second and without a time zone, from the time synced at the beginning of
        // the start-up.
        Settings.SetString(StartPlayDateTimeKey, $"{GetCurrentServerTime():s}");
    }

    private void Enter(bool isNew)
    {
        // Asked first, so a new player gets the first battle whether or not a checkpoint exists.
        if (isNew)
        {
            // Without a map controller the map is not set, but the battle is started all the same.
            MapController.Instance?.SetMap(MapController.Instance.GetMap(DragonMapRecord.GetMapDataName(FirstStage)));
            Game.StartGame();
        }
        else if (BattleCheckpoint.Exists)
        {
            Game.StartMidBattle();
        }
        else
        {
            EVENT_GameReady.Raise();
        }
    }
}
