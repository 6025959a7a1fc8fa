using Skycoil.Content.Dragon.Looks;
using Skycoil.Content.Theme;
using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Kit.Views;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Battle.Hud;

/// <summary>What lies over a battle: the counters along the top, the enemies' bars, and the banners.</summary>
public static class BattleHud
{
    /// <summary>Pixels by which the counters slide in at each wave.</summary>
    private const float Slide = 24f;

    /// <summary>The dragon's HUD. The top right corner is left free for a pause button.</summary>
    /// <param name="onBattlePage">Shown and hidden with the counters.</param>
    public static SceneObject ForDragon(params ReadOnlySpan<SceneObject> onBattlePage) =>
        Hud(BattlePage(Coins(out var totals), totals, onBattlePage), mergePage: null);

    /// <summary>A ship's HUD, with its hit points, shields, loot and pause menu.</summary>
    /// <param name="mergePage">Shown between waves.</param>
    /// <param name="onBattlePage">Shown and hidden with the counters.</param>
    public static SceneObject ForShip(ViewObject? mergePage, params ReadOnlySpan<SceneObject> onBattlePage)
    {
        var belowScore = Row(Coins(out var totals), Tally("ships/chest-common", out var chests));
        totals.ChestCountText = chests.AsText();
        var pause = IconButton("pause").At(Anchor.TopRight, -Gap.Medium, -Gap.Medium);
        var status = ShipStatus().At(Anchor.BottomLeft, Gap.Medium, Gap.Medium);
        return new SceneObject("Ship HUD")
            .Holding(Hud(BattlePage(belowScore, totals, [status, pause, .. onBattlePage]), mergePage), ShipPauseMenu.Build(pause));
    }

    private static SceneObject Hud(ViewObject battlePage, ViewObject? mergePage)
    {
        var hud = Layer("HUD", CanvasLayer.Hud, EnemyBars.Build(), battlePage, BattleBanners.Build())
            .With(new InGameUIManager { m_InSinglePlayerGame = battlePage, m_WeaponMergePage = mergePage });
        return mergePage is null ? hud : hud.Holding(mergePage);
    }

    private static ViewObjectUI BattlePage(Box belowScore, StashDisplay totals, params ReadOnlySpan<SceneObject> extras)
    {
        var score = Figure("").Named("Score").AtSize(TextSize.Heading).Hug();
        totals.ScoreText = score.AsText();
        var wave = Figure(Term("Battle/Wave", ("CURRENT_WAVE", ""), ("TOTAL_WAVE", ""))).Named("Wave");

        return Area("Battle page",
                Column(score, belowScore.Hug()).Spaced(Gap.Tiny).Aligned(Anchor.TopLeft)
                    .At(Anchor.TopLeft, Gap.Medium, -Gap.Medium).With(totals),
                wave.At(Anchor.Top, y: -Gap.Medium - Gap.Tiny).With(new WaveDisplay { Text = wave.AsText() }),
                Combo())
            .Holding(extras).Fill().Fading(from: new(0f, Slide));
    }

    private static Box Coins(out StashDisplay totals)
    {
        var coins = Tally("coin", out var amount);
        totals = new() { WaveAndSecuredCoinsText = amount.AsText(), WaveAndSecuredCoinsFormat = "{0}" };
        return coins;
    }

    private static Box Tally(string icon, out Label amount) =>
        Row(Icon(icon, 56f), Figure("").As(out amount)).Spaced(Gap.Tiny).Hug();

    private static Box ShipStatus()
    {
        var hull = Tally("heart", out var hitPoints).With(new HitPointDisplay { Text = hitPoints.AsText() });
        var againstCollision = Tally("ships/mod-collision-shield", out var collisionCount);
        var againstProjectile = Tally("ships/mod-projectile-shield", out var projectileCount);
        var shields = new RechargeShieldDisplay
        {
            CollisionShield = againstCollision,
            CollisionShieldText = collisionCount.AsText(),
            ProjectileShield = againstProjectile,
            ProjectileShieldText = projectileCount.AsText(),
        };
        return Row(hull, againstCollision, againstProjectile)
            .With(shields, new GivesWayToPlayer { Pieces = [hull, againstCollision, againstProjectile] });
    }

    /// <summary>
    /// In the band of the counters, between the wave and the pause button, where it covers no more of the field than
    /// they do. It gives way to the player as the chain's strip does, since the dragon may fly up there.
    /// </summary>
    private static Box Combo()
    {
        const float Width = 240f;
        const float Height = 110f;
        const float BesidePause = Gap.Medium + ControlHeight + Gap.Small;
        var view = Column(
                Title("").Named("Combo count").Colored(Palette.Brass).As(out var count),
                Figure(Term("Battle/Combo", ("COMBO_SCORE_MULTIPLIER", ""))).AtSize(TextSize.Note).As(out var bonus))
            .Spaced(0f).Fill().Hidden().Fading(scale: 0.6f);
        var place = Area("Combo place", view).Sized(Width, Height).At(Anchor.TopRight, -BesidePause, -Gap.Medium);
        return Area("Combo", place).Fill().With(
            new ComboDisplay
            {
                ViewObject = view,
                ComboCountText = count.AsText(),
                ComboScoreMultiplierText = bonus.AsText(),
            },
            new GivesWayToPlayer { Pieces = [place] });
    }
}
