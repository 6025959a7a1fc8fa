/*
 * Checks the fading, moving, clip-driven and animator-driven views, and the small classes that
 * drive an Animator by name. Each test builds its object, requests a transition or applies a
 * setting, then steps the engine through Seconds or Frames and compares status, alpha, position or
 * animator state. The step lengths are chosen to land just before and just after a transition
 * should end, so changing a duration means changing them too. Logged messages are compared as
 * whole lists, which also shows that nothing else was logged.
 */
using Skycoil.Engine.Animation;
using Skycoil.Game.Kit.Animators;
using Skycoil.Game.Kit.Views;

namespace Skycoil.Game.Tests.Kit;

public sealed class ViewKindTests : EngineTest
{
    [Fact]
    public void A_fading_view_takes_a_quarter_second_either_way_while_the_game_is_paused()
    {
        Time.Scale = 0;
        var view = new ViewObjectUI { HiddenOffset = new(0, -100, 0) };
        var box = new SceneObject("Panel") { Active = false }.With(view).Add<Box>();
        box.Pin(Anchor.Top, new(0, -10));
        Scenes.Active.Add(box.SceneObject);

        view.Appear();
        // Appear puts the box at its hidden place before any time passes: the pinned -10 plus the
        // offset of -100 gives -110.
        Assert.Equal((0, new Vector2(0, -110)), (view.alpha, box.AnchoredPosition));
        Seconds(0.1);
        // 0.1 s of 0.25 s is t = 0.4, eased as 3t² - 2t³ = 0.48 - 0.128 = 0.352. The way back
        // mirrors it, 1 - 0.352 = 0.648.
        Assert.Equal(0.352f, view.alpha, tolerance: 0.001f);
        // The total is now 0.24 s, still short of the quarter second, so the view has to end in
        // the next step and not earlier.
        Seconds(0.14);
        Assert.Equal(eViewStatus.Appearing, view.ViewStatus);
        Frames();
        Assert.Equal((eViewStatus.Appeared, 1, new Vector2(0, -10)), (view.ViewStatus, view.alpha, box.AnchoredPosition));

        view.Disappear();
        Seconds(0.1);
        Assert.Equal(0.648f, view.alpha, tolerance: 0.001f);
        // 0.26 s in all is past the end, where the view must also have switched its object off.
        Seconds(0.16);
        Assert.Equal((0, false), (view.alpha, view.SceneObject.Active));
    }

    /// <summary>
    /// The path runs from the shown place at x = 0 to the hidden one at x = 1. The point (0.5, 0)
    /// lies on it, so the view carries on from there; (0.5, 1) lies beside it, so the view starts
    /// over from 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0.5f)]
    [InlineData(0.5f, 1f, 0f)]
    public void An_estimating_view_goes_on_from_a_place_on_its_path_only(float x, float y, float startsAt)
    {
        var view = Place(new ViewObject3D
        {
            m_ExecultType = eExecultType.EstimatePosition,
            HiddenOffset = Vector3.Right,
            m_DisappearDuration = 1,
        });
        view.Transform.LocalPosition = new(x, y, 0);
        view.Disappear();

        Assert.Equal(startsAt, view.Transform.LocalPosition.X, tolerance: 0.04f);
    }

    /// <summary>
    /// The view is given no duration, so the 0.5 s comes from the last key of each curve. The
    /// appearing clip loops, yet the transition must still end after one pass and leave the value
    /// at 1.
    /// </summary>
    [Fact]
    public void A_clip_view_lasts_as_long_as_its_clip_and_is_forced_to_its_last_pose()
    {
        var value = 0f;
        var view = Place(new ViewObjectAnimation
        {
            m_FirstWhenEnabled = eFirstStatus.WhenEnabledAppearing,
            m_AppearClip = new Clip("In") { Loops = true }.Drive(v => value = v, Curve.Linear((0, 0), (0.5f, 1))),
            m_DisappearClip = new Clip("Out").Drive(v => value = v, Curve.Linear((0, 1), (0.5f, -1))),
        });
        Seconds(0.4);
        Assert.Equal(eViewStatus.Appearing, view.ViewStatus);
        Seconds(0.2);
        Assert.Equal((eViewStatus.Appeared, 1), (view.ViewStatus, value));

        // No time passes after this call, so the value can be -1 only if the last key is applied
        // inside it.
        view.Disappear(immediately: true);
        Assert.Equal(-1, value);
    }

