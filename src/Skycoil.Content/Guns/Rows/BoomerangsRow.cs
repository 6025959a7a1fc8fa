/*
 * Turns one row of gun data into a boomerang weapon. Build configures the gun and its volley,
 * BuildAttack makes a single blade, and Check rejects bad values.
 */
using Skycoil.Content.Checks;
using Skycoil.Content.Guns.Looks;
using Skycoil.Game;
using Skycoil.Game.Player.Bullets;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>Blades that fly out, hover and come back.</summary>
public sealed class BoomerangsRow : FiringRow
{
    /// <summary>
    /// About three turns a second. As it isn't zero, GunLooks.Shot puts the picture on a spinning
    /// child, and the blade's own object isn't turned by it.
    /// </summary>
    private const float DegreesPerSecond = 1100f;

    /// <summary>In travel speeds.</summary>
    public required Drive Speed;

    /// <summary>Seconds each way.</summary>
    public float Travel = 0.4f;
    /// <summary>
    /// Seconds between the two ways. With the defaults a flight is set to 0.4 + 0.5 + 0.4 = 1.3
    /// seconds.
    /// </summary>
    public float Hover = 0.5f;

    /// <summary>Seconds between the blades of a volley.</summary>
    public float Gap;

    /// <summary>World units at size 1.</summary>
    public float Radius = 0.15f;

    /// <summary>Hovers on the first thing that it hits.</summary>
    public bool Bites;

    /// <summary>
    /// Blades look for the wider Targets mask only if the gun cleanses, otherwise for the enemy
    /// layer alone. The spread is zero, so Fan is the only angle set here.
    /// </summary>
    public override WeaponBase Build(SceneObject gun) => Fit(gun, new BulletB
    {
        BoomerangTemplate = Attack,
        BoomerangAmountByLevel = ByLevel<BulletCountByLevel>(Count),
        BoomerangSizeMultiplierByLevel = ByLevel<SizeMultiplierByLevel>(Size),
        BoomerangInterval = Gap,
        BoomerangTravelDuration = Travel,
        BoomerangStayDuration = Hover,
        MaxSpreadAngle = 0f,
        AngleOffset = Fan,
        EnemyLayer = Cleanses ? Targets : LayerMask.Of(Layers.Enemy),
        StayWhenHitEnemy = Bites,
        StayWhenHitTop = true,
        SpeedModule = gun.Add(new SpeedModule { Speed = Speed.Value, SpeedCurve = Speed.ToCurve() }),
    }, WeaponType.Bullet);

    public override void Check(EntryCheck entry, bool firesOnce)
    {
        // The shared checks run too; a gap of exactly 0 passes.
        base.Check(entry, firesOnce);
        entry.That(Gap >= 0f, "the gap must be 0 or more");
    }

    protected override void BuildAttack(SceneObject attack)
    {
        attack.Add(new PlayerBoomerang { Rigidbody = attack.Add<Body>(), Radius = Radius });
        GunLooks.Shot(attack, SpriteName, Tint, DegreesPerSecond);
    }
}
