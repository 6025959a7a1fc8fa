/*
 * Runs boss behaviour tasks one at a time on a bare scene object that has just a
 * MovementController, and checks their result and what they leave behind. Succeeds wraps a task in
 * a small tree, steps the game until it has ended and returns whether it succeeded. Tests add the
 * components that a task needs, or leave them out to see its warning. Tasks that would not end in
 * time are put in a Race with a second branch that ends them.
 */
using Skycoil.Engine.Animation;
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Bosses;
using Skycoil.Game.Battle.Bosses.Tasks;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Tests.Battle.Enemies;
using static Skycoil.Game.Battle.Bosses.Tasks.EvaluateAnimationCurve;

namespace Skycoil.Game.Tests.Battle.Bosses;

public sealed class BossTaskTests : FieldTest
{
    private readonly SceneObject _boss;
    private readonly MovementController _mover;

    public BossTaskTests()
    {
        _boss = SceneObject.Create("Boss");
        _boss.Transform.Rotation = FacingDown;
        _mover = _boss.Add(new MovementController { AutoInit = true });
    }

    [Theory]
    [InlineData(true, true, 0.2f, 0.9f)]
    [InlineData(true, false, 0.2f, 0.5f)]
    [InlineData(false, true, 0.5f, 0.9f)]
    [InlineData(false, false, 0.5f, 0.5f)]
    public void Going_moves_along_the_chosen_axes_only(bool horizontal, bool vertical, float x, float y)
    {
        // The second task of the sequence writes the place reached into this shared variable. The
        // boss starts in the middle of the view, so an axis that is not chosen stays at 0.5.
        Shared<Vector2> reached = Vector2.Zero;
        Assert.True(Succeeds(new Sequence(
            new BossGo { viewportPosition = new Vector2(0.2f, 0.9f), horizontal = horizontal, vertical = vertical },
            new GetViewportPosition { viewportPosition = reached })));
        Assert.InRange(Vector2.Distance(reached.Value, new(x, y)), 0f, 0.005f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_move_that_is_cut_short_goes_on_only_if_it_keeps_its_targets(bool clears)
    {
        // The pause wins the race after 0.05 seconds and cuts the move short. The controller then
        // runs on alone for 3 seconds: with its targets cleared it stays short of both limits, and
        // with them kept it passes 1.6 and 89 degrees.
        Succeeds(new Race(new Pause(0.05f), new BossGoAndRotate
        {
            viewportPosition = new Vector2(1f, 0.5f),
            targetAngle = 90f,
            clearPositionWhenFinished = clears,
            clearAngleWhenFinished = clears,
        }));
        Seconds(3);
        Assert.Equal((clears, clears), (_mover.Position.X < 1.6f, _mover.Angle < 89f));
    }

    [Fact]
    public void Going_and_turning_waits_for_the_slower_of_the_two()
    {
        // Nearly a half turn, so success reported before the turn was done would show as an angle
        // short of 170.
        Assert.True(Succeeds(new BossGoAndRotate { targetAngle = 170f }));
        Assert.Equal(170f, _mover.Angle, 0.11f);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, -1f)]
    public void Aiming_once_keeps_to_the_first_place_and_otherwise_follows(bool once, float facedX)
    {
        var quarry = PlayerAt(1f, -1f).Transform;
        // The aim stands first in the race, so it sees the quarry at x = 1 before the call moves
        // it to -1. Aiming once ends the race with success; following does not end by itself, so
        // the check that fails after 3 seconds ends it, and Succeeds returns false.
        var hasFinished = Succeeds(new Race(
            new BossAim { aimAt = quarry, aimOnce = once },
            new Sequence(new Call(() => quarry.Position = new(-1f, -1f, 0f)), new Pause(3f), new Check(() => false))));

        Assert.Equal(once, hasFinished);
        Assert.InRange(_boss.Transform.Forward.AngleTo(new(facedX, -1f, 0f)), 0f, 0.2f);
    }

    [Fact]
    public void A_task_without_what_it_needs_warns()
    {
        // Each case lacks one component: this object has no controller, and the boss has no
        // weapons, summon pattern or animator. Aiming at nothing warns as well but succeeds, so a
        // sequence would go on after it.
        var bare = SceneObject.Create("Bare");
        (TreeTask Task, string Warning, bool Succeeds)[] cases =
        [
            (new BossTeleport { targetSceneObject = bare }, "MovementController not found", false),
            (new BossStartShooting(), "EnemyWeaponController not found", false),
            (new BossSummonPattern { summonPattern = _mover }, "SummonPattern not found", false),
            (new SetTriggerAndWait(), "Animator is null", false),
            (new BossAim(), "Nothing to aim", true),
        ];
        foreach (var (task, warning, succeeds) in cases)
            Assert.Equal((succeeds, warning), (Succeeds(task), Logged[^1]));
    }

    [Fact]
    public void A_trigger_is_set_once_and_its_state_is_waited_out()
    {
        var starts = 0;
        // The clip lasts 1 second and the task starts it half way, so about 0.5 seconds pass
        // before it succeeds. The call at the clip's beginning is still made, and a trigger set
        // twice would count more than one start.
        var roar = new Clip("Roar") { Length = 1f }.Call(0f, () => starts++);
        _boss.Add(new Animator().State(new Clip("Idle")).State(roar).OnTrigger("Go", to: "Roar"));

        Assert.True(Succeeds(new SetTriggerAndWait { paramaterName = "Go", stateName = "Roar", startNormalizedTime = 0.5f }));
        Assert.Equal(1, starts);
        Assert.InRange(Time.Now, 0.5, 0.6);
    }

    [Theory]
    [InlineData(StoreInVectorComponent.Y, "<0, 3> <0, 3, 0> <0, 3, 0, 0>")]
    [InlineData(StoreInVectorComponent.Z, "<0, 0> <0, 0, 3> <0, 0, 3, 0>")]
    [InlineData(StoreInVectorComponent.W, "<0, 0> <0, 0, 0> <0, 0, 0, 3>")]
    public void A_curve_is_written_into_the_vectors_that_have_the_component(StoreInVectorComponent axis, string expected)
    {
        // Half way along a line from 0 to 6 the value is 3. The float variable gets it whatever
        // the component, while a vector without that component stays zero, as a Vector2 does for
        // Z. The task supplies the variables itself, as none are given here.
        var task = new EvaluateAnimationCurve
        {
            animationCurve = Curve.Linear((0f, 0f), (2f, 6f)),
            time = 1f,
            storeInVectorComponent = axis,
        };
        Assert.True(Succeeds(task));
        Assert.Equal(3f, task.floatVariable!.Value);
        Assert.Equal(expected, $"{task.vector2Variable!.Value} {task.vector3Variable!.Value} {task.vector4Variable!.Value}");
    }

    [Fact]
    public void An_event_sets_a_variable_only_with_a_value_of_its_type()
    {
        var tree = _boss.Add<BehaviorTree>();
        var phase = tree.Declare("Phase", 1);
        var setter = _boss.Add(new BehaviorSetVariables { BehaviorTree = tree, VariableName = "Phase" });

        setter.SetValue(2);
        // The variable was declared with an int, so the float is ignored and 2 remains.
        setter.SetValue(3f);
        Assert.Equal(2, phase.Value);
    }

    private bool Succeeds(TreeTask task)
    {
        // Null means that the task is still running. If it succeeds, the first call sets true and
        // the selector stops there; if it fails, the sequence fails with it and the selector goes
        // on to the call that sets false.
        bool? succeeded = null;
        _boss.Add(new BehaviorTree
        {
            Root = new Selector(new Sequence(task, new Call(() => succeeded = true)), new Call(() => succeeded = false)),
        });
        RunUntil(() => succeeded is not null);
        return succeeded!.Value;
    }
}
