using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player;

namespace Skycoil.Game.Battle.Attacks;

/// <summary>A projectile that flies along its forward axis, and may change speed, curve or home.</summary>
public sealed class EnemyBullet : EnemyAttack, IDestroyedByDamageHandler
{
    /// <summary>Degrees per second. The flight bends with it.</summary>
    public float RotateSpeed;

    /// <summary>Degrees turned per second for each degree off the target; 0 doesn't home.</summary>
    public float HomingStrength;

    public float HomingDelay;

    /// <summary>Seconds; 0 homes for as long as the bullet lives.</summary>
    public float HomingDuration;

    /// <summary>Seconds; 0 lives until it leaves the field.</summary>
    public float DestroyAfter;

    public bool CanBeDamagedByPlayerAttack;
    public required Body Rigidbody;
    public required Damagable Damagable;

    // The gun sets these before it activates the bullet. Speeds are world units per second.
    public float Speed = 1f;
    public float SpeedDelta;
    public float SpeedDelay;
    public float SpeedDuration;
    public float Size = 1f;

    private Vector3 _originalScale;
    private double _launchTime;
    private float _currentSpeed;
    private float _acceleration;
    private Transform? _homingTarget;

    /// <summary>What the body was last given. Thousands fly straight, and telling each body again would visit it.</summary>
    private Vector3 _velocity;

    public void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop) => DestroySelf();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _originalScale = Transform.LocalScale;
        Transform.LocalScale *= Size;
        Damagable.AddDestroyedByDamageHandler(this);
        Damagable.Init();

        _launchTime = Time.PhysicsNow;
        (_currentSpeed, _acceleration) = (Speed, 0f);
        Rigidbody.Velocity = _velocity = Transform.Forward * _currentSpeed;
        Rigidbody.AngularVelocity = Transform.Up * (RotateSpeed * Scalar.DegreesToRadians);
        _homingTarget = HomingStrength > 0 ? PlayerTargets.Random() : null;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Transform.LocalScale = _originalScale;
    }

    protected override void OnPhysicsStep()
    {
        if (!CameraUtility.Instance!.IsInsideBulletRect(Transform.Position))
        {
            DestroySelf();
            return;
        }

        var age = Time.PhysicsNow - _launchTime;
        if (DestroyAfter > 0 && age > DestroyAfter && Damagable.HitPoint > 0)
        {
            Damagable.Kill();
            return;
        }

        var finalSpeed = Speed + SpeedDelta;
        if (age >= SpeedDelay && _currentSpeed != finalSpeed)
            _currentSpeed = Damping.Follow(_currentSpeed, finalSpeed, ref _acceleration, SpeedDuration, Time.Delta);
        var velocity = Transform.Forward * _currentSpeed;
        if (velocity != _velocity)
            Rigidbody.Velocity = _velocity = velocity;
        if (HomingStrength > 0)
            Rigidbody.AngularVelocity = Transform.Up * (RadiansOffTarget(age) * HomingStrength);
    }

    protected override void OnContact(Contact contact)
    {
        // Most of what a shot meets is the dragon's fire, which it ignores: that is answered without visiting the
        // shot's life or its list of bodies met, as thousands of meetings in a step would.
        if (!contact.IsTrigger || PlayerTargets.LivingOn(contact.OtherBody) is null)
            return;
        if (Damagable.HitPoint <= 0 || Meet(contact.OtherBody) is not { } player)
            return;

        player.DamageBy(this);
        Damagable.Kill();
    }

    private float RadiansOffTarget(double age)
    {
        var homing = age >= HomingDelay && (HomingDuration == 0 || age < HomingDelay + HomingDuration);
        return homing && _homingTarget.IsAlive
            ? Utility.SignedAngleInRadians(Transform.Forward, _homingTarget.Position - Rigidbody.Position, Transform.Up)
            : 0f;
    }
}
