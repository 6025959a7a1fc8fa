/*
 * Gives callers a static entry point for game events and declares the abstract handlers that a
 * concrete controller fills in. A static call passes its arguments through Impl to the handler of
 * the same name, which decides whether to build an event and hand it to RecordEvent. The purchase
 * overloads that take an eCurrency first turn currency and amount into text, so both forms end in
 * one handler. The tutorial handlers have no static wrapper beside them, since their callers must
 * first mark the step as sent.
 */
namespace Skycoil.Game.Services.Analytics;

// Callers test nothing first: until the service has started, these do nothing.
public abstract partial class AnalyticController
{
    /// <summary>
    /// Goes through Impl, which is null until HasStarted, and not through s_impl, which is set
    /// earlier; a call that comes too early is dropped, not queued.
    /// </summary>
    public static void RecordEvent_LowMemory() => Impl?.LowMemory();

    public static void RecordEvent_FirstSessionHeartbeat() => Impl?.FirstSessionHeartbeat();

    public static void RecordEvent_ViewIap() => Impl?.ViewIap();

    public static void RecordEvent_PurchaseAccept(string productId, string costType, string costString) =>
        Impl?.PurchaseAccept(productId, costType, costString);

    /// <summary>
    /// For prices in a game currency: 250 becomes "250", and the currency's name in lower case
    /// becomes the cost type.
    /// </summary>
    public static void RecordEvent_PurchaseAccept(string productId, eCurrency currency, int amount) =>
        RecordEvent_PurchaseAccept(productId, CostType(currency), $"{amount}");

    public static void RecordEvent_PurchaseSuccess(string productId, string costType, string costString) =>
        Impl?.PurchaseSuccess(productId, costType, costString);

    /// <summary>
    /// Must convert exactly as the accept overload does, or the two events of one purchase would
    /// differ in cost type.
    /// </summary>
    public static void RecordEvent_PurchaseSuccess(string productId, eCurrency currency, int amount) =>
        RecordEvent_PurchaseSuccess(productId, CostType(currency), $"{amount}");

    public static void RecordEvent_ChestStartCooldown(ChestData chest) => Impl?.ChestStartCooldown(chest);

    public static void RecordEvent_ChestOpen(ChestData chest) => Impl?.ChestOpen(chest);

    public static void RecordEvent_ModDraw(ChestData chest, ModData mod) => Impl?.ModDraw(chest, mod);

    public static void RecordEvent_ModUpgrade(ModData mod) => Impl?.ModUpgrade(mod);

    public static void RecordEvent_ModMerge(ModData mod) => Impl?.ModMerge(mod);

    public static void RecordEvent_ModCraft(ModData mod) => Impl?.ModCraft(mod);

    /// <summary>
    /// The ship may be null, and is passed on unchecked, so a handler that reads it has to allow
    /// for that.
    /// </summary>
    public static void RecordEvent_ShipHurt(ShipData? ship) => Impl?.ShipHurt(ship);

    public static void RecordEvent_WaveClear(ShipData? ship) => Impl?.WaveClear(ship);

    public static void RecordEvent_GameOver(ShipData? ship) => Impl?.GameOver(ship);

    public static void RecordEvent_WorldComplete(ShipData? ship) => Impl?.WorldComplete(ship);

    public static void RecordEvent_ShowAd(string placement) => Impl?.ShowAd(placement);

    public static void RecordEvent_WatchAd(string placement) => Impl?.WatchAd(placement);

    public static void RecordEvent_BuyWeapon(int weaponId, int level) => Impl?.BuyWeapon(weaponId, level);

    public static void RecordEvent_SellWeapon() => Impl?.SellWeapon();

    public static void RecordEvent_MergeWeapon(int weaponId, int level) => Impl?.MergeWeapon(weaponId, level);

    public static void RecordEvent_UpgradeBase(string upgradeType, int newLevel) =>
        Impl?.UpgradeBase(upgradeType, newLevel);

    public static void RecordEvent_ShipHpZero() => Impl?.ShipHpZero();

    public static void RecordEvent_PauseGame() => Impl?.PauseGame();

    public static void RecordEvent_EnterMergePage() => Impl?.EnterMergePage();

    public static void RecordEvent_ExitMergePage() => Impl?.ExitMergePage();

    /// <summary>
    /// Also subscribed to App.LowMemory directly, so unlike the other handlers it can run before
    /// the service has started; it must not rely on Impl being set.
    /// </summary>
    public abstract void LowMemory();
    public abstract void FirstSessionHeartbeat();
    public abstract void ViewIap();
    public abstract void PurchaseAccept(string productId, string costType, string costString);
    public abstract void PurchaseSuccess(string productId, string costType, string costString);
    public abstract void ChestStartCooldown(ChestData chest);
    public abstract void ChestOpen(ChestData chest);
    public abstract void ModDraw(ChestData chest, ModData mod);
    public abstract void ModUpgrade(ModData mod);
    public abstract void ModMerge(ModData mod);
    public abstract void ModCraft(ModData mod);
    public abstract void ShipHurt(ShipData? ship);
    public abstract void WaveClear(ShipData? ship);
    public abstract void GameOver(ShipData? ship);
    public abstract void WorldComplete(ShipData? ship);
    public abstract void ShowAd(string placement);
    public abstract void WatchAd(string placement);
    public abstract void BuyWeapon(int weaponId, int level);
    public abstract void SellWeapon();
    public abstract void MergeWeapon(int weaponId, int level);
    public abstract void UpgradeBase(string upgradeType, int newLevel);
    public abstract void ShipHpZero();
    public abstract void PauseGame();
    public abstract void EnterMergePage();
    public abstract void ExitMergePage();
    /// <summary>
    /// Reached only after MarkTutorialFunnelStepSent has found the step new, so an implementation
    /// need not guard against repeats.
    /// </summary>
    public abstract void TutorialFunnel(string stepName, int step, ShipData? ship);
    public abstract void TutorialFunnelB(string stepName, int step);

    private static string CostType(eCurrency currency) => $"{currency}".ToLowerInvariant();
}
