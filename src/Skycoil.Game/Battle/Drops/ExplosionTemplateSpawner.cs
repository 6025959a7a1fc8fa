/*
 * Spawns a pooled explosion where the minion's weapon drop would have been. Spawn takes an
 * inactive copy, Arm writes this spawner's settings into it, and only then is it activated. The
 * minion whose hit points set the damage comes from the base class's takeover.
 */
using Skycoil.Game.Player.Explosions;

namespace Skycoil.Game.Battle.Drops;

/// <summary>Makes a minion explode when it dies, and hurt the enemies around it by its own full hit points.</summary>
public sealed class ExplosionTemplateSpawner : ModelDropSpawner
{
    public Template? ExplosionTemplate;
    public float MaxHpAsDamageMultiplier = 1f;
    public float ExplosionSize = 1f;
    public Template? HitEffectTemplate;
    public Template? CriticalHitEffectTemplate;
    public float ExplosionStayDuration;
    public float ExplosionDamageInterval = 0.1f;
    public float ExplosionDestroyAfter = 2f;
    public LayerMask EnemyLayer;

    public override void Spawn() => Spawn(ExplosionTemplate);

    public SceneObject? Spawn(Template? template)
    {
        if (Take(template, Transform) is not { } copy)
            return null;

        // A template without a PlayerExplosion is still shown, just with no settings written.
        if (copy.Get<PlayerExplosion>() is { } explosion)
            Arm(explosion);
        copy.Active = true;
        return copy;
    }

    private void Arm(PlayerExplosion explosion)
    {
        explosion.Disown();
        // With Hp 50, EnemyHpMultiplier 2 and a damage multiplier of 0.5, the damage is 50.
        // Without a minion the product is null and the damage 0.
        explosion.Damage = MaxHpAsDamageMultiplier * (Minion?.Hp * Minion?.EnemyHpMultiplier ?? 0f);
        explosion.HitEffectTemplate = HitEffectTemplate;
        explosion.CriticalHitEffectTemplate = CriticalHitEffectTemplate;
        explosion.Size = ExplosionSize;
        explosion.SizeCurve = 1f;
        explosion.StayDuration = ExplosionStayDuration;
        explosion.DamageInterval = ExplosionDamageInterval;
        explosion.DestroyAfter = ExplosionDestroyAfter;
        explosion.EnemyLayer = EnemyLayer;
    }
}
