/*
 * Runs a timed burst that the physics step drives. OnEnabled works out when hurting begins, when
 * it ends and when the object goes, all from one reading of the physics clock. Until the end of
 * the hurting, OnPhysicsStep calls Burn, which raises the signals and calls HurtPlayers at each
 * interval; afterwards it only waits for the last time. Size must be set before enabling, as it is
 * read only there.
 */
namespace Skycoil.Game.Battle.Attacks;

/// <summary>
/// An area that waits, then hurts at intervals for a while, then lingers harmlessly. Times are seconds.
/// </summary>
public sealed class EnemyExplosion : EnemyAttack
{
    private const float FullCircle = 360f;

    /// <summary>
    /// Shared by all explosions and overwritten by each query, so only the first count entries mean
    /// anything, and only until the next query.
    /// </summary>
    private static readonly Collider[] Colliders = new Collider[MostHits];

    public float Radius = 0.5f;

    /// <summary>Degrees, centred on the forward axis.</summary>
    public float Arc = FullCircle;

    public float PreExplodeDuration;
    public float StayDuration = 1.5f;
    public float DamageInterval = 0.1f;
    public LayerMask PlayerLayer;
    public float DestroyAfter = 1f;

    /// <summary>Set by the gun.</summary>
    public float Size = 1f;

    private Vector3 _originalScale;
    private double _nextDamageTime;
    private double _stayEndTime;
    private double _destroyTime;
    private bool _exploded;
    private bool _destroyed;

    public Signal Started { get; } = new();

    /// <summary>It begins to hurt.</summary>
    public Signal Exploded { get; } = new();

    /// <summary>It has stopped hurting.</summary>
    public Signal Destroyed { get; } = new();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Saved before Size is applied, so that OnDisabled can undo it; otherwise the scale would
        // grow with each reuse.
        _originalScale = Transform.LocalScale;
        Transform.LocalScale *= Size;
        _exploded = _destroyed = false;
        _nextDamageTime = Time.PhysicsNow + PreExplodeDuration;
        // With the defaults and no delay, an explosion enabled at 10 s hurts until 11.5 s and goes
        // at 12.5 s.
        _stayEndTime = _nextDamageTime + StayDuration;
        _destroyTime = _stayEndTime + DestroyAfter;
        Started.Raise();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Transform.LocalScale = _originalScale;
        // Listeners of Destroyed must be added anew for each use; those of the other two signals
        // stay.
        Destroyed.RemoveAll();
    }

    protected override void OnPhysicsStep()
    {
        if (!_destroyed)
            Burn();
        if (_destroyed && Time.PhysicsNow >= _destroyTime)
            DestroySelf();
    }

    private void Burn()
    {
        if (Time.PhysicsNow >= _nextDamageTime)
        {
            if (!_exploded)
            {
                _exploded = true;
                Exploded.Raise();
            }

            HurtPlayers();
            // Counted from the time that was due, not from now, so a late step doesn't shift the
            // later ones.
            _nextDamageTime += DamageInterval;
        }

        // Tested after the hurting, so a round that is due on the last step still lands.
        if (Time.PhysicsNow >= _stayEndTime)
        {
            _destroyed = true;
            Destroyed.Raise();
        }
    }

    private void HurtPlayers()
    {
        if (Arc <= 0)
            return;

        CollidedRigidbodys.Clear();
        // The world scale already includes Size: a radius of 0.5 at a world scale of 2 reaches 1.
        var count = Space.OverlapSphere(Transform.Position, Radius * Transform.WorldScale.X, Colliders, PlayerLayer);
        foreach (var collider in Colliders.AsSpan(0, count))
        {
            if (collider.Body is { } body && IsInArc(body))
                Meet(body)?.DamageBy(this);
        }
    }

    /// <summary>
    /// Half of the arc lies on either side, so an arc of 90 accepts up to 45 degrees off the
    /// forward axis.
    /// </summary>
    private bool IsInArc(Body body) =>
        Arc >= FullCircle || Transform.Forward.AngleTo(body.Position - Transform.Position) <= Arc / 2;
}
