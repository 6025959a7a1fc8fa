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

    /// <summary>Of a piece of the HUD as it is drawn, through every fading group above it.</summary>
    public static float Alpha(Component piece) =>
        piece.SceneObject.GetAllInParents<CanvasGroup>().Aggregate(1f, (alpha, group) => alpha * group.Alpha);
}
