using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Dragon;

namespace Skycoil.Playtesting;

// Short cuts to a battle's turning points.
public sealed partial class Playtest
{
    /// <summary>Takes every enemy away as it comes, so that nothing is dropped and nobody is hurt.</summary>
    public Playtest SweepUntil(Func<bool> condition) => WaitUntil(() =>
    {
        Enemy.DestroyAll();
        EnemyAttack.DestroyAll();
        return condition();
    }, patience: LongestBattle);

    public Playtest SweepToWin() => WaitForFlight().SweepUntil(() => !IsFlying);

    public Playtest Die()
    {
        WaitForFlight();
        DragonController.Instance!.Kill();
        return this;
    }

    public Playtest WatchVideo() => WaitFor("Reward earned!").Click("Collect");

    public Playtest GiveUp() => Click("Pause").Click("Give up").WaitFor("Give up?").Wait(1).Click("Give up");
}
