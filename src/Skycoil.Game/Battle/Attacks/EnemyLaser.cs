/*
 * Sweeps a sphere along the forward axis on each physics step, first as a warning, then as a beam
 * that hurts at intervals. OnEnabled applies Size and starts the countdown, OnPhysicsStep switches
 * from warning to main beam, and Cast finds the beam's end and deals the damage. Signals report
 * each change of size, length and phase, and OnDisabled closes whichever phase is open. Size must
 * be set before enabling.
 */
namespace Skycoil.Game.Battle.Attacks;

/// <summary>A beam along the forward axis, which warns before it hurts. Its looks listen to the signals.</summary>
public sealed class EnemyLaser : EnemyAttack
{
    private static readonly CastHit[] raycastHits = new CastHit[MostHits];

    /// <summary>The radius of the swept sphere.</summary>
    public float BeamWidth = 0.1f;

    public LayerMask PlayerLayer;
    public float Size = 1f;

    /// <summary>When clear, the beam ends on the first player it meets.</summary>
    public bool PassThrough;

    public float MaxLength = 1f;
    public float DamageInterval = 0.1f;
    public float PreBeamDuration;

    private float _originalBeamWidth;
    private double _nextDamageTime;
    private float _length;
    private float _preBeamCountdown;

    public Signal<float> SizeChanged { get; } = new();

    public Signal<float> LengthChanged { get; } = new();

    public Signal PreBeamOn { get; } = new();

    public Signal PreBeamOff { get; } = new();

    public Signal MainBeamOn { get; } = new();

    public Signal MainBeamOff { get; } = new();

    /// <summary>
    /// Derived from the countdown alone, so OnEnabled sets the countdown before it picks a signal,
    /// and a duration of zero skips the warning.
    /// </summary>
    private bool IsWarning => _preBeamCountdown > 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _nextDamageTime = Time.PhysicsNow;
        // Kept so that OnDisabled can restore it; otherwise Size would multiply the width again on
        // each reuse.
        _originalBeamWidth = BeamWidth;
        BeamWidth *= Size;
        SizeChanged.Raise(Size);
        _length = MaxLength;
        LengthChanged.Raise(_length);
        _preBeamCountdown = PreBeamDuration;
        (IsWarning ? PreBeamOn : MainBeamOn).Raise();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Size doesn't outlast a use: unless it is set again, the next beam has the plain width.
        Size = 1f;
        BeamWidth = _originalBeamWidth;
        SizeChanged.Raise(Size);
        (IsWarning ? PreBeamOff : MainBeamOff).Raise();
    }

    protected override void OnPhysicsStep()
    {
        if (IsWarning)
        {
            _preBeamCountdown -= Time.Delta;
            // True only on the step that ends the countdown, so the pair of signals is raised
            // once. The beam may hurt on that same step.
            if (!IsWarning)
            {
                PreBeamOff.Raise();
                MainBeamOn.Raise();
            }
        }

        var hurts = !IsWarning && Time.PhysicsNow >= _nextDamageTime;
        // Counted from now, so the time spent warning doesn't pile up hits: after a warning of 1 s
        // the first hit comes at once and the next 0.1 s later.
        if (hurts)
            _nextDamageTime = Time.PhysicsNow + DamageInterval;

        // Cast while harmless too, so the length also follows players during the warning and
        // between hits.
        var length = Cast(hurts);
        if (length == _length)
            return;

        _length = length;
        LengthChanged.Raise(length);
    }

    /// <returns>How far the beam reaches.</returns>
    private float Cast(bool hurts)
    {
        CollidedRigidbodys.Clear();
        var count = Space.CastSphere(
            Transform.Position, BeamWidth, Transform.Forward, MaxLength, raycastHits, PlayerLayer, skipTriggers: true);
        foreach (var hit in raycastHits.AsSpan(0, count))
        {
            // What Meet turns down neither takes damage nor shortens the beam.
            if (Meet(hit.Body) is not { } player)
                continue;

            if (hurts)
                player.DamageBy(this);
            if (!PassThrough)
                return hit.Distance;
        }

        return MaxLength;
    }
}
