using System.Diagnostics.CodeAnalysis;
using Skycoil.Game.Battle.Effects;

namespace Skycoil.Game.Battle.Enemies;

/// <summary>
/// A hit zone of a larger enemy, such as a claw or a weak spot. Its hits and contacts count for the owner.
/// </summary>
public sealed class EnemyDelegate : Component, IEnemy
{
    public Enemy? Enemy;
    public Template? DeathEffectTemplate;
    public List<Collider> Colliders = [];
    public float DamageMultiplier = 1f;

    /// <summary>Raised when the owner dies.</summary>
    public Signal DestroyedByDamage { get; } = new();

    public float Size => Enemy?.Size ?? 1f;

    public AttackType WeakAgainstAttackType => Enemy?.WeakAgainstAttackType ?? AttackType.None;

    public void SetEnemy(Enemy? enemy)
    {
        Enemy?.DestroyedByDamage.Remove(OnOwnerDied);
        Enemy = enemy;
        if (IsActiveAndEnabled)
            Listen();
    }

    public Transform GetTransform() => Transform;

    public bool IsIndestructible() => Enemy?.Indestructible ?? false;

    public bool CanBeDamaged() => Enemy?.CanBeDamaged() ?? true;

    public bool TryGetIndestructibleHitEffectTemplate([NotNullWhen(true)] out Template? template) =>
        (template = Enemy?.IndestructibleHitEffectTemplate) is not null;

    public void Damage(float damage) => Enemy?.Damage(DamageMultiplier * damage);

    /// <summary>Fills <see cref="Colliders"/> with those below it that belong to no other hit zone.</summary>
    public void FindColliders() => Colliders = SceneObject.GetAllInChildren<Collider>()
        .FindAll(collider => collider.SceneObject.GetInParents<EnemyDelegate>() == this);

    protected override void OnEnabled()
    {
        Listen();
        SetCollidersEnabled(true);
    }

    protected override void OnDisabled() => Enemy?.DestroyedByDamage.Remove(OnOwnerDied);

    protected override void OnContact(Contact contact) => Enemy?.Touch(contact);

    private void Listen()
    {
        // The owner may name itself while both are being enabled, which must not listen twice.
        Enemy?.DestroyedByDamage.Remove(OnOwnerDied);
        Enemy?.DestroyedByDamage.Add(OnOwnerDied);
    }

    private void OnOwnerDied()
    {
        SetCollidersEnabled(false);
        if (HitEffectController.Instance.IsAlive)
            HitEffectController.Instance.SpawnEffect(DeathEffectTemplate, Transform.Position, Transform.Rotation, Size);
        DestroyedByDamage.Raise();
    }

    private void SetCollidersEnabled(bool value)
    {
        foreach (var collider in Colliders)
            collider.Enabled = value;
    }
}
