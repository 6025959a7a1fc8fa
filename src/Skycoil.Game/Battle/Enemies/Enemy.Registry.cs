using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Battle.Enemies;

public partial class Enemy
{
    private const int UsualMost = 256;

    /// <summary>All that are cleared at the end of a wave.</summary>
    protected static readonly List<Enemy> enemyList = new(UsualMost);

    protected static readonly List<Enemy> killableEnemyList = new(UsualMost);

    /// <summary>Set while <see cref="DestroyAll"/> walks the list, which must not change under it.</summary>
    private bool _isDestroying;

    /// <summary>Living minions and boss parts, but no traps: what homing attacks choose from.</summary>
    public static IReadOnlyList<Enemy> KillableEnemyList => killableEnemyList;

    /// <summary>All that are on the field, with the traps and the dead that have yet to be removed.</summary>
    public static IReadOnlyList<Enemy> EnemyList => enemyList;

    /// <summary>Hits since <see cref="ResetDamageData"/>, for tuning.</summary>
    public static int DamageCount { get; private set; }

    /// <summary>Damage since <see cref="ResetDamageData"/>, for tuning.</summary>
    public static float DamageAccumulated { get; private set; }

    public ObjectPool? Pool { get; private set; }

    public static void ResetDamageData() => (DamageCount, DamageAccumulated) = (0, 0f);

    public static void KillAll()
    {
        foreach (var enemy in killableEnemyList.ToArray())
            enemy.Kill();
    }

    /// <summary>Clears the field, with no deaths and no rewards.</summary>
    public static void DestroyAll()
    {
        for (var i = 0; i < enemyList.Count; i++)
        {
            var enemy = enemyList[i];
            if (!enemy.IsAlive)
                continue;

            enemy._isDestroying = true;
            enemy.OnDestroyRequested();
        }

        enemyList.Clear();
    }

    public virtual void OnSpawned(ObjectPool pool)
    {
        Pool = pool;
        enemyList.Add(this);
    }

    public virtual void OnDespawned(ObjectPool pool)
    {
        Pool = null;
        LeaveEnemyList();
        ClearCanDamagePlayer();
    }

    public virtual void OnDestroyRequested() => DestroySelf();

    public void DestroySelf()
    {
        if (Pool.IsAlive)
        {
            Pool.Despawn(SceneObject);
        }
        else if (IsActiveAndEnabled)
        {
            Log.Warning($"Expected despawn {SceneObject.Name} but called destroy.");
            SceneObject.Destroy();
        }
    }

    protected void LeaveEnemyList()
    {
        if (!_isDestroying)
            enemyList.Remove(this);
        _isDestroying = false;
    }
}
