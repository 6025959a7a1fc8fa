/*
 * Holds the state that enemies share and ties it to a Damagable. Enabling registers the enemy as
 * the Damagable's death handler, fills the hit points and scales the object and its mass by Size;
 * disabling puts scale and mass back. Damage and Kill pass the request on to the Damagable.
 * Subclasses set hit points, size and rewards by overriding the virtual properties.
 */
using System.Diagnostics.CodeAnalysis;
using Skycoil.Game.Battle.Drops;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Player;

namespace Skycoil.Game.Battle.Enemies;

/// <summary>
/// What all enemies share: hit points, size, hurting the player on contact, and the rewards of a kill.
/// </summary>
public partial class Enemy : Component, IEnemy, ISpawnObject, ISpawnedIdentity, IDestroyedByDamageHandler
{
    public Body? Rigidbody;

    /// <summary>An enemy without one can be neither damaged nor killed.</summary>
    public Damagable? Damagable;

    public CoinDropSpawner? CoinDropSpawner;
    public GemDropSpawner? GemDropSpawner;
    public HealthDropSpawnerBase? HealthDropSpawner;
    public Template? DeathEffectTemplate;
    public ParticleSystem? DeathEffectParticleSystem;

    /// <summary>Switched off at death.</summary>
    public List<Collider> Colliders = [];

    public bool Indestructible;
    public Template? IndestructibleHitEffectTemplate;

    /// <summary>
    /// Null means that nothing is forced and IsStanding decides. True or false overrides it until
    /// cleared, and the same holds for _canBeDamaged.
    /// </summary>
    private bool? _canDamagePlayer;
    private bool? _canBeDamaged;
    private float _originalMass;
    private Vector3 _originalScale;

    public Signal DestroyedByDamage { get; } = new();

    public int SpawnedId { get; set; }

    public virtual string DisplayName => SceneObject.Name;

    public virtual float Hp => 1f;

    public virtual float EnemyHpMultiplier => 1f;

    public virtual int CoinDropAmount => 0;

    public virtual int GemDropAmount => 0;

    public virtual AttackType WeakAgainstAttackType => AttackType.None;

    public virtual float Size => 1f;

    public virtual bool WillSpawnHealth => false;

    /// <summary>
    /// Without a Damagable there are no hit points to run out, so the enemy counts as standing.
    /// </summary>
    private bool IsStanding => Indestructible || Damagable is null || Damagable.HitPoint > 0;

    public Transform GetTransform() => Transform;

    public bool IsIndestructible() => Indestructible;

    public void SetIndestructible(bool value) => Indestructible = value;

    public bool TryGetIndestructibleHitEffectTemplate([NotNullWhen(true)] out Template? template) =>
        (template = IndestructibleHitEffectTemplate) is not null;

    public virtual bool CanDamagePlayer() => _canDamagePlayer ?? IsStanding;

    public void SetCanDamagePlayer(bool value) => _canDamagePlayer = value;

    public void ClearCanDamagePlayer() => _canDamagePlayer = null;

    public bool CanBeDamaged() => _canBeDamaged ?? IsStanding;

    public void SetCanBeDamaged(bool value) => _canBeDamaged = value;

    public void ClearCanBeDamaged() => _canBeDamaged = null;

    public void Damage(float value)
    {
        // Counted before the Damagable is reached, so the totals also include hits on enemies that
        // have none.
        DamageCount++;
        DamageAccumulated += value;
        Damagable?.Damage(value);
    }

    /// <param name="percentage">Of the full hit points, from 0 to 100.</param>
    public void DamageByPercentage(float percentage) => Damage((Damagable?.MaxHitPoint ?? 0f) * percentage * 0.01f);

    public void Kill() => Damagable?.Kill();

    public void SetCollidersEnabled(bool value)
    {
        foreach (var collider in Colliders)
            collider.Enabled = value;
    }

    /// <summary>Fills <see cref="Colliders"/> from the object and its active children.</summary>
    public void FindColliders()
    {
        Colliders.Clear();
        SceneObject.CollectInChildren(Colliders);
    }

    /// <summary>The rule for a contact of the enemy or of one of its hit zones.</summary>
    internal void Touch(Contact contact)
    {
        if (CanDamagePlayer())
            PlayerTargets.LivingOn(contact.OtherBody)?.DamageBy(this);
    }

    protected override void OnContact(Contact contact) => Touch(contact);

    protected override void OnEnabled()
    {
        SpawnedIdentity.SetSpawnId(this);
        Damagable?.AddDestroyedByDamageHandler(this);
        // Hp and the multiplier are read here, so both must be set before the enemy is enabled.
        Damagable?.Init(Hp * EnemyHpMultiplier);

        // Saved before scaling, on each enable, so that a reused enemy doesn't grow again from an
        // already scaled value. A scale of 1 with Size 1.5 becomes 1.5, and OnDisabled returns it
        // to 1. An override of OnDisabled has to call the base for this to hold.
        _originalScale = Transform.LocalScale;
        Transform.LocalScale *= Size;
        if (Rigidbody is not null)
        {
            _originalMass = Rigidbody.Mass;
            Rigidbody.IsKinematic = true;
            Rigidbody.Mass *= Size;
        }

        // Death switched them off, so an enemy that is used again needs them back on.
        SetCollidersEnabled(true);
    }

    protected override void OnDisabled()
    {
        Transform.LocalScale = _originalScale;
        Rigidbody?.Mass = _originalMass;
    }
}
