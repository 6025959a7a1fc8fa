namespace Skycoil.Engine.Objects;

// Physics steps and frames don't coincide, so a body is drawn between its last two poses. Setting its position or
// rotation by hand is a jump, and is drawn as one.
public sealed partial class Transform
{
    private long _movedInStep = -1;
    private Vector3 _stepShift;
    private Quaternion _rotationBeforeStep;
    private bool _turnedInStep;

    /// <summary>The world pose at which to draw in this frame: it trails a little behind a moving body.</summary>
    public void GetDrawnPose(out Vector3 position, out Quaternion rotation)
    {
        (position, rotation) = (Position, Rotation);
        var body = this;
        while (body is not null && body._movedInStep != Time.PhysicsStepCount)
            body = body.Parent;
        if (body is null)
            return;

        if (body._turnedInStep)
        {
            var drawn = Quaternion.Lerp(body._rotationBeforeStep, body.Rotation, Time.PhysicsBlend);
            var turnBack = drawn * body.Rotation.Inverted;
            position = body.Position + turnBack * (position - body.Position);
            rotation = turnBack * rotation;
        }

        position -= body._stepShift * (1f - Time.PhysicsBlend);
    }

    internal void MoveInStep(Vector3 position)
    {
        NoteStep();
        _stepShift = position - Position;

        // Thousands do this in each step, so the world pose is kept rather than worked out again.
        _position = position;
        _localPosition = Parent is null ? position : Parent.ToLocalPoint(position);
        foreach (var child in Children)
            child.Invalidate();
    }

    internal void TurnInStep(Quaternion rotation)
    {
        _rotationBeforeStep = Rotation;
        Rotation = rotation;
        NoteStep();
        _turnedInStep = true;
    }

    internal void ForgetPhysicsMotion() => _movedInStep = -1;

    private void NoteStep()
    {
        if (_movedInStep == Time.PhysicsStepCount)
            return;

        _movedInStep = Time.PhysicsStepCount;
        _stepShift = default;
        _turnedInStep = false;
    }
}
