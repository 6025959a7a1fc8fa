/*
 * Lets the static entry points reach the game's controller without knowing its class.
 * AnalyticController keeps the instance, reads the save keys from it, and calls the method that
 * matches each reported event.
 */
namespace Skycoil.Game.Services.Analytics;

/// <summary>Decides what is sent for each thing that happens in a game, if anything.</summary>
public interface IAnalyticController
{
    /// <summary>
    /// The keys name entries in the player's settings, so a changed key would start its counter or
    /// step list afresh for existing players.
    /// </summary>
    string SessionCountKey { get; }
    string AccumulatedModAmountKey { get; }
    string TutorialFunnelStepsKey { get; }

    void LowMemory();
    void FirstSessionHeartbeat();
    void ViewIap();
    void PurchaseAccept(string productId, string costType, string costString);
    void PurchaseSuccess(string productId, string costType, string costString);
    void ChestStartCooldown(ChestData chest);
    void ChestOpen(ChestData chest);
    void ModDraw(ChestData chest, ModData mod);
    void ModUpgrade(ModData mod);
    void ModMerge(ModData mod);
    void ModCraft(ModData mod);
    void ShipHurt(ShipData? ship);
    void WaveClear(ShipData? ship);
    void GameOver(ShipData? ship);
    void WorldComplete(ShipData? ship);
    void ShowAd(string placement);
    void WatchAd(string placement);
    void BuyWeapon(int weaponId, int level);
    void SellWeapon();
    void MergeWeapon(int weaponId, int level);
    void UpgradeBase(string upgradeType, int newLevel);
    void ShipHpZero();
    void PauseGame();
    void EnterMergePage();
    void ExitMergePage();
    /// <summary>
    /// Both funnels share one list of sent steps: a step number used in one is refused in the
    /// other.
    /// </summary>
    void TutorialFunnel(string stepName, int step, ShipData? ship);
    void TutorialFunnelB(string stepName, int step);
}
