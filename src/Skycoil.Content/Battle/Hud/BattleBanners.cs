/*
 * Builds one line of text that is reused for every wave, and wires the battle's events to it and
 * to sounds. When a wave starts, Announce picks the words, colour and sound, then restarts the
 * tween, which drives the opacity and scale. A win and a cleared wave play a sound and show no
 * words.
 */
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Kit.Widgets;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Battle.Hud;

/// <summary>The words and fanfares that mark a wave's start and end, in the lulls between the fighting.</summary>
public static class BattleBanners
{
    private const float Seconds = 1.9f;

    /// <summary>
    /// Both curves run over the share of Seconds gone by, hence the linear tween: the words are in
    /// after 0.23 s, hold until 1.52 s and are gone at 1.9 s.
    /// </summary>
    private static readonly Curve Fade = Curve.Eased((0f, 0f), (0.12f, 1f), (0.8f, 1f), (1f, 0f));
    private static readonly Curve Swell = Curve.Eased((0f, 1.5f), (0.12f, 1f), (1f, 1.06f));

    public static SceneObject Build()
    {
        var group = new CanvasGroup { Alpha = 0f };
        var words = Banner("").Wide(960f).At(Anchor.Center, y: 260f).With(group);
        var show = new Tween(Seconds, t =>
        {
            group.Alpha = Fade.Evaluate(t);
            words.Transform.LocalScale = new(Swell.Evaluate(t));
        })
        { Ease = Ease.Linear };
        Action waveSound = Sounds.Playing("wave-start"), bossSound = Sounds.Playing("boss-warning");

        var battle = new InGameCanvas();
        battle.WaveStarted.Wire(() => Announce(MapController.Instance!));
        battle.PlayerWin.Wire(Sounds.Playing("win"));
        var waves = new MapControllerEventEmitter();
        waves.WaveCompleted.Wire(Sounds.Playing("wave-clear"));
        return Area("Banners", words).Fill().With(show, battle, waves);

        void Announce(MapController runner)
        {
            var boss = runner.Wave is { Boss_Id: > 0 };
            // A boss comes before the last wave, so a last wave with a boss gets the boss's
            // banner.
            var term = boss ? "Battle/BossBanner" : runner.IsLastWave ? "Battle/LastWaveBanner" : "Battle/WaveBanner";
            words.Localize(term, ("wave", runner.WaveNumber));
            words.Color = boss ? Palette.Danger : Palette.Brass;
            (boss ? bossSound : waveSound)();
            show.Restart();
        }
    }
}
