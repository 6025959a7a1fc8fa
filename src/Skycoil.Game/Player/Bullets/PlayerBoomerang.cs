using Skycoil.Game.Player.Attacks;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Player.Bullets;

/// <summary>Flies out along its up, hovers, and comes back to its gun in the time that it took to fly out.</summary>
public sealed class PlayerBoomerang : PlayerAttack
{
    /// <summary>Before any scaling.</summary>
    public float Radius = 0.5f;
    public required Body Rigidbody;

    private readonly List<Body> CollidedRigidbodys = new(16);
    private Vector3 originalScale;
    private float size;
    private Vector3 position;
    private double startTime;
    private double nextDamageTime;
    private double forwardEndTime;
    private double stayEndTime;
    private double backwardEndTime;
    private BoundsWatch checkInsidePlayerBulletRect;

    public float Size { get; set; } = 1f;

    public ValueCurve SizeCurve { get; set; } = 1f;

    /// <summary>World units per second.</summary>
    public float Speed { get; set; } = 1f;

    public ValueCurve SpeedCurve { get; set; } = 1f;

    /// <summary>Where it returns to.</summary>
    public Transform? HomingTarget { get; set; }

    /// <summary>Each way. With an infinite one it flies on until it has left the field.</summary>
    public float TravelDuration { get; set; } = 1f;

    public float StayDuration { get; set; } = 1.5f;

    public float DamageInterval { get; set; } = 0.1f;

    public LayerMask EnemyLayer { get; set; }

    /// <summary>Hurts at its rhythm on the way too, rather than each body once.</summary>
    public bool UseDamageIntervalWhenTravel { get; set; }

    public bool StayWhenHitEnemy { get; set; }

    public bool StayWhenHitTop { get; set; }

    private float Age => (float)(Time.PhysicsNow - startTime);

    public void TravelForward()
    {
        position += Transform.Up * (Speed * SpeedCurve.Evaluate(Age) * Time.Delta);
        if (StayWhenHitTop && Field.ViewRectWorldSpace.Top is var top && position.Y > top)
        {
            position.Y = top;
            Stay();
        }
        Rigidbody.MoveTo(position);
    }

    /// <summary>Ends the way out now; the hover and the return keep their lengths.</summary>
    public void Stay() => TurnBackAt(Time.PhysicsNow);

    public void TravelBackward()
    {
        if (HomingTarget is { SceneObject.IsActiveInHierarchy: true })
        {
            // The share of the remaining time that this step takes, so that it lands however the anchor moves.
            var (now, before) = (ReturnedShareAt(Time.Now), ReturnedShareAt(Time.Now - Time.Delta));
            position = Vector3.Lerp(position, HomingTarget.Position, now >= 1f ? 1f : (now - before) / (1f - before));
        }
        else
        {
            position -= Transform.Up * (Speed * Time.Delta);
        }
        Rigidbody.MoveTo(position);
    }

    protected override void OnCreated() => originalScale = Transform.LocalScale;

    protected override void OnEnabled()
    {
        startTime = nextDamageTime = Time.PhysicsNow;
        Resize();
        Rigidbody.IsKinematic = true;
        position = Rigidbody.Position;
        TurnBackAt(startTime + TravelDuration);
    }

    protected override void OnDisabled()
    {
        Transform.LocalScale = originalScale;
        HomingTarget = null;
        CollidedRigidbodys.Clear();
    }

    protected override void OnPhysicsStep()
    {
        if (Schedule.HasCome(backwardEndTime)
            || (double.IsInfinity(forwardEndTime) && checkInsidePlayerBulletRect.HasLeft(Transform)))
        {
            DestroySelf();
            return;
        }

        if (!SizeCurve.IsConstant)
            Resize();

        var prevPosition = position;
        if (!Schedule.HasCome(forwardEndTime))
        {
            TravelForward();
            if (Sweep(prevPosition) && StayWhenHitEnemy && CollidedRigidbodys.Count > 0)
                Stay();
        }
        else if (!Schedule.HasCome(stayEndTime))
        {
            Hover();
        }
        else
        {
            TravelBackward();
            Sweep(prevPosition);
        }
    }

    private void TurnBackAt(double time)
    {
        forwardEndTime = time;
        stayEndTime = forwardEndTime + StayDuration;
        backwardEndTime = stayEndTime + TravelDuration;
    }

    private float ReturnedShareAt(double time) => Scalar.InverseLerp(0f, TravelDuration, (float)(time - stayEndTime));

    private void Resize()
    {
        Transform.LocalScale = originalScale * (Size * SizeCurve.Evaluate(Age));
        size = Transform.LocalScale.X;
    }

    private void Hover()
    {
        if (!Schedule.HasCome(nextDamageTime))
            return;

        nextDamageTime = Time.Now + DamageInterval;
        CollidedRigidbodys.Clear();
        this.OverlapSphereDamage(CollidedRigidbodys, position, Radius * size, EnemyLayer);
    }

    /// <summary>False when it was not yet time.</summary>
    private bool Sweep(Vector3 from)
    {
        if (UseDamageIntervalWhenTravel)
        {
            if (!Schedule.HasCome(nextDamageTime))
                return false;
            CollidedRigidbodys.Clear();
        }

        nextDamageTime = Time.Now + DamageInterval;
        this.SphereCastDamage(CollidedRigidbodys, from, position, Radius * size, EnemyLayer);
        return true;
    }
}
