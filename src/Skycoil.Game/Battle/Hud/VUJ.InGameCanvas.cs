using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Kit.Views;

namespace VUJ;

/// <summary>Holds the enemies' hit-point bars. Its rectangle must cover the play field.</summary>
public sealed class InGameCanvas : Component
{
    /// <summary>Its root carries an <see cref="EnemyHitPointDisplay"/>.</summary>
    public Template? MinionHitPointDisplayTemplate;

    /// <summary>A minion with fewer hit points, before multipliers, gets no bar.</summary>
    public float MinionHitPointThreshold;

    public ViewObject? BossHitPointDisplayAnchor;
    public EnemyHitPointDisplay? BossHitPointDisplay;

    public static InGameCanvas? Instance { get; private set; }

    public void AddHitPointBar(Enemy enemy)
    {
        if (MinionHitPointDisplayTemplate is null
            || enemy is { Indestructible: true } or { Damagable: null }
            || enemy.Hp < MinionHitPointThreshold)
            return;

        var bar = MinionHitPointDisplayTemplate.Copy(Transform).Require<EnemyHitPointDisplay>();
        bar.Init(enemy);
        bar.StartFollow(enemy);
    }

    public void ShowBossHitPointBar(Enemy enemy)
    {
        BossHitPointDisplay?.Init(enemy);
        BossHitPointDisplayAnchor?.Appear();
    }

    public void HideBossHitPointBar(bool immediately) => BossHitPointDisplayAnchor?.Disappear(immediately);

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => HideBossHitPointBar(immediately: true);
}
