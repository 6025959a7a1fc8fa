using System.Runtime.CompilerServices;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Dragon;
using Skycoil.Game.Flow.Battles;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Player.Ships;
using Skycoil.Playtesting.Flying;

namespace Skycoil.Playtesting;

// The autopilot steers through the pointer alone. It lets go when it is done, so that a click can follow.
public sealed partial class Playtest
{
    /// <summary>Seconds.</summary>
    private const double LongestBattle = 600;

    /// <summary>Whether a battle is running, with a living dragon or a steerable ship in it.</summary>
    public bool IsFlying =>
        QOZGameController.IsFighting && DragonController.Instance is { IsDestroyed: false, IsDead: false }
        || ShipMover is not null;

    private static MovementController? ShipMover =>
        ShipController.ShipList is [{ ShipWeaponController.Enabled: true } ship, ..] ? ship.MovementController : null;

    /// <summary>Whether the world map is open, with no loading screen over it.</summary>
    public static bool IsOnMap => Scenes.Find("MainMenuScene") is not null
        && GameController.Instance is QOZGameController { LoadingScreen.Active: false };

    /// <summary>Whether the pause menu is open over a battle, as it is over one resumed from the save.</summary>
    public static bool IsPaused => Scenes.FindAll<PauseMenu>()
        .Any(menu => menu.Popup.ViewStatus is eViewStatus.Appearing or eViewStatus.Appeared);

    /// <summary>A battle that opens paused, as a resumed one does, is played on as its player would.</summary>
    public Playtest WaitForFlight()
    {
        WaitUntil(() => IsFlying);
        return IsPaused ? Click("Resume").WaitUntil(() => !IsPaused && Time.Scale > 0f) : this;
    }

    public Playtest WaitForMap() => WaitUntil(() => IsOnMap);

    /// <summary>Waits for a battle, and flies until it is won or the dragon has fallen.</summary>
    public Playtest FlyBattle(double patience = LongestBattle) => WaitForFlight().FlyUntil(() => !IsFlying, patience);

    public Playtest Fly(double seconds)
    {
        var end = Time.RealNow + seconds;
        return FlyUntil(() => Time.RealNow >= end, seconds + 1);
    }

    /// <summary>
    /// Drags from side to side and never looks at what comes: a newcomer who has only learnt to steer. It lets go when
    /// the battle is won or the dragon has fallen.
    /// </summary>
    /// <param name="reach">Pixels to either side of the middle.</param>
    /// <param name="secondsPerSweep">For a sweep there and back.</param>
    /// <param name="height">Pixels above the bottom of the screen.</param>
    public Playtest SweepAbout(float reach, double secondsPerSweep, float height)
    {
        WaitForFlight();
        var start = Time.RealNow;
        var middle = new Vector2(Screen.Width / 2f, height);
        MoveTo(Eyes.OnScreen(DragonController.Instance!.GetTargetPosition())).Press().MoveTo(middle, UsualDragSeconds);
        while (IsFlying)
        {
            var elapsed = Time.RealNow - start;
            if (elapsed > LongestBattle)
                throw Stuck($"Swept about for {LongestBattle} s in vain.");
            MoveTo(middle + Vector2.UnitX * reach * MathF.Sin((float)(elapsed / secondsPerSweep * Math.Tau)));
        }

        return Release();
    }

    /// <summary>While there is no dragon to steer, time merely passes.</summary>
    public Playtest FlyUntil(
        Func<bool> condition,
        double patience = LongestBattle,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var autopilot = new Autopilot(_options.ReactionSeconds);
        for (var end = Time.RealNow + patience; !condition();)
        {
            if (Time.RealNow >= end)
                throw Stuck($"Flew {patience} s in vain for {what}.");
            FlyOneFrame(autopilot);
        }

        return Release();
    }

    private void FlyOneFrame(Autopilot autopilot)
    {
        if (!IsFlying || Time.Scale == 0f)
        {
            Release();
            return;
        }

        var aim = Eyes.OnScreen(ShipMover?.TargetWorldPosition ?? DragonController.Instance!.GetTargetPosition());
        if (_input.Buttons == default)
            MoveTo(aim).Press();
        else
            MoveTo(Pointer + autopilot.Steer(aim, (float)_options.FrameTime));
    }
}
