using Skycoil.Game.Battle.Attacks;

namespace Skycoil.Game.Battle.Enemies;

/// <summary>The root piece of a boss. Every enemy attack vanishes when it dies.</summary>
public sealed class Boss : BossPart
{
    /// <summary>A boss without a name shows no boss bar.</summary>
    public string displayName = "";

    public override string DisplayName => displayName;

    public override bool WillSpawnHealth => true;

    private VUJ.InGameCanvas? BarCanvas =>
        displayName != "" && VUJ.InGameCanvas.Instance.IsAlive ? VUJ.InGameCanvas.Instance : null;

    public override void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop)
    {
        base.OnDestroyedByDamage(destroyedInstance, willStop);
        EnemyAttack.DestroyAll();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        BarCanvas?.ShowBossHitPointBar(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        BarCanvas?.HideBossHitPointBar(immediately: false);
    }
}
