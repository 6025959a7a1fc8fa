/*
 * Supplies the steps of movement from which boss scripts compose their phases. A step is built
 * once with the tree and may run many times, so anything that it counts is reset when it starts.
 * Speeds and targets outlast the step that set them, and a phase can be cut off at any point.
 * BossScript.Rage therefore restores the cruising pace, the solid state and the lane warnings
 * itself.
 */
using Skycoil.Content.Battle.Bosses.Looks;
using Skycoil.Engine.Animation;
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Bosses.Tasks;
using Skycoil.Game.Battle.Field;
using static Skycoil.Game.Battle.Bosses.Tasks.EvaluateAnimationCurve;

namespace Skycoil.Content.Battle.Bosses;

internal abstract partial class BossScript
{
    /// <summary>How near the field's sides a boss's centre goes when it lines up with the dragon.</summary>
    private const float SideMargin = 0.15f;

    /// <summary>
    /// The normal pace. A step that changes the speed has to end with this, as Charge does, or the
    /// next moves inherit it.
    /// </summary>
    protected static TreeTask Cruise() => new Sequence(Pace(1.6f), TurnPace(90f));

    /// <param name="speed">World units per second.</param>
    /// <param name="eagerness">How sharply it sets off and stops.</param>
    protected static TreeTask Pace(float speed, float eagerness = 3f) =>
        new BossSetMoveSpeed { maxSpeed = speed, smoothSpeed = eagerness };

    protected static TreeTask TurnPace(float degreesPerSecond, SceneObject? swivel = null) =>
        new BossSetRotateSpeed { targetSceneObject = swivel, maxSpeed = degreesPerSecond, smoothSpeed = 6f };

    /// <summary>
    /// The target is kept when the step ends, so the boss still glides over the last 0.08 units
    /// while the next step is already running.
    /// </summary>
    protected static TreeTask Go(float x, float y) =>
        new BossGo { viewportPosition = new Vector2(x, y), arriveDistance = NearEnough, clearPositionWhenFinished = false };

    protected static TreeTask GoAcross(float x) =>
        new BossGoHorizontal { position = x, arriveDistance = NearEnough, clearPositionWhenFinished = false };

    protected static TreeTask GoToHeight(float y) =>
        new BossGoVertical { position = y, arriveDistance = NearEnough, clearPositionWhenFinished = false };

    /// <summary>
    /// Stays near the perch, at heights from 0.67 to 0.73, and within the middle 44% of the width.
    /// </summary>
    protected static TreeTask Wander() => new BossGoRandom
    {
        viewportRangeX = new Vector2(0.28f, 0.72f),
        viewportRangeY = new Vector2(Perch - 0.05f, Perch + 0.01f),
        arriveDistance = NearEnough,
        clearPositionWhenFinished = false,
    };

    /// <summary>
    /// Ends only when place and angle have both been reached. Rage repeats it to hold the boss in
    /// the middle during its gesture.
    /// </summary>
    protected static TreeTask GoFacing(float x, float y, float angle) => new BossGoAndRotate
    {
        viewportPosition = new Vector2(x, y),
        targetAngle = angle,
        arriveDistance = NearEnough,
        arriveAngle = AlignedEnough,
        clearPositionWhenFinished = false,
        clearAngleWhenFinished = false,
    };

    protected static TreeTask Turn(float angle, SceneObject? swivel = null) => new BossRotate
    {
        targetSceneObject = swivel,
        targetAngle = angle,
        arriveAngle = AlignedEnough,
        clearAngleWhenFinished = false,
    };

    /// <summary>
    /// Turns at once, without the turning pace. Blink uses it between vanishing and appearing, when
    /// the jump can't be seen.
    /// </summary>
    protected static TreeTask Snap(float angle, SceneObject? swivel = null) =>
        new BossSnap { targetSceneObject = swivel, targetAngle = angle };

    /// <summary>A gun that can be turned while the boss holds still.</summary>
    protected SceneObject Swivel(string gun) =>
        Gun(gun).Get<MovementController>() is null ? Gun(gun).With(new MovementController { AutoInit = true }) : Gun(gun);

    /// <summary>Turns to where the dragon is now, and then holds still.</summary>
    protected TreeTask Aim() => WithPlayer(new BossAim { aimAt = _player, aimOnce = true, arriveAngle = AlignedEnough });

    /// <summary>Keeps facing the dragon for as long as it is left to run.</summary>
    protected TreeTask Track() => new Forever(WithPlayer(new Race(new BossAim { aimAt = _player }, Rest(0.5f))));

    /// <summary>Slides across to above where the dragon is now.</summary>
    protected TreeTask LineUp()
    {
        // Filled in each time the step runs, so the boss heads for where the dragon was at that
        // moment and doesn't follow it. A dragon at 0.05 is clamped to 0.15, and the height is
        // ignored because the move is horizontal only.
        Shared<Vector2> place = Vector2.Zero;
        return WithPlayer(new Sequence(
            new GetViewportPosition { targetSceneObject = _playerObject, viewportPosition = place },
            new Call(() => place.Value = place.Value with { X = Math.Clamp(place.Value.X, SideMargin, 1f - SideMargin) }),
            new BossGo
            {
                viewportPosition = place,
                vertical = false,
                arriveDistance = NearEnough,
                clearPositionWhenFinished = false,
            }));
    }

    /// <summary>Follows a course, given as two curves over seconds.</summary>
    protected static TreeTask Fly(Curve x, Curve y)
    {
        // Shared by the steps below: each round adds the frame's time, reads both curves into one
        // place and sends the boss there. The huge arrival distance lets the move finish at once,
        // so the next round can set a new target. Only the length of the x curve ends the flight,
        // so y should cover the same time.
        Shared<float> time = 0f;
        Shared<Vector2> place = Vector2.Zero;
        return new Sequence(
            new Call(() => time.Value = 0f),
            new Until(new Sequence(
                new Call(() => time.Value += Time.Delta),
                Read(x, StoreInVectorComponent.X),
                Read(y, StoreInVectorComponent.Y),
                new BossGo { viewportPosition = place, arriveDistance = float.MaxValue, clearPositionWhenFinished = false },
                new Check(() => time.Value >= x.Duration))));

        // Writes one component and leaves the other, so both reads must come before the move.
        TreeTask Read(Curve curve, StoreInVectorComponent axis) => new EvaluateAnimationCurve
        {
            animationCurve = curve,
            time = time,
            vector2Variable = place,
            storeInVectorComponent = axis,
        };
    }

    /// <summary>Fades out, and in again elsewhere.</summary>
    protected TreeTask Blink(float x, float y, float angle = 0f) => new Sequence(
        new Call(() => SetSolid(false)),
        Gesture(BossFigure.Vanish),
        new BossTeleport { viewportPosition = new Vector2(x, y) },
        Snap(angle),
        Gesture(BossFigure.Appear),
        new Call(() => SetSolid(true)));

    /// <summary>Marks the lane ahead while it winds up, and then rushes down it.</summary>
    protected TreeTask Charge(float toHeight, float speed, float widthPixels)
    {
        // Made once, when the tree is built, and switched on and off by the steps. If a rage cuts
        // the charge short, CalmField finds the warning under the root and switches it off.
        var lane = Rig.Root.Child("Charge lane").Add(new LaneWarning { Width = widthPixels / Sprite.PixelsPerUnit });
        return new Sequence(
            new Call(() => lane.Enabled = true),
            Tell(),
            Rest(0.2f),
            Pace(speed, eagerness: 7f),
            GoToHeight(toHeight),
            new Call(() => lane.Enabled = false),
            Cruise());
    }
}
