/*
 * Damages one chosen enemy directly, without searching for it, and optionally adds the area damage
 * of the explosion it derives from. The gun sets HomingTarget while the object is inactive;
 * OnEnabled then moves the marker there and lays the arc. ExplosionDamage deals the hit, and
 * OnDisabled clears the target for the next use.
 */
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Explosions;

namespace Skycoil.Game.Player.Beams;

/// <summary>One zap of lightning: its damage goes straight to its target, and may burst around it too.</summary>
public sealed class PlayerDirectHit : PlayerExplosion
{
    /// <summary>A child that marks the struck point.</summary>
    public required Transform TargetProxy;
    public PlaceHolderArc? Arc;

    private Quarry _quarry;

    public bool HasExplosionDamage { get; set; }

    public ParticleSystem? ExplosionParticleSystem { get; set; }

    /// <summary>Null again once it has left play.</summary>
    public Transform? HomingTarget
    {
        get => _quarry.Target;
        set => _quarry = new(value);
    }

    public override Vector3 GetPosition() => TargetProxy.Position;

    public override void ExplosionDamage(Vector3 position, Quaternion rotation, float size)
    {
        if (ExplosionParticleSystem.IsAlive)
            ExplosionParticleSystem.Emit(position, rotation, size);

        if (HomingTarget?.SceneObject is { } target && target.Get<IEnemy>() is { } enemy && enemy.CanBeDamaged())
        {
            // Noted before the burst below runs, so that the base method finds the target's body
            // already in the list.
            if (target.GetInParents<Body>() is { } body)
                CollidedRigidbodys.Add(body);
            DamageEnemy(enemy);
        }

        if (HasExplosionDamage)
            base.ExplosionDamage(position, rotation, size);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (HomingTarget is { } target)
        {
            // Keeps the marker facing the same way along z as the zap itself, while its up points
            // from the zap to the target.
            var flipAxis = Transform.Forward.Z < 0f;
            var way = target.Position - Transform.Position;
            TargetProxy.SetPose(target.Position, Quaternion.Facing(flipAxis ? Vector3.Back : Vector3.Forward, way));
        }
        TargetProxy.SceneObject.Active = HomingTarget is not null;
        // Comes last, so that the arc is laid after the marker has moved.
        Arc?.UpdatePositions();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        HomingTarget = null;
        TargetProxy.SceneObject.Active = false;
    }
}
