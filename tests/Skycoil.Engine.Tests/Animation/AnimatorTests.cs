/*
 * Drives an Animator through its states by triggers, bools and direct calls, and reads the outcome
 * from one object's X. Each state made by At holds that object at a fixed offset, so X shows which
 * states count and by how much. The test class is itself the state behaviour: entries and exits go
 * into _changes, in the order in which they happen.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest, IStateBehaviour
{
    private const double Close = 1e-4;

    private readonly SceneObject _thing;
    private readonly List<string> _changes = [];

    public AnimatorTests() => _thing = SceneObject.Create("Thing");

    private float X => _thing.Transform.LocalPosition.X;

    void IStateBehaviour.OnStateEnter(Animator animator, StateInfo state, int layer) => _changes.Add($"+{state.Name}");

    void IStateBehaviour.OnStateExit(Animator animator, StateInfo state, int layer) => _changes.Add($"-{state.Name}");

    [Fact]
    public void A_trigger_is_used_once_and_its_state_fades_in_and_returns()
    {
        var animator = _thing.Add(new Animator()
            .State(At("Idle", 0), behaviour: this)
            .State(At("Bite", 10).CallAtEnd(() => _changes.Add("snap")), then: "Idle", behaviour: this)
            .OnTrigger("Attack", to: "Bite"));

        animator.SetTrigger("Attack");
        Frames(2);
        // Two frames are 0.04 s, as the 0.46 s that follow bring the clip of one second to 0.5. X
        // is at 4 of Bite's 10, so the fade is 0.4 done.
        Assert.Equal(4, X, Close);
        Seconds(0.46);
        Assert.Equal(NameHash.Of("Bite"), animator.CurrentState().Hash);
        Assert.Equal(0.5, animator.CurrentState().NormalizedTime, Close);
        Seconds(3);
        // Bite would be entered again within the 3 s if the trigger were not used up. The clip's
        // end call comes before the exit from its state.
        Assert.Equal(["+Idle", "-Idle", "+Bite", "snap", "-Bite", "+Idle"], _changes);
        Assert.Equal(0, X);
    }

    [Fact]
    public void A_bool_holds_its_state_without_restarting_it()
    {
        var animator = _thing.Add(new Animator().State(At("Off", 0)).State(At("On", 1)).OnBool("Lit", "On", "Off"));

        animator.SetBool("Lit", true);
        Seconds(2);
        // Time counts on past 1, two laps here; entering the state again while the bool holds
        // would set it back.
        Assert.Equal(2, animator.CurrentState().NormalizedTime, Close);
        animator.SetBool("Lit", false);
        Frames();
        Assert.Equal("Off", animator.CurrentState().Name);
    }

    [Fact]
    public void Layers_add_up_by_weight_and_one_trigger_moves_them_all()
    {
        // States and triggers added after Layer belong to the new layer, so both layers can have a
        // "Normal" and answer to "Win".
        var animator = _thing.Add(new Animator()
            .State(At("Normal", 0)).State(At("Cheer", 10)).OnTrigger("Win", to: "Cheer")
            .Layer(weight: 0.5f).State(At("Normal", 0)).State(At("Smile", 2)).OnTrigger("Win", to: "Smile"));

        animator.SetTrigger("Win");
        Seconds(1);
        // 10 from the first layer and 2 * 0.5 from the second.
        Assert.Equal(11, X, Close);
        animator.Play("Normal", layer: 0);
        // Play with a layer cuts over at once, without a fade or a frame, and leaves the other
        // layer's 1 standing.
        Assert.Equal(1, X, Close);
        Assert.Equal((true, false), (animator.HasState("Smile"), animator.HasState("Smile", layer: 0)));
    }

    [Fact]
    public void Disabling_holds_it_but_a_pooled_object_comes_back_in_its_own_pose()
    {
        var animator = _thing.Add(new Animator().State(At("Idle", 0)).State(At("Dead", 10)).OnTrigger("Death", "Dead"));
        animator.Play("Dead");
        animator.Enabled = false;
        animator.Enabled = true;
        Assert.Equal(10, X);

        // No frame runs before the object is deactivated, so the trigger is still waiting. It must
        // be dropped along with the state, or the object would come back and die again.
        animator.SetTrigger("Death");
        _thing.Active = false;
        _thing.Active = true;
        Frames();
        Assert.Equal(("Idle", 0), (animator.CurrentState().Name, X));
    }

    [Fact]
    public void A_state_asked_for_before_activation_is_kept()
    {
        _thing.Active = false;
        var animator = _thing.Add(new Animator().State(At("Idle", 0)).State(At("Hover", 3)));
        animator.Play("Hover", normalizedTime: 0.25f);
        _thing.Active = true;

        // X is read before any frame has run: activation itself has to apply the pose.
        Assert.Equal((new StateInfo("Hover", 0.25f), 3), (animator.CurrentState(), X));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var idle = new Clip("Idle") { Loops = true }.Turn(_thing, Curve.Wave(0.1f, 20)).CallAtEnd(() => { });
        _thing.Add(new Animator().State(idle).State(At("On", 1)).OnBool("Lit", "On", "Idle"));
        // Lets whatever is allocated once, on the first frames, happen before the count begins.
        Frames(20);

        var before = Allocation.OfThisThread;
        Frames(20);
        Assert.Equal(before, Allocation.OfThisThread);
    }

    /// <summary>
    /// A constant curve gives the clip no duration of its own to go by, so Length sets one second,
    /// and normalized time equals seconds.
    /// </summary>
    private Clip At(string name, float x) => new Clip(name) { Length = 1 }.Move(_thing, Vector3.Right, Curve.Constant(x));
}
