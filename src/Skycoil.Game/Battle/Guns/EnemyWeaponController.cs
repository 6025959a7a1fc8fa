using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Battle.Guns;

/// <summary>Runs an enemy's shooting patterns side by side, each on the gun for its kind of projectile.</summary>
public sealed class EnemyWeaponController : Component
{
    /// <summary>When left empty, the battle's pool.</summary>
    public ObjectPool? pool;

    public AnchorSelector? m_AnchorSelector;
    public Transform? m_Anchor;
    public Dictionary<ProjectileType, EnemyWeaponBase> Weapons = [];
    public EnemyProjectileData Data = new();

    /// <summary>The tempo factor, which divides every time and multiplies every speed.</summary>
    public float CC = 1f;

    public bool ShootOnStart;
    public bool ShootOnEnable;

    private BoolHolder? _willStop;

    public ObjectPool Pool => pool ?? BattlePools.InGame;

    public bool IsShooting => _willStop is not null;

    /// <summary>The muzzle of the next shot. Reading it moves the selector on.</summary>
    public Transform Anchor
    {
        get => m_AnchorSelector?.GetNextAnchor() ?? m_Anchor ?? Transform;
        set => m_Anchor = value;
    }

    public void StartShooting()
    {
        // On an inactive object no routine would run, and no disabling would come to end the shooting.
        if (IsShooting || !SceneObject.IsActiveInHierarchy || Data.Shooting_Patterns is not { Length: > 0 } patterns)
            return;

        var willStop = _willStop = new BoolHolder();
        foreach (var pattern in patterns)
        {
            if (!Weapons.TryGetValue(pattern.Projectile_Type, out var weapon))
                continue;

            weapon.Pool = Pool;
            StartRoutine(weapon.ShootRoutine(willStop, () => Anchor, pattern, CC));
        }
    }

    /// <summary>The routines end at their next look at the flag. Each start has a flag of its own.</summary>
    public void StopShooting()
    {
        _willStop?.value = true;
        _willStop = null;
    }

    protected override void OnFirstFrame()
    {
        if (ShootOnStart)
            StartShooting();
    }

    protected override void OnEnabled()
    {
        if (ShootOnEnable)
            StartShooting();
    }

    protected override void OnDisabled() => StopShooting();
}
