/*
 * Flies an enemy at the players when its path has movement data in place of loop points. One
 * routine repeats the stretches in order until IsExitLoop turns true, then hands control back
 * through OnLocusLoopPoint.
 */
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Player;

namespace Skycoil.Game.Battle.Paths;

public abstract partial class EnemyLocusController
{
    private Routine? _movementRoutine;

    private bool HasApproach => Movement is { Approach_Data.Length: > 0 };

    /// <summary>Leaves the points, and flies at the player.</summary>
    public void FollowMovement()
    {
        StopLocus();
        StartMovement();
    }

    /// <summary>
    /// Does nothing while an approach is running, so two never steer the same enemy.
    /// </summary>
    public void StartMovement()
    {
        if (HasApproach && _movementRoutine is null or { IsDone: true })
            _movementRoutine = StartRoutine(Approach(Movement!.Approach_Data));
    }

    public void StopMovement()
    {
        _movementRoutine?.Stop();
        _movementRoutine = null;
    }

    private IEnumerator<Wait> Approach(EnemyApproachData[] stretches)
    {
        var speedUnit = CameraUtility.Instance!.GetTravelSpeed();
        var body = SceneObject.Get<Body>();
        // Even an approach that must end at once does so after StartMovement has stored the
        // routine.
        yield return Wait.PhysicsStep;

        for (var i = 0; !IsExitLoop; i = (i + 1) % stretches.Length)
        {
            var stretch = stretches[i];
            // CC scales speed up and time down: at 2, a stretch of 3 seconds takes 1.5 at double
            // speed and covers about the same distance.
            var speed = speedUnit * stretch.Spd * CC;
            var endTime = Time.Now + stretch.Duration / CC;
            // Chosen anew for each stretch and kept until it ends.
            var target = PlayerTargets.Random();

            // Every stretch takes a step at least, or stretches of no length would hang the game.
            do
            {
                Fly(body, target, speed, stretch.Homing_Strength);
                yield return Wait.PhysicsStep;
            }
            while (!IsExitLoop && Time.Now < endTime);
        }

        // Cleared first, because the exit may call StopMovement, which would stop this very
        // routine while it is still running.
        _movementRoutine = null;
        OnLocusLoopPoint();
    }

    private void Fly(Body? body, Transform? target, float speed, float homingStrength)
    {
        var (forward, up) = (Transform.Forward, Transform.Up);
        // Without a living target the enemy flies straight on.
        var offTarget = target.IsAlive ? forward.SignedAngleTo(target.Position - Transform.Position, up) : 0f;
        // The turn shrinks with the angle left: 90 off target, at strength 2 and a step of 0.02,
        // turns 3.6.
        var rotation = Quaternion.Around(up, Time.PhysicsStep * offTarget * homingStrength) * Transform.Rotation;
        var position = Transform.Position + forward * (speed * Time.PhysicsStep);
        if (body is null)
        {
            Transform.SetPose(position, rotation);
            return;
        }

        body.MoveTo(position);
        body.TurnTo(rotation);
    }
}
