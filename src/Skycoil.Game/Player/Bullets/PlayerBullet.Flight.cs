using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Attacks;

namespace Skycoil.Game.Player.Bullets;

// The body is written to only when something changed, and constant curves are read only once.
public sealed partial class PlayerBullet
{
    /// <summary>A target is drawn from this many of the best, so that a volley spreads over several.</summary>
    private const int HomingChoices = 3;

    /// <summary>Squared; an anchor that moved less than this stood still.</summary>
    private const float LeastParentMove = 1e-10f;

    private Quarry _quarry;
    private bool _hasTakenTarget;
    private Vector3 _parentPosition;
    private float _speed;
    private float _lateralSpeed;
    private float _spin;
    private float _homingStrength;
    private float _turnRate;

    /// <summary>The world axis that a positive turn goes about: the bullet's own backward.</summary>
    private Vector3 _turnAxis;

    /// <summary>World units per second.</summary>
    public float Speed { get; set; } = 1f;

    public ValueCurve SpeedCurve { get; set; } = 1f;

    /// <summary>World units per second, along local right.</summary>
    public float LateralSpeed { get; set; }

    /// <summary>This bullet's share of the lateral speed; may be negative.</summary>
    public float LateralProportion { get; set; }

    public ValueCurve LateralSpeedCurve { get; set; } = 1f;

    /// <summary>Degrees per second.</summary>
    public float RotateSpeed { get; set; }

    public ValueCurve RotateSpeedCurve { get; set; } = 1f;

    /// <summary>Taken once for the bullet's life; null again when it has left play.</summary>
    public Transform? HomingTarget
    {
        get => _quarry.Target;
        set => _quarry = new(value);
    }

    /// <summary>Degrees per second for each degree that the course is off.</summary>
    public float HomingStrength { get; set; }

    public ValueCurve HomingCurve { get; set; } = 1f;

    public eBounceOff BounceOff { get; set; }

    public bool DestroyInsteadOfBounce { get; set; }

    /// <summary>An anchor whose moves the bullet makes too, and without which it vanishes.</summary>
    public Transform? Parent { get; set; }

    private Vector3 OwnVelocity => Transform.Rotation * new Vector3(_lateralSpeed, _speed, 0f);

    private void Launch()
    {
        _parentPosition = Parent?.Position ?? default;
        _speed = Speed * SpeedCurve.Evaluate(0f);
        _lateralSpeed = LateralSpeed * LateralProportion * LateralSpeedCurve.Evaluate(0f);
        _spin = RotateSpeed * RotateSpeedCurve.Evaluate(0f);
        _homingStrength = HomingStrength * HomingCurve.Evaluate(0f);
        _hasTakenTarget = HomingTarget is not null;
        _turnAxis = Transform.Forward.Z < 0f ? Vector3.Forward : Vector3.Back;
        _turnRate = 0f;
        Rigidbody.Velocity = OwnVelocity;
        Turn(_spin);
    }

    /// <summary>False when the bullet died at an edge.</summary>
    private bool Fly(float age)
    {
        var changed = Parent is not null;
        if (Speed > 0f && !SpeedCurve.IsConstant)
            (_speed, changed) = (Speed * SpeedCurve.Evaluate(age), true);
        if (LateralSpeed > 0f && !LateralSpeedCurve.IsConstant)
            (_lateralSpeed, changed) = (LateralSpeed * LateralProportion * LateralSpeedCurve.Evaluate(age), true);
        if (!changed && _turnRate == 0f && BounceOff == eBounceOff.None)
            return true;

        var velocity = OwnVelocity + TakeParentMove() / Time.Delta;
        if (BounceOff != eBounceOff.None && Bounced(velocity) is { } bounced)
        {
            if (DestroyInsteadOfBounce)
            {
                Damagable.Kill();
                return false;
            }

            velocity = bounced;
            Rigidbody.Rotation = Quaternion.Facing(-_turnAxis, velocity);
        }

        Rigidbody.Velocity = velocity;
        return true;
    }

    private Vector3 TakeParentMove()
    {
        var move = Parent?.Position - _parentPosition ?? default;
        if (move.LengthSquared() < LeastParentMove)
            return default;

        _parentPosition += move;
        return move;
    }

    /// <summary>The velocity off the edges that the next step would cross; null when it crosses none.</summary>
    private Vector3? Bounced(Vector3 velocity)
    {
        var view = Field.ViewRectWorldSpace;
        var next = Transform.Position + velocity * Time.Delta;
        var across = (next.X < view.Left && Bounces(eBounceOff.Left))
            || (next.X > view.Right && Bounces(eBounceOff.Right));
        var along = (next.Y < view.Bottom && Bounces(eBounceOff.Bottom))
            || (next.Y > view.Top && Bounces(eBounceOff.Top));
        return across || along ? velocity * new Vector3(across ? -1 : 1, along ? -1 : 1, 1) : null;
    }

    private bool Bounces(eBounceOff edge) => (BounceOff & edge) != 0;

    private void Steer(float age)
    {
        if (RotateSpeed > 0f && !RotateSpeedCurve.IsConstant)
            _spin = RotateSpeed * RotateSpeedCurve.Evaluate(age);
        Turn(HomingStrength > 0f ? _spin + HomingTurnRate(age) : _spin);
    }

    private float HomingTurnRate(float age)
    {
        if (!HomingCurve.IsConstant)
            _homingStrength = HomingStrength * HomingCurve.Evaluate(age);
        if (_homingStrength <= 0f)
            return 0f;

        var (position, up) = (Transform.Position, Transform.Up);
        if (!_hasTakenTarget && Utility.GetHomingTargets(position, up) is > 0 and var count)
        {
            HomingTarget = Utility.HomingTargets.RandomElement(Math.Min(count, HomingChoices)).Target;
            _hasTakenTarget = true;
        }

        return HomingTarget is { } target ? up.SignedAngleTo(target.Position - position, _turnAxis) * _homingStrength : 0f;
    }

    private void Turn(float degreesPerSecond)
    {
        Utility.DeadZone(ref degreesPerSecond);
        if (degreesPerSecond == _turnRate)
            return;

        _turnRate = degreesPerSecond;
        Rigidbody.AngularVelocity = _turnAxis * (degreesPerSecond * Scalar.DegreesToRadians);
    }
}
