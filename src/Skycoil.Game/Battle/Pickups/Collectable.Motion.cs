using Skycoil.Game.Battle.Field;
using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Battle.Pickups;

// Speeds are multiples of the play field's travel speed, and times are seconds.
public partial class Collectable
{
    /// <summary>Of the fall.</summary>
    public float Speed = 1f;

    /// <summary>When above 0, the fall eases in from a standstill.</summary>
    public float SpeedDuration;

    /// <summary>Of the burst.</summary>
    public float ExplosiveSpeed = 1f;

    /// <summary>The length of the burst.</summary>
    public float StartDropTime = 1f;

    /// <summary>The length of the fall, after which the pickup hovers.</summary>
    public float EndDropTime = float.PositiveInfinity;

    /// <summary>From touching a collector to reaching it.</summary>
    public float HomingDuration = 1f;

    private float _currentSpeed;
    private float _targetSpeed;
    private float _acceleration;
    private double _takeControlTime;
    private double _endDropTime;
    private double _homingEndTime;
    private Vector3 _currentPosition;
    private bool _isControlTaken;

    public Transform? HomingTarget { get; set; }

    /// <summary>Ends the burst or the fall.</summary>
    public void SetHomingTarget(Transform target)
    {
        HomingTarget = target;
        _takeControlTime = Time.PhysicsNow;
        _homingEndTime = Time.PhysicsNow + HomingDuration;
    }

    protected override void OnPhysicsStep()
    {
        if (Time.PhysicsNow < _takeControlTime)
            return;

        if (!_isControlTaken)
        {
            _isControlTaken = true;
            Rigidbody.IsKinematic = true;
            _currentPosition = Rigidbody.Position;
        }

        if (HomingTarget.IsAlive)
            Home(HomingTarget.Position);
        else
            Fall();
    }

    private void Burst()
    {
        var speedUnit = CameraUtility.Instance!.GetTravelSpeed();
        _targetSpeed = speedUnit * Speed;
        _currentSpeed = SpeedDuration > 0 ? 0f : _targetSpeed;
        _acceleration = 0f;

        Rigidbody.IsKinematic = false;
        Rigidbody.Velocity = Utility.GetRandomRotation(Transform.Forward) * Vector3.Down * speedUnit * ExplosiveSpeed;
        _takeControlTime = Time.PhysicsNow + (HomingTarget.IsAlive ? 0f : StartDropTime);
        _endDropTime = Time.PhysicsNow + StartDropTime + EndDropTime;
        _isControlTaken = false;
    }

    private void Fall()
    {
        if (Time.PhysicsNow >= _endDropTime)
            _currentSpeed = 0f;
        else if (_currentSpeed != _targetSpeed)
            _currentSpeed = Damping.Follow(_currentSpeed, _targetSpeed, ref _acceleration, SpeedDuration, Time.Delta);
        _currentPosition.Y -= _currentSpeed * Time.Delta;

        var view = CameraUtility.Instance!.ViewRectWorldSpace;
        if (_currentPosition.Y < view.Bottom)
        {
            DestroySelf();
            return;
        }

        _currentPosition.X = Math.Clamp(_currentPosition.X, view.Left, view.Right);
        _currentPosition.Y = MathF.Min(_currentPosition.Y, view.Top);
        Rigidbody.MoveTo(_currentPosition);
    }

    /// <summary>
    /// Closes as much of the gap as the step takes of the time left, and so meets a moving target on time.
    /// </summary>
    private void Home(Vector3 target)
    {
        var timeLeft = (float)(_homingEndTime - Time.PhysicsNow);
        _currentPosition = timeLeft <= 0
            ? target
            : Vector3.Lerp(_currentPosition, target, Time.Delta / (timeLeft + Time.Delta));
        Rigidbody.MoveTo(_currentPosition);
    }
}
