using System.Runtime.InteropServices;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Bullets;

/// <summary>A projectile that flies along its own up. Its curves are read at its age in seconds.</summary>
public sealed partial class PlayerBullet : PlayerAttack, IDestroyedByDamageHandler
{
    public required Body Rigidbody;

    /// <summary>Each hit that the bullet lands costs it one hit point.</summary>
    public required Damagable Damagable;

    /// <summary>A gun that rides on the bullet, and fires while it flies.</summary>
    public WeaponBase? LinkedWeapon;

    /// <summary>The least time between two hits on one body.</summary>
    public float SameTargetCooldown = 0.2f;

    /// <summary>The age at which each body was last hit. A bullet that clears shots away meets hundreds in its life.</summary>
    private readonly Dictionary<Body, float> _touched = new(ReferenceEqualityComparer.Instance);
    private Vector3 _originalScale;
    private double _startTime;
    private BoundsWatch _bounds;

    public float Size { get; set; } = 1f;

    public ValueCurve SizeCurve { get; set; } = 1f;

    public float DestroyAfter { get; set; } = float.PositiveInfinity;

    private float Age => (float)(Time.PhysicsNow - _startTime);

    public override void DestroySelf()
    {
        LinkedWeapon?.StopShooting();
        base.DestroySelf();
    }

    public void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop) => DestroySelf();

    protected override void OnEnabled()
    {
        _originalScale = Transform.LocalScale;
        _startTime = Time.PhysicsNow;
        Resize(age: 0f);
        Damagable.AddDestroyedByDamageHandler(this);
        Damagable.Init();
        Launch();
        LinkedWeapon?.StartShooting();
    }

    protected override void OnDisabled()
    {
        Transform.LocalScale = _originalScale;
        HomingTarget = null;
        Parent = null;
        _touched.Clear();
    }

    protected override void OnPhysicsStep()
    {
        if (_bounds.HasLeft(Transform) || Parent is { SceneObject.IsActiveInHierarchy: false })
        {
            DestroySelf();
            return;
        }

        var age = Age;
        if (age > DestroyAfter && Damagable.HitPoint > 0f)
        {
            Damagable.Kill();
            return;
        }

        if (!SizeCurve.IsConstant)
            Resize(age);
        if (Fly(age))
            Steer(age);
    }

    protected override void OnContact(Contact contact)
    {
        if (Damagable.HitPoint <= 0f
            || contact.OtherBody is not { } body
            || !Field.IsInsideViewRect(body.Position)
            || !NoteTouch(body))
            return;

        if (Strike(body.SceneObject))
            Damagable.Damage(1f);
    }

    private void Resize(float age) => Transform.LocalScale = _originalScale * (Size * SizeCurve.Evaluate(age));

    /// <summary>False while the body is still spared after its last hit.</summary>
    private bool NoteTouch(Body body)
    {
        ref var lastHit = ref CollectionsMarshal.GetValueRefOrAddDefault(_touched, body, out var known);
        if (known && !Schedule.HasCome(_startTime + lastHit + SameTargetCooldown))
            return false;

        lastHit = Age;
        return true;
    }

    /// <summary>Returns whether that cost the bullet a hit point; cleansing is free.</summary>
    private bool Strike(SceneObject other)
    {
        if (other.Get<IEnemy>() is { } enemy)
        {
            if (!enemy.CanBeDamaged())
                return false;
            DamageEnemy(enemy);
            return true;
        }

        if (other.Get<EnemyBullet>() is not { } bullet)
            return false;
        if (Cleanses)
        {
            KillEnemyBullet(bullet);
            return false;
        }

        if (!bullet.CanBeDamagedByPlayerAttack)
            return false;
        DamageEnemyBullet(bullet);
        return true;
    }
}
