using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Dragon;
using Skycoil.Game.Flow.Battles;

namespace Skycoil.Journeys.Battles;

/// <summary>Short cuts to a battle's turning points.</summary>
internal static class BattleSteps
{
    public static QOZGameController Controller => (QOZGameController)GameController.Instance!;

    public static DragonController Dragon => DragonController.Instance!;

    public static (int Coins, int Gems) Purse => (Wallet.Required.CoinAmount, Wallet.Required.GemAmount);

    public static IEnumerable<string> CheckpointKeys =>
        Settings.Keys.Where(key => key.StartsWith("Battle", StringComparison.Ordinal));

    /// <summary>Takes every enemy away as it comes, so that nothing is dropped and nobody is hurt.</summary>
    public static Playtest SweepUntil(this Playtest game, Func<bool> condition) => game.WaitUntil(() =>
    {
        Enemy.DestroyAll();
        EnemyAttack.DestroyAll();
        return condition();
    }, patience: 600);

    public static Playtest SweepToWin(this Playtest game) => game.WaitForFlight().SweepUntil(() => !game.IsFlying);

    public static Playtest Die(this Playtest game)
    {
        game.WaitForFlight();
        Dragon.Kill();
        return game;
    }

    public static Playtest WatchVideo(this Playtest game) => game.WaitFor("Reward earned!").Click("Collect");

    public static Playtest GiveUp(this Playtest game) =>
        game.Click("Pause").Click("Give up").WaitFor("Give up?").Wait(1).Click("Give up");
}
