using Skycoil.Content.Checks;
using Skycoil.Content.Guns.Looks;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Player.Bullets;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>Pooled bullets.</summary>
public sealed class BulletsRow : VolleyRow
{
    /// <summary>How many hits a bullet lands before it is spent.</summary>
    public float Hits = 1f;
    public Drive? Swell;
    public eBounceOff Bounce;

    /// <summary>Dies at those edges, and so explodes there.</summary>
    public bool DiesAtEdge;

    /// <summary>The blast and the burst also go off at each hit that the bullet survives.</summary>
    public bool GoesOffOnHit;

    /// <summary>Seconds of ribbon behind it.</summary>
    public float Trail;

    /// <summary>Bullets move along with their muzzle.</summary>
    public bool Tethered;

    /// <summary>Fires once where a bullet dies.</summary>
    public GunRow? Burst;
    public bool BurstIsAimed;

    /// <summary>Rides on each bullet, and fires while it flies.</summary>
    public GunRow? Rider;

    /// <summary>Fires once with each volley.</summary>
    public GunRow? Echo;

    private Template? _burst;

    /// <summary>Such a gun goes back to its pool right after its volley, and takes along all that hangs on it.</summary>
    public static void CheckLeftBehind(GunRow row, EntryCheck entry)
    {
        entry.That(
            row is LightningRow or BulletsRow { Tethered: false, Blast: null or { Light: false, Count: 1 } },
            "a gun that is left behind must release attacks that can do without it");
        row.Check(entry, firesOnce: true);
    }

    public override WeaponBase Build(SceneObject gun) => FitVolley(gun, new BulletA
    {
        BulletTemplate = Attack,
        BulletMaxHitPoint = Hits,
        BounceOff = Bounce,
        DestroyInsteadOfBounce = DiesAtEdge,
        LocalToAnchor = Tethered,
        SizeModule = Swell is null ? null : gun.Add(new SizeModule { Size = Swell.Value, SizeCurve = Swell.ToCurve() }),
        ExplosionOnHit = GoesOffOnHit,
        ExplosionWeaponTemplate = Burst is null ? null : _burst ??= new("Burst", burst => Burst.Build(burst)),
        ExplosionWeaponIsHoming = BurstIsAimed,
        LinkedWeaponOnShoot = Echo?.AddBelow(gun),
    });

    public override void Check(EntryCheck entry, bool firesOnce)
    {
        base.Check(entry, firesOnce);
        Rider?.Check(entry, firesOnce: false);
        Echo?.Check(entry, firesOnce: true);
        if (Burst is not null)
            CheckLeftBehind(Burst, entry);
    }

    protected override void BuildAttack(SceneObject attack)
    {
        attack.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        attack.Add(new PlayerBullet
        {
            Rigidbody = attack.Add<Body>(),
            Damagable = attack.Add(new Damagable { DestroySceneObject = false }),
            LinkedWeapon = Rider?.AddBelow(attack),
        });
        GunLooks.Shot(attack, SpriteName, Tint, Whirl);
        if (Trail > 0f)
            GunLooks.Trail(attack, Hue, Trail, width: Radius * Size[0]);
    }
}
