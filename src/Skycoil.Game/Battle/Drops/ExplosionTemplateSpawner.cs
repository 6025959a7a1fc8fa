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

        copy.Active = true;
        return copy;
    }
}
