using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Player;
using Skycoil.Game.Player.Looks;

namespace Skycoil.Game.Dragon.Parts;

/// <summary>
/// A link behind the head: it floats until it is caught, follows in the chain, and falls when cut off.
/// </summary>
public abstract class DragonSegment : DragonLink, IPlayer
{
    public required SphereCollider Collider;
    public required Body Rigidbody;
    public Floater? Floater;
    public MovementController? MovementController;
    public AlignByVelocity? AlignByVelocity;

    /// <summary>World units per second.</summary>
    public float DropSpeed = 3f;

    /// <summary>Seconds for which the death effect may play.</summary>
    public float DestroyAfterDeath = 2f;

    /// <summary>The link ahead of it, while it is in the chain.</summary>
    public DragonLink? Leader { get; set; }

    private bool IsOutOfPlay =>
        CameraUtility.Instance.IsAlive && !CameraUtility.Instance.IsInsideBulletRect(Transform.Position);

    public abstract void DamageBy(IEnemy enemy);

    public abstract void DamageBy(EnemyAttack enemyAttack);

    public Vector3 GetTargetPosition() => MovementController?.TargetWorldPosition ?? Transform.Position;

    public void SetTargetPosition(Vector3 position)
    {
        if (MovementController is null)
            Transform.Position = position;
        else
            MovementController.TargetWorldPosition = position;
    }

    public virtual void Float()
    {
        Collider.SceneObject.Layer = Layers.Collectable;
        MoveBy(mover: false, floater: true);
    }

    public virtual void OnInserted()
    {
        Collider.SceneObject.Layer = Layers.Player;
        MoveBy(mover: true, floater: false);
    }

    public virtual void Drop() => MoveBy(mover: false, floater: false);

    /// <summary>It is destroyed once its death has been seen, and doesn't go back to its pool.</summary>
    public override void Kill()
    {
        Model?.Active = false;
        DeathEffectParticle?.Play();
        CallAfter(DestroyAfterDeath, SceneObject.Destroy);
    }

    protected override void OnAuthored()
    {
        Floater ??= SceneObject.Get<Floater>();
        MovementController ??= SceneObject.Get<MovementController>();
        AlignByVelocity ??= SceneObject.Get<AlignByVelocity>();
    }

    protected override void OnEnabled()
    {
        if (AlignByVelocity is not null)
            MovementController?.VelocityChanged.Add(AlignByVelocity.SetVelocity);
    }

    protected override void OnDisabled()
    {
        if (AlignByVelocity is not null)
            MovementController?.VelocityChanged.Remove(AlignByVelocity.SetVelocity);
    }

    protected void MoveBy(bool mover, bool floater)
    {
        MovementController?.Enabled = mover;
        Floater?.Enabled = floater;
        if (!mover)
            Leader = null;
    }

    /// <summary>One physics step outside the chain.</summary>
    protected void Stray(bool falling)
    {
        if (IsOutOfPlay)
            RemoveSilently();
        else if (falling)
            Rigidbody.MoveTo(Rigidbody.Position + Vector3.Down * (DropSpeed * Time.Delta));
    }
}
