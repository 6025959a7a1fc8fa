using Skycoil.Game.Battle.Attacks;

namespace Skycoil.Game.Battle.Enemies;

/// <summary>The root piece of a boss. Every enemy attack vanishes when it dies.</summary>
public sealed class Boss : BossPart
{
    /// <summary>A boss without a name shows no boss bar.</summary>
    public string displayName = "";

    public override string DisplayName => displayName;

    public override bool WillSpawnHealth => true;

    public override void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop)
    {
        base.OnDestroyedByDamage(destroyedInstance, willStop);
        EnemyAttack.DestroyAll();
    }
}
