using Skycoil.Game.Battle;
using Skycoil.Game.Dragon;
using Skycoil.Game.Flow.Battles;

namespace Skycoil.Journeys.Battles;

/// <summary>What the journeys through a battle look at.</summary>
internal static class BattleSteps
{
    public static QOZGameController Controller => (QOZGameController)GameController.Instance!;

    public static DragonController Dragon => DragonController.Instance!;

    public static (int Coins, int Gems) Purse => (Wallet.Required.CoinAmount, Wallet.Required.GemAmount);

    public static IEnumerable<string> CheckpointKeys =>
        Settings.Keys.Where(key => key.StartsWith("Battle", StringComparison.Ordinal));
}
