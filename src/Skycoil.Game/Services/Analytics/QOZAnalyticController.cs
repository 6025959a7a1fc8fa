/*
 * Turns the handlers into named events: each builds a GameEvent, adds its own parameters and
 * passes it to RecordEvent, which logs it and sends it once the service runs. Purchases, ads,
 * weapons and wave events go through private helpers, so related events carry the same parameters.
 * The class also names the tutorial steps and answers, from the list of sent steps, how far the
 * player has come.
 */
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Flow.Battles;

namespace Skycoil.Game.Services.Analytics;

/// <summary>The game's analytics events.</summary>
public sealed class QOZAnalyticController : AnalyticController
{
    public const string VideosWatchedKey = "VideosWatched";

    /// <summary>
    /// These numbers are stored in the sent list and reported as tutorialId, so renumbering would
    /// misread the progress of existing players.
    /// </summary>
    private const int LaunchedStep = 1;
    private const int MainMenuStep = 2;
    private const int RiggedChestStep = 3;
    private const int UpgradedPartStep = 4;

    /// <summary>
    /// True until step 3 is marked, and also before the controller exists, when the sent list reads
    /// as empty.
    /// </summary>
    public static bool HasTutorialRiggedChest => !IsTutorialFunnelStepSent(RiggedChestStep);

    /// <summary>
    /// Either step is enough, so a save that holds only step 2 still counts as started.
    /// </summary>
    public static bool IsTutorialStarted =>
        IsTutorialFunnelStepSent(LaunchedStep) || IsTutorialFunnelStepSent(MainMenuStep);

    public static bool IsTutorialFinished => IsTutorialFunnelStepSent(UpgradedPartStep);

    public override string SessionCountKey => "QOZ_SESSION_COUNT";

    public override string AccumulatedModAmountKey => "QOZ_ACCUMULATED_MOD_AMOUNT";

    public override string TutorialFunnelStepsKey => "QOZ_TUTORIAL_FUNNEL_STEPS";

    /// <summary>
    /// Turns a controller that is not alive into null, so that the ?. calls below skip it.
    /// </summary>
    private static MapController? WaveRunner => MapController.Instance.IsAlive ? MapController.Instance : null;

    public override void LowMemory() => RecordEvent(new GameEvent("lowMemory"));

    /// <summary>
    /// Whole minutes, rounded down: at 185 seconds it sends 3.
    /// </summary>
    public override void FirstSessionHeartbeat() => RecordEvent(new GameEvent("firstSessionHeartbeat")
        .AddParamSafe("timeInMinute", (int)(Time.RealNow / TimeSpan.SecondsPerMinute)));

    public override void ViewIap() => RecordEvent(new GameEvent("iapPanelView"));

    public override void PurchaseAccept(string productId, string costType, string costString) =>
        RecordPurchase("accept", productId, costType, costString);

    public override void PurchaseSuccess(string productId, string costType, string costString) =>
        RecordPurchase("success", productId, costType, costString);

    /// <summary>
    /// The ship is not used: GameEvent finds the dragon itself, and WaveEvent adds the wave.
    /// </summary>
    public override void ShipHurt(ShipData? ship) => RecordEvent(WaveEvent("shipHurt"));

    public override void WaveClear(ShipData? ship) => RecordEvent(WaveEvent("waveclear"));

    public override void GameOver(ShipData? ship) => RecordEvent(WaveEvent("gameover"));

    /// <summary>
    /// Sent as "stageComplete", and without the wave's number or patterns.
    /// </summary>
    public override void WorldComplete(ShipData? ship) => RecordEvent(new GameEvent("stageComplete"));

    public override void ShowAd(string placement) => RecordAd("showAd", placement);

    public override void WatchAd(string placement)
    {
        // The running total is saved under its own key and is not part of the event, whose
        // accumulatedCount comes from RevivePopup.
        Settings.SetInt(VideosWatchedKey, Settings.GetInt(VideosWatchedKey) + 1);
        RecordAd("watchAd", placement);
    }

    public override void BuyWeapon(int weaponId, int level) => RecordWeapon(weaponId, level, isMerge: false);

    public override void MergeWeapon(int weaponId, int level) => RecordWeapon(weaponId, level, isMerge: true);

    public override void TutorialFunnel(string stepName, int step, ShipData? ship)
    {
        Log.Info($"<color=blue>{stepName}</color>");
        RecordEvent(new GameEvent("tutorialFunnel").AddParamSafe("tutorialId", step));
    }

    // The game sends nothing for these.
    public override void ChestStartCooldown(ChestData chest) { }
    public override void ChestOpen(ChestData chest) { }
    public override void ModDraw(ChestData chest, ModData mod) { }
    public override void ModUpgrade(ModData mod) { }
    public override void ModMerge(ModData mod) { }
    public override void ModCraft(ModData mod) { }
    public override void SellWeapon() { }
    public override void UpgradeBase(string upgradeType, int newLevel) { }
    public override void ShipHpZero() { }
    public override void PauseGame() { }
    public override void EnterMergePage() { }
    public override void ExitMergePage() { }
    /// <summary>
    /// Nothing is sent, yet RecordEvent_TutorialFunnelB has already marked the step, so it still
    /// counts as sent.
    /// </summary>
    public override void TutorialFunnelB(string stepName, int step) { }

    /// <summary>
    /// Both stages share one event name, and payStatus alone tells "accept" from "success".
    /// </summary>
    private static void RecordPurchase(string status, string productId, string costType, string costString) =>
        RecordEvent(new GameEvent("iapPanelPurchase")
            .AddParamSafe("productID", productId)
            .AddParamSafe("payStatus", status)
            .AddParamSafe("costType", costType)
            .AddParamSafe("costString", costString));

    /// <summary>
    /// Outside a battle WaveRunner is null, so waveId is left out.
    /// </summary>
    private static void RecordAd(string name, string placement) => RecordEvent(new GameEvent(name)
        .AddParamSafe("placement", placement)
        .AddParamSafe("accumulatedCount", RevivePopup.RetryCount)
        .AddParamSafe("waveId", WaveRunner?.WaveNumber));

    /// <summary>
    /// Bought and merged weapons share the event "getWeapon", told apart by isMerge.
    /// </summary>
    private static void RecordWeapon(int weaponId, int level, bool isMerge) => RecordEvent(WaveEvent("getWeapon")
        .AddParamSafe("isMerge", isMerge)
        .AddParamSafe("weaponId", weaponId)
        .AddParamSafe("weaponLevel", level));

    private static GameEvent WaveEvent(string name) => new GameEvent(name)
        .AddParamSafe("enemyPattern1", PatternId(0))
        .AddParamSafe("enemyPattern2", PatternId(1))
        .AddParamSafe("enemyPattern3", PatternId(2))
        .AddParamSafe("waveId", WaveRunner?.WaveNumber);

    /// <summary>
    /// Returns 0 when there is no battle, no wave or no such pattern, so the parameter is sent all
    /// the same: a wave with two patterns reports enemyPattern3 as 0.
    /// </summary>
    private static int PatternId(int index) => WaveRunner?.Wave?.Patterns.ElementAtOrDefault(index)?.Pattern_Id ?? 0;
}
