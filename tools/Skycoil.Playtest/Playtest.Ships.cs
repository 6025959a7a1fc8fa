using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Player.Ships;

namespace Skycoil.Playtesting;

// Through the framework's own game, the ships.
public sealed partial class Playtest
{
    public Playtest WaitForHangar() => WaitUntil(() => CanReach("Fly") && !Sees("Logging in"));

    /// <summary>Clicks a card, which has no caption of its own, where a player would see it.</summary>
    public Playtest ClickOn(Component card)
    {
        Vector2? point = null;
        WaitUntil(() =>
        {
            if ((point = UiProbe.PointOn(card.SceneObject)) is null)
                UiProbe.ScrollTo(card.SceneObject);
            return point is not null;
        }, patience: 3);
        return Click(point!.Value).Wait(0.5);
    }

    public Playtest TakeOff() => Click("Fly").Click("Launch").WaitForFlight();

    /// <summary>Ends the wave without a shot, and so without a scratch.</summary>
    public Playtest SweepWave() => WaitUntil(() =>
    {
        ShipController.ShipList[0].SetInvincibleFor(1f);
        Enemy.KillAll();
        return GameController.Instance!.GameStage != GameController.eGameStage.GameMode;
    }, patience: 180);
}
