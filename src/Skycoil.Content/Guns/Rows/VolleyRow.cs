using Skycoil.Content.Checks;
using Skycoil.Game.Player.Bullets;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>What bullets and swarms share. A speed of ten crosses the field in a second.</summary>
public abstract class VolleyRow : FiringRow
{
    public required Drive Speed;

    /// <summary>The speed at which the shots of a volley part.</summary>
    public Drive? Lateral;

    /// <summary>Keeps neighbours evenly apart however many there are, rather than keeping the whole width.</summary>
    public bool Abreast;

    /// <summary>Degrees per second by which the course bends to the right.</summary>
    public Drive? Curl;
    public Drive? Homing;
    public BlastRow? Blast;

    /// <summary>Each shot leaves one <see cref="FiringRow.Fan"/> further round than the last.</summary>
    public bool Spiral;

    /// <summary>Shots that leave together, and the seconds until the next ones.</summary>
    public int Batch = 1;
    public float Gap;

    /// <summary>Seconds.</summary>
    public float Life = 3f;

    /// <summary>Of what a shot touches, in world units at size 1.</summary>
    public float Radius = 0.06f;

    /// <summary>Degrees per second by which the picture turns.</summary>
    public float Whirl;

    public override void Check(EntryCheck entry, bool firesOnce)
    {
        base.Check(entry, firesOnce);
        entry.That(Gap >= 0f && Batch >= 1, "a batch needs a shot, and a gap of 0 or more");
        entry.That(Life > 0f, "a shot needs a life above 0");
    }

    protected T FitVolley<T>(SceneObject gun, T weapon) where T : BulletGun
    {
        Fit(gun, weapon, Blast is null && Homing is null ? WeaponType.Bullet : WeaponType.Missile);
        weapon.BulletAmountByLevel = ByLevel<BulletCountByLevel>(Count);
        weapon.BulletSizeMultiplierByLevel = ByLevel<SizeMultiplierByLevel>(Size);
        weapon.BulletBatchCount = Batch;
        weapon.BulletInterval = Gap;
        weapon.BulletDestroyAfter = Life;
        weapon.MaxSpreadAngle = 0f;
        weapon.AngleOffset = Fan;
        weapon.AngleIncremental = Spiral;
        weapon.SpeedModule = gun.Add(new SpeedModule { Speed = Speed.Value, SpeedCurve = Speed.ToCurve() });
        weapon.ExplosionModule = Blast?.AddBelow(gun, this, weapon.DamageMultiplierByLevel!, Targets);
        weapon.RotateSpeedModule = Curl is null
            ? null
            : gun.Add(new RotateSpeedModule { RotateSpeed = Curl.Value, RotateSpeedCurve = Curl.ToCurve() });
        weapon.HomingModule = Homing is null
            ? null
            : gun.Add(new HomingModule { HomingStrength = Homing.Value, HomingCurve = Homing.ToCurve() });
        if (Lateral is not null)
        {
            weapon.LateralSpeedModule = gun.Add(new LateralSpeedModule
            {
                LateralSpeed = Lateral.Value,
                LateralSpeedCurve = Lateral.ToCurve(),
                LateralSpeedIncremental = Abreast,
                LateralProportionIncremental = Gap > 0f,
            });
        }
        return weapon;
    }
}