    /// <summary>
    /// Runs once with triggers that lead to the states and once with the bare states, and expects
    /// the same timing from both.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_animator_view_ends_each_transition_with_its_clip(bool byTriggers)
    {
        var animator = new Animator().State(new("Appear") { Length = 0.3f }).State(new("Disappear") { Length = 0.5f });
        if (byTriggers)
            animator.OnTrigger("Appear", to: "Appear").OnTrigger("Disappear", to: "Disappear");
        var view = new ViewObjectAnimator();
        Scenes.Active.Add(new SceneObject("View") { Active = false }.With(view, animator));

        view.Appear();
        view.Disappear();
        // The query is lazy: the clock advances only while string.Join reads it, so it must be
        // read just once. Appearing lasts until 0.3 s and the queued Disappear until 0.8 s, so the
        // samples at 0.22, 0.44, 0.66, 0.88 and 1.10 s give the five statuses.
        var statuses = Enumerable.Range(0, 5).Select(_ =>
        {
            Seconds(0.22);
            return view.ViewStatus.ToString();
        });
        Assert.Equal("Appearing Disappearing Disappearing Disappeared Disappeared", string.Join(' ', statuses));
    }

    [Fact]
    public void Drivers_reach_the_layer_or_parameter_that_they_name()
    {
        var animator = Place(new Animator().Parameter("Count", ParameterKind.Int)
            .State(new("Rest")).State(new("Hop")).OnTrigger("Jump", to: "Hop")
            .Layer().State(new("Rest")).State(new("Hop")));
        var jump = new AnimatorSetTrigger { Animators = [animator], TriggerName = "Jump" };

        // The name passed to Play wins over StateName, so layer 1 goes to Hop while layer 0 stays
        // in Rest.
        new AnimatorPlay { Animators = [animator], LayerIndex = 1, StateName = "Rest" }.Play("Hop");
        new AnimatorSetLayerWeight { Animators = [animator], LayerIndex = 1, Value = 0.5f }.Set();
        new AnimatorSetInt { Animators = [animator], ParameterName = "Count", Value = 3 }.Set();
        jump.Set();
        // Resetting before a frame has run withdraws the trigger, so layer 0 must not jump until
        // it is set again below.
        jump.Reset();
        Frames();
        Assert.Equal(("Rest", "Hop"), (animator.CurrentState(0).Name, animator.CurrentState(1).Name));
        Assert.Equal((0.5f, 3), (animator.GetLayerWeight(1), animator.GetInt("Count")));

        jump.Set();
        Frames();
        Assert.Equal("Hop", animator.CurrentState(0).Name);
    }

    [Fact]
    public void A_parameter_wrapper_writes_only_to_the_one_animator_that_has_it()
    {
        var animator = Place(new Animator().Parameter("Open", ParameterKind.Bool));
        AnimatorBoolParam open = "Open";
        AnimatorFloatParam wrongKind = "Open";
        // A wrapper made from a string knows only the name, and setting it before InitAnimator
        // throws.
        Assert.Throws<InvalidOperationException>(() => open.Set(true));

        open.InitAnimator(animator);
        wrongKind.InitAnimator(animator);
        open.Set(true);
        // The kind must match as well as the name. The float wrapper finds only a bool called
        // Open, logs that once in InitAnimator, and its Set then changes nothing.
        wrongKind.Set(0f);
        Assert.True(animator.GetBool("Open"));
        Assert.Equal(["Missing paramter Open on animator"], Logged);
        Assert.Throws<InvalidOperationException>(() => open.InitAnimator(new Animator()));

        // The null entry is passed over, and Value keeps its default of false, which closes what
        // was opened above.
        new AnimatorSetBool { Animators = [null, animator], ParameterName = "Open" }.Set();
        Assert.False(animator.GetBool("Open"));
    }

    [Fact]
    public void The_integer_trigger_and_state_wrappers_reach_what_the_animator_has()
    {
        var animator = Place(new Animator().Parameter("Count", ParameterKind.Int)
            .State(new("Rest")).State(new("Hop")).OnTrigger("Jump", to: "Hop"));
        AnimatorIntParam count = "Count";
        AnimatorTriggerParam jump = "Jump";
        AnimatorStateParam hop = "Hop";
        AnimatorStateParam fly = "Fly";
        count.InitAnimator(animator);
        jump.InitAnimator(animator);
        hop.InitAnimator(animator, layerIndex: 0);
        fly.InitAnimator(animator, layerIndex: 0);

        count.Set(4);
        jump.Set();
        jump.Reset();
        Frames();
        Assert.Equal((4, "Rest"), (animator.GetInt("Count"), animator.CurrentState(0).Name));

        jump.Set();
        Frames();
        Assert.Equal("Hop", animator.CurrentState(0).Name);
        // A state wrapper converts to true only if its state was found on the layer, so Fly is
        // false and logs the same message as a missing parameter.
        Assert.Equal((true, false), ((bool)hop, (bool)fly));
        Assert.Equal(["Missing paramter Fly on animator"], Logged);
        Assert.Equal("convert hash only", Assert.Throws<NotImplementedException>(() => hop.parameterType).Message);
    }
}
