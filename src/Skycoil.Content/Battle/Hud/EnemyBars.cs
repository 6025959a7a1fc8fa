using Skycoil.Content.Theme;
using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Kit.Widgets;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Battle.Hud;

/// <summary>The small bars over minions, and the boss's large one.</summary>
public static class EnemyBars
{
    /// <summary>Swarmers fall to a shot or two, and bars over them all would only clutter the sky.</summary>
    private const float FewestHitPointsWithBar = 60f;

    /// <summary>Pixels from a minion's middle up to its bar.</summary>
    private const float Lift = 104f;

    private static Template MinionBar { get; } = new("Minion bar", BuildMinionBar);

    public static SceneObject Build()
    {
        var boss = Column(
                Heading("").Outlined().As(out var name),
                Bar(BarColor.Danger, 1f).As(out var bar))
            .Named("Boss bar").Spaced(0f).Wide(860f).At(Anchor.Top, y: -150f);
        var display = new EnemyHitPointDisplay { EnemyNameText = name.AsText() };
        display.NormalizedHitPointChanged.Wire(share => bar.Value = share);
        var anchor = boss.With(display).Hidden().Fading(from: new(0f, Gap.Huge));

        // The bars are placed by where their enemies are in the field, so their area has the field's shape.
        var area = Area("Enemy bars", anchor).Fill();
        area.With(new AspectRatioFromCameraUtility
        {
            RatioFitter = area.SceneObject.Add(new AspectFitter { AspectRatio = Screen.Size.X / Screen.Size.Y }),
        });
        return area.With(new VUJ.InGameCanvas
        {
            MinionHitPointDisplayTemplate = MinionBar,
            MinionHitPointThreshold = FewestHitPointsWithBar,
            BossHitPointDisplayAnchor = anchor,
            BossHitPointDisplay = display,
        });
    }

    private static SceneObject BuildMinionBar()
    {
        var fill = Make("Fill", new Image { Color = Palette.Good }).Fill();
        var bar = new ProgressBar { Fill = fill.Box, Value = 1f };
        var display = new EnemyHitPointDisplay();
        display.NormalizedHitPointChanged.Wire(share =>
        {
            bar.Value = share;
            fill.Color = Color.Lerp(Palette.Warm, Palette.Good, share);
        });
        return Make("Track", new Image { Color = Palette.Ink.WithAlpha(0.85f) })
            .Sized(104f, 16f).At(Anchor.Center, y: Lift)
            .Holding(Area("Inside", fill).Fill(3f)).With(bar, display);
    }
}
