using Skycoil.Content.Guns.Looks;
using Skycoil.Content.Sound;
using Skycoil.Game;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Explosions;
using Skycoil.Game.Player.Levels;

namespace Skycoil.Content.Guns.Rows;

/// <summary>The explosion of a gun's shots.</summary>
public sealed class BlastRow
{
    /// <summary>Seconds that the flames and smoke need to clear.</summary>
    private const float Linger = 0.9f;

    /// <summary>Of one tick, as a share of the gun's damage.</summary>
    public float Share = 1f;

    /// <summary>World units across, at level 1.</summary>
    public float Size = 0.6f;
    public float SizeIncrease;

    /// <summary>A series: the later ones go off within <see cref="Scatter"/> units of the first.</summary>
    public int Count = 1;
    public float Scatter;
    public float Interval = 0.1f;

    /// <summary>Seconds for which it goes on hurting.</summary>
    public float Stay;
    public string? Sound;

    /// <summary>Takes no object from the pool, which suits small and frequent explosions. It ends with its gun.</summary>
    public bool Light;

    private Template? _template;

    public ExplosionModule AddBelow(SceneObject gun, FiringRow row, DamageMultiplierByLevel damage, LayerMask targets)
    {
        var holder = gun.Child("Explosions");
        if (Light && row.Cleanses)
            holder.Add<EnemyBulletCleanser>();

        return holder.Add(new ExplosionModule
        {
            UseExplosionComponent = Light,
            ExplosionParticleSystem = Light ? GunLooks.BlastEmitter(holder, row.Hue) : null,
            ExplosionTemplate = Light ? null : _template ??= new($"Player blast {row.Hue}", blast => Build(blast, row)),
            ExplosionDamageBase = Share,
            ExplosionDamageMultiplierByLevel = damage,
            ExplosionSizeBase = Size,
            ExplosionSizeIncrease = SizeIncrease,
            ExplosionAmountBase = Count,
            ExplosionOffsetRadius = Scatter,
            ExplosionInterval = Interval,
            ExplosionStayDuration = Stay,
            ExplosionDamageInterval = 0.2f,
            ExplosionDestroyAfter = Light ? 0f : Linger,
            HitEffectAtEnemy = true,
            EnemyLayer = targets,
        });
    }

    private void Build(SceneObject blast, FiringRow row)
    {
        blast.Layer = Layers.PlayerAttack;
        blast.Add<PlayerExplosion>();
        GunLooks.Blast(blast, row.Hue, Stay);
        if (row.Cleanses)
            blast.Add<EnemyBulletCleanser>();
        if (Sound is not null)
            blast.Add(Sounds.Effect(Sound, playOnEnabled: true));
    }
}
