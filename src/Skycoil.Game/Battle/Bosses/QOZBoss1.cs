using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Guns;

namespace Skycoil.Game.Battle.Bosses;

/// <summary>A boss of several destructible parts, whose guns fire for as long as it is enabled.</summary>
public sealed class QOZBoss1 : Component
{
    public List<BossPart> BossPartList = [];

    private int _bossPartAliveCount;

    /// <summary>Only a death by damage counts a part down.</summary>
    public Signal AllBossPartDestroyed { get; } = new();

    protected override void OnEnabled()
    {
        _bossPartAliveCount = BossPartList.Count;
        foreach (var part in BossPartList)
        {
            part.DestroyedByDamage.Add(OnBossPartDestroyed);
            part.SceneObject.Get<EnemyWeaponController>()?.StartShooting();
        }
    }

    protected override void OnDisabled()
    {
        foreach (var part in BossPartList)
        {
            part.DestroyedByDamage.Remove(OnBossPartDestroyed);
            part.SceneObject.Get<EnemyWeaponController>()?.StopShooting();
        }
    }

    private void OnBossPartDestroyed()
    {
        if (--_bossPartAliveCount <= 0)
            AllBossPartDestroyed.Raise();
    }
}
