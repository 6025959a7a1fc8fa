using Skycoil.Game.Battle.Pickups;

namespace Skycoil.Game.Dragon.Parts;

/// <summary>Lets a loose part drift down, and flies it to the collector that catches it.</summary>
public sealed class Floater : Component
{
    /// <summary>World units per second.</summary>
    public float FloatSpeed = 0.5f;

    public bool AttractedToMagnet;

    /// <summary>The part arrives after this many seconds, however the collector moves.</summary>
    public float HomingDuration = 1f;

    public required Body Rigidbody;

    private double _homingEndTime;
    private Vector3 _currentPosition;
    private bool _isControlTaken;

    public Transform? Magnet { get; set; }

    public void SetMagnet(Transform magnet)
    {
        Magnet = magnet;
        _isControlTaken = true;
        _homingEndTime = Time.PhysicsNow + HomingDuration;
    }

    protected override void OnEnabled() => (_isControlTaken, _currentPosition) = (false, Rigidbody.Position);

    protected override void OnDisabled() => Magnet = null;

    protected override void OnContact(Contact contact)
    {
        if (Enabled && AttractedToMagnet && !Magnet.IsAlive
            && contact.OtherBody?.SceneObject.Get<Collector>() is { } collector)
        {
            SetMagnet(collector.Transform);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_isControlTaken && Magnet.IsAlive)
        {
            // Each step covers as much of the way left as it takes of the time left.
            var left = (float)(_homingEndTime - Time.PhysicsNow);
            _currentPosition = left > 0f
                ? Vector3.Lerp(_currentPosition, Magnet.Position, Time.Delta / (left + Time.Delta))
                : Magnet.Position;
        }
        else
        {
            _isControlTaken = false;
            _currentPosition += Vector3.Down * (FloatSpeed * Time.Delta);
        }

        Rigidbody.MoveTo(_currentPosition);
    }
}
