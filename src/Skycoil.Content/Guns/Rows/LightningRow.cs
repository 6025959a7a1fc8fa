using Skycoil.Content.Checks;
using Skycoil.Content.Guns.Looks;
using Skycoil.Game.Player.Beams;
using Skycoil.Game.Player.Levels;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>Bolts that pick their own targets. Size is the bolt's width, whatever the level.</summary>
public sealed class LightningRow : FiringRow
{
    private const float FadeSeconds = 0.22f;

    /// <summary>Further enemies that each bolt jumps on to, by level.</summary>
    public float[] Hops = [0f];

    /// <summary>Seconds between the bolts of a volley.</summary>
    public float Gap = 0.06f;

    /// <summary>World units around each target that are hurt too.</summary>
    public float Splash;

    public override WeaponBase Build(SceneObject gun) => Fit(gun, new LaserC
    {
        LaserTemplate = Attack,
        LaserAmountByLevel = ByLevel<BulletCountByLevel>(Count),
        LaserChainAmountByLevel = ByLevel<BulletCountByLevel>(Hops),
        LaserInterval = Gap,
        LaserDestroyAfter = FadeSeconds,
        LaserHasExplosionDamage = Splash > 0f,
        LaserExplosionParticleSystem = Splash > 0f ? GunLooks.BlastEmitter(gun, Hue, 2f * Splash) : null,
        LookAtTarget = true,
        EnemyLayer = Targets,
    }, WeaponType.Laser);

    public override void Check(EntryCheck entry, bool firesOnce)
    {
        base.Check(entry, firesOnce);
        entry.That(Gap >= 0f, "the gap must be 0 or more");
    }

    protected override void BuildAttack(SceneObject attack)
    {
        var struck = attack.Child("Struck point").Transform;
        attack.Add(new PlayerDirectHit
        {
            TargetProxy = struck,
            Arc = GunLooks.Bolt(attack, struck, SpriteName, Hue, Size[0], FadeSeconds),
            Radius = Splash,
            HitEffectAtEnemy = true,
        });
    }
}
