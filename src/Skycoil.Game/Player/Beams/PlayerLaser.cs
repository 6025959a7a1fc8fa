/*
 * Sweeps a sphere along the beam at each physics step, to find how far it reaches and, when a beat
 * is due, to deal damage. The look is driven through signals: OnEnabled announces size and length
 * before it switches the main beam on, and later only changes of length are raised.
 */
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Beams;

/// <summary>A held beam along its own up. Its length follows the nearest target; it hurts at a rhythm.</summary>
public sealed class PlayerLaser : PlayerAttack
{
    public readonly Signal<float> SizeChanged = new();
    public readonly Signal<float> LengthChanged = new();
    public readonly Signal MainBeamOn = new();
    public readonly Signal MainBeamOff = new();

    /// <summary>The radius of the sweep; authored for size 1.</summary>
    public float BeamWidth = 0.1f;

    private readonly List<Body> CollidedRigidbodys = new(16);
    /// <summary>
    /// The authored width, from which OnEnabled starts each time. Scaling BeamWidth itself would
    /// add up over reuse: at size 2, 0.1 would become 0.2, then 0.4.
    /// </summary>
    private float originalBeamWidth;
    private double nextDamageTime;
    /// <summary>
    /// The length last announced, against which the next sweep is compared.
    /// </summary>
    private float length;

    public float Size { get; set; } = 1f;

    public bool PassThrough { get; set; }

    public float MaxLength { get; set; } = 1f;

    public LayerMask EnemyLayer { get; set; }

    public float DamageInterval { get; set; } = 0.1f;

    /// <summary>Who may switch it, until it goes back to its pool.</summary>
    internal HeldBeams? Holder { get; set; }

    public void SetMaxLength(float value)
    {
        if (value != MaxLength)
            LengthChanged.Raise(length = MaxLength = value);
    }

    public override void OnDespawned(ObjectPool pool)
    {
        base.OnDespawned(pool);
        Holder = null;
    }

    protected override void OnCreated() => originalBeamWidth = BeamWidth;

    protected override void OnEnabled()
    {
        // Due at once, so the first physics step already hurts.
        nextDamageTime = Time.PhysicsNow;
        BeamWidth = originalBeamWidth * Size;
        SizeChanged.Raise(Size);
        LengthChanged.Raise(length = MaxLength);
        MainBeamOn.Raise();
    }

    protected override void OnPhysicsStep()
    {
        var willDamage = Schedule.HasCome(nextDamageTime);
        // Counts from the present step, so beats that were missed are dropped rather than made up.
        if (willDamage)
            nextDamageTime = Time.Now + DamageInterval;

        CollidedRigidbodys.Clear();
        // Runs between beats too, with willDamage false, because the length must follow the
        // targets at every step.
        var reached = this.SphereCastDamage(CollidedRigidbodys, BeamWidth, MaxLength, EnemyLayer, PassThrough, willDamage);
        if (reached != length)
            LengthChanged.Raise(length = reached);
    }

    protected override void OnDisabled()
    {
        CollidedRigidbodys.Clear();
        MainBeamOff.Raise();
    }
}
