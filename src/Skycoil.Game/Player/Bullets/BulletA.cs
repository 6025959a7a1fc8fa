using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Bullets;

/// <summary>The general-purpose gun: pooled bullets, shaped by its modules, that may explode or leave a weapon.</summary>
public sealed partial class BulletA : BulletGun
{
    public string poolName = "";
    public required Template BulletTemplate;

    /// <summary>Each hit that a bullet lands costs it one.</summary>
    public float BulletMaxHitPoint = 1f;
    public eBounceOff BounceOff;
    public bool DestroyInsteadOfBounce;

    /// <summary>Leaves the selector's anchors where they are for the length of a volley.</summary>
    public bool DetachAnchorsWhenShoot;

    /// <summary>Bullets move along with the anchor that they left.</summary>
    public bool LocalToAnchor;
    public SizeModule? SizeModule;

    /// <summary>Also goes off at each hit that the bullet survives.</summary>
    public bool ExplosionOnHit;

    /// <summary>A gun that fires once where a bullet dies.</summary>
    public Template? ExplosionWeaponTemplate;
    public bool ExplosionWeaponIsHoming;

    /// <summary>Fires once with each volley.</summary>
    public WeaponBase? LinkedWeaponOnShoot;

    private readonly ExplodeOnDestroyed _explode;
    private readonly SpawnWeaponOnDestroyed _spawnWeapon;
    private ObjectPool? pool;

    public BulletA()
    {
        BulletDestroyAfter = 10f;
        _explode = new(this);
        _spawnWeapon = new(this);
    }

    public ObjectPool Pool => PlayerPool.Keep(ref pool, poolName);

    private AnchorSelector? AnchorsToDetach => DetachAnchorsWhenShoot ? m_AnchorSelector : null;

    public override void UpdateWeaponParameters()
    {
        base.UpdateWeaponParameters();
        LinkedWeaponOnShoot?.InheritFrom(this);
    }

    protected override void BeginVolley()
    {
        AnchorsToDetach?.DetachAnchors();
        LinkedWeaponOnShoot?.ShootOnce();
    }

    protected override void EndVolley() => AnchorsToDetach?.AttachAnchors();

    protected override void OnDisabled()
    {
        base.OnDisabled();

        // A volley that is cut off with its object would leave the anchors lying in the scene.
        EndVolley();
    }

    protected override void Fire(Transform muzzle, Quaternion rotation, int index, int place, BoolHolder willStop)
    {
        if (Pool.SpawnInPool(BulletTemplate, muzzle.Position, rotation) is not { } copy)
            return;

        var bullet = copy.Require<PlayerBullet>();
        bullet.LinkedWeapon?.InheritFrom(this);
        if (ExplosionModule is not null)
            _explode.Watch(bullet, willStop);
        if (ExplosionWeaponTemplate is not null)
            _spawnWeapon.Watch(bullet, willStop);

        Arm(bullet);
        SetCourse(bullet, index, place);
        bullet.Size = size * (SizeModule?.Size ?? 1f);
        bullet.SizeCurve = SizeModule?.SizeCurve ?? 1f;
        bullet.Damagable.Init(BulletMaxHitPoint);
        bullet.DestroyAfter = BulletDestroyAfter;
        bullet.BounceOff = BounceOff;
        bullet.DestroyInsteadOfBounce = DestroyInsteadOfBounce;
        bullet.Parent = LocalToAnchor ? muzzle : null;
        copy.Active = true;
        PlaySound();
    }

    private void SetCourse(PlayerBullet bullet, int index, int place)
    {
        var unit = Field.GetTravelSpeed();
        bullet.Speed = unit * (SpeedModule?.Speed ?? Spd);
        bullet.SpeedCurve = SpeedModule?.SpeedCurve ?? 1f;
        bullet.LateralSpeed = unit * (LateralSpeedModule?.LateralSpeed ?? 0f);
        bullet.LateralSpeedCurve = LateralSpeedModule?.LateralSpeedCurve ?? 1f;
        bullet.LateralProportion = LateralSpeedModule switch
        {
            null => 0f,
            _ when amount <= 1 => 1f,
            var lateral => lateral.ProportionOf(lateral.LateralProportionIncremental ? index : place, amount),
        };
        bullet.RotateSpeed = RotateSpeedModule?.RotateSpeed ?? 0f;
        bullet.RotateSpeedCurve = RotateSpeedModule?.RotateSpeedCurve ?? 1f;
        bullet.HomingStrength = HomingModule?.HomingStrength ?? 0f;
        bullet.HomingCurve = HomingModule?.HomingCurve ?? 1f;
    }
}
