using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player;

namespace Skycoil.Game.Battle.Attacks;

/// <summary>
/// Anything an enemy fires. All are counted, since a wave waits for the last, and can be cleared at once.
/// </summary>
public class EnemyAttack : Component, ISpawnObject, ISpawnedIdentity
{
    /// <summary>One query looks at this many colliders.</summary>
    protected const int MostHits = 64;

    private const int UsualMost = 256;

    private static readonly List<EnemyAttack> enemyAttackList = new(UsualMost);

    /// <summary>The player shows the hit effect on itself, and not where the attack is.</summary>
    public bool HitEffectAtPlayer;

    public Template? HitEffectTemplate;

    /// <summary>The bodies already met, so that one with several colliders is hurt once.</summary>
    protected readonly List<Body> CollidedRigidbodys = [];

    /// <summary>Set while <see cref="DestroyAll"/> walks the list, which must not change under it.</summary>
    private bool _isDestroying;

    /// <summary>Where this stands in the list, so that leaving it is quick among thousands; -1 for none.</summary>
    private int _listIndex = -1;

    /// <summary>How many are enabled.</summary>
    public static int Count { get; private set; }

    /// <summary>Those that a pool has handed out, in no lasting order.</summary>
    public static IReadOnlyList<EnemyAttack> EnemyAttackList => enemyAttackList;

    public ObjectPool? Pool { get; private set; }

    public int SpawnedId { get; set; }

    public static void DestroyAll()
    {
        for (var i = 0; i < enemyAttackList.Count; i++)
        {
            var attack = enemyAttackList[i];
            if (!attack.IsAlive)
                continue;

            attack._isDestroying = true;
            attack.DestroySelf();
        }

        foreach (var attack in enemyAttackList)
            (attack._listIndex, attack._isDestroying) = (-1, false);
        enemyAttackList.Clear();
    }

    public virtual void OnSpawned(ObjectPool pool)
    {
        Pool = pool;
        _listIndex = enemyAttackList.Count;
        enemyAttackList.Add(this);
    }

    public virtual void OnDespawned(ObjectPool pool)
    {
        Pool = null;
        if (!_isDestroying && _listIndex >= 0)
            LeaveList();
        _isDestroying = false;
    }

    public void OnDestroyRequested() => DestroySelf();

    public void DestroySelf()
    {
        if (Pool.IsAlive)
            Pool.Despawn(SceneObject);
        else if (IsActiveAndEnabled)
            SceneObject.Destroy();
    }

    /// <summary>The last attack takes this one's place.</summary>
    private void LeaveList()
    {
        var last = enemyAttackList[^1];
        enemyAttackList[_listIndex] = last;
        last._listIndex = _listIndex;
        enemyAttackList.RemoveAt(enemyAttackList.Count - 1);
        _listIndex = -1;
    }

    /// <summary>Notes the body, and gives its player if that is alive and the body is met for the first time.</summary>
    protected IPlayer? Meet(Body? body)
    {
        if (body is null || CollidedRigidbodys.ContainsAndPack(body))
            return null;

        CollidedRigidbodys.Add(body);
        return PlayerTargets.LivingOn(body);
    }

    protected override void OnEnabled()
    {
        SpawnedIdentity.SetSpawnId(this);
        Count++;
    }

    protected override void OnDisabled()
    {
        Count--;
        CollidedRigidbodys.Clear();
    }
}
