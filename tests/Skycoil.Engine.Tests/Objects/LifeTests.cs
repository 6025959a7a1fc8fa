/*
 * Checks the life of objects and components: when their steps run, in which order, and what
 * switching, moving, copying and destroying does to them. Probed makes an object whose probe
 * writes its name and the step into Trace, and During hooks an action into one of those steps.
 * Running puts an object into the scene and steps it past its first frame, so later traces hold
 * only what the test causes. AssertTrace compares the trace and empties it, so successive calls
 * see successive stretches.
 */
namespace Skycoil.Engine.Tests.Objects;

public sealed class LifeTests : TracedTest
{
    [Fact]
    public void Activation_creates_and_enables_inside_the_call_parents_first_with_the_subtree_already_active()
    {
        var child = Probed("b");
        var parent = Probed("a", child);
        parent.Active = false;
        During(parent, "created", () => Assert.True(child.IsActiveInHierarchy));
        Scenes.Active.Add(parent);
        Frames();
        AssertTrace("");
        // Its own flag stays on; it is only the parent that keeps it from running.
        Assert.True(child.Active);

        parent.Active = true;
        // Both are created before either is enabled, and this happens inside the assignment,
        // without a frame.
        AssertTrace("a created, b created, a enabled, b enabled");
        Frames();
        AssertTrace("a first, b first, a physics, b physics, a frame, b frame, a late, b late");
        parent.Active = false;
        parent.Active = true;
        // Coming back repeats neither "created" nor "first", which happen once in a life.
        AssertTrace("a disabled, b disabled, a enabled, b enabled");
    }

    [Fact]
    public void Frame_steps_keep_the_order_of_authoring_whichever_other_steps_a_component_has()
    {
        // b has no physics or late step, yet must still run between a and c in the frame step.
        Running(Probed("a", new SceneObject("b").With(new FrameOnly(Trace)), Probed("c")));
        Frames();
        AssertTrace("a physics, c physics, a frame, b frame, c frame, a late, c late");
    }

    [Fact]
    public void A_component_that_comes_back_or_starts_late_takes_its_place_in_the_order_of_authoring()
    {
        var (a, b, c) = (Probed("a"), Probed("b"), Probed("c"));
        b.Active = false;
        Running(new SceneObject("root").Holding(a, b, c));

        // The components were enabled in the order c, a, b by the end of this, but must run as a,
        // b, c. Only b still owes its first step.
        a.Active = false;
        a.Active = true;
        b.Active = true;
        Trace.Clear();
        Frames();
        AssertTrace("b first, a physics, b physics, c physics, a frame, b frame, c frame, a late, b late, c late");
    }

    [Fact]
    public void A_disabled_component_is_created_but_gets_no_steps_until_enabled()
    {
        var root = Probed("a");
        // Switches off the component and not its object. The object is active, so the probe is
        // still created, unlike one on an inactive object.
        root.Require<Probe>().Enabled = false;
        Scenes.Active.Add(root);
        Frames();
        AssertTrace("a created");

        root.Require<Probe>().Enabled = true;
        Frames();
        AssertTrace("a enabled, a first, a physics, a frame, a late");
    }

    [Fact]
    public void An_object_that_deactivates_itself_while_created_is_not_enabled_and_its_children_wait()
    {
        var root = Probed("a", Probed("b"));
        // Switched off between the two halves of activation, so a is never enabled and b is not
        // even created.
        During(root, "created", () => root.Active = false);
        Scenes.Active.Add(root);
        Frames();
        AssertTrace("a created");
    }

    [Fact]
    public void What_a_step_deactivates_gets_no_further_step_and_what_it_activates_starts_with_its_first_frame()
    {
        var (b, c) = (Probed("b"), Probed("c"));
        c.Active = false;
        var a = Running(Probed("a", b, c));
        During(a, "frame", () => (b.Active, c.Active) = (false, true));
        Frames();
        // b is switched off before its turn and loses its frame and late steps. c joins too late
        // for physics or the frame step, but gets its first and late steps in this same frame.
        AssertTrace("a physics, b physics, a frame, b disabled, c created, c enabled, c first, a late, c late");
    }

    [Fact]
    public void Destroying_waits_for_the_frames_end_takes_the_children_and_skips_those_never_active()
    {
        var (child, asleep) = (Probed("b"), Probed("c"));
        asleep.Active = false;
        var root = Running(Probed("a", child, asleep));
        var probe = child.Require<Probe>();
        root.Destroy();
        // A second call must not destroy it twice: the trace below has each ending once.
        root.Destroy();
        Assert.True(probe.IsAlive);

        Frames();
        // Steps run to the end of the frame, then the whole family is disabled before any of it is
        // destroyed. c was never active and leaves no trace, though it is dead as well.
        AssertTrace("a physics, b physics, a frame, b frame, a late, b late, "
            + "a disabled, b disabled, a destroyed, b destroyed");
        Assert.False(root.IsAlive || asleep.IsAlive || probe.IsAlive || child.Transform.IsAlive);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void Destroying_at_once_runs_the_last_steps_inside_the_call_and_no_step_after_it()
    {
        var child = Probed("b");
        var root = Running(Probed("a", child, Probed("c")));
        During(root, "frame", child.DestroyNow);
        Frames();
        // b ends in the middle of a's frame step, before c has its turn, and gets no frame or late
        // step.
        AssertTrace("a physics, b physics, c physics, a frame, b disabled, b destroyed, c frame, a late, c late");
        Assert.False(child.IsAlive);
    }

    [Fact]
    public void Components_come_and_go_at_run_time()
    {
        var root = SceneObject.Create("a");
        var probe = root.Add(new Probe(Trace));
        AssertTrace("a created, a enabled");
        // Switched off before its first frame, so it has no "first", and destroying it must not
        // disable it a second time.
        probe.Enabled = false;
        probe.DestroyComponent();
        Frames();
        AssertTrace("a disabled, a destroyed");
        Assert.Null(root.Get<Probe>());
    }

    [Fact]
    public void Moving_under_an_inactive_parent_disables_and_moving_out_enables()
    {
        var shelf = SceneObject.Create("shelf");
        shelf.Active = false;
        var item = Running(Probed("a"));
        item.Transform.SetParent(shelf.Transform);
        item.Transform.SetParent(null);
        AssertTrace("a disabled, a enabled");
        // Without a parent it is a root again, listed after the shelf.
        Assert.Equal([shelf, item], Scenes.Roots);
    }

    [Fact]
    public void An_exception_in_a_step_is_logged_and_the_others_still_run()
    {
        var root = Running(Probed("a", Probed("b")));
        // Only a throws; b is its child and comes after it in the same step, so it would be the
        // one to suffer.
        During(root, "frame", () => throw new InvalidOperationException("Boom"));
        Frames();
        Assert.Contains("b frame", Trace);
        Assert.Contains("Boom", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void An_object_has_an_id_other_than_0_a_layer_below_32_and_lives_on_while_put_away()
    {
        var (first, second) = (SceneObject.Create("twin"), SceneObject.Create("twin"));
        Assert.DoesNotContain(0, new[] { first.Id, second.Id });
        Assert.NotEqual(first.Id, second.Id);
        first.Layer = 31;
        Assert.Throws<ArgumentOutOfRangeException>(() => first.Layer = 32);

        first.Active = false;
        SceneObject? none = null;
        Assert.True(first.IsAlive);
        // IsAlive has to answer for a null reference instead of throwing, so callers need no null
        // check of their own.
        Assert.False(none.IsAlive);
    }

    [Fact]
    public void Lookups_go_by_class_or_interface_depth_first()
    {
        var (hidden, deep) = (Probed("hidden"), Probed("deep"));
        hidden.Active = false;
        // Never put into a scene: lookups work on the hierarchy alone.
        var root = new SceneObject("root").Holding(hidden, Probed("first", deep), Probed("second"));

        // The search goes down into first before moving on to second, and passes over the inactive
        // one.
        Assert.Equal("first deep second", Names(root.GetAllInChildren<IComponent>()));
        // Starts with the object itself and then climbs.
        Assert.Equal("deep first", Names(deep.GetAllInParents<Probe>()));
        Assert.Same(hidden, root.GetInChildren<Probe>(includeInactive: true)!.SceneObject);

        // Moves second to the front. The hidden one is still skipped, so the first hit changes
        // from first to second.
        root.Transform.Children[2].SiblingIndex = 0;
        Assert.Equal("second", root.GetInChildren<Probe>()!.SceneObject.Name);

        static string Names(IEnumerable<IComponent> found) => string.Join(' ', found.Select(c => c.SceneObject.Name));
    }

    [Fact]
    public void A_prototype_runs_no_step_and_copies_start_with_its_flag()
    {
        var template = new Template("a", () => Probed("a"));
        Assert.Same(template, template.Get<Probe>()!.SceneObject.Template);
        template.Prototype.Active = false;
        var asleep = template.Copy();
        // The copy took its flag when it was made and must not follow the prototype afterwards.
        template.Prototype.Active = true;
        Frames();
        AssertTrace("");
        Assert.False(asleep.Active);

        var holder = SceneObject.Create("holder").Transform;
        holder.SetPose(new(1, 0, 0), Quaternion.Euler(0, 0, 90));
        // Position and rotation are in world space even under a holder. Read as local to this one,
        // which is shifted by 1 and turned by 90 degrees, (5, 6, 0) would end up at (-5, 5, 0).
        var copy = template.Copy(new Vector3(5, 6, 0), Quaternion.Identity, holder);
        AssertTrace("a created, a enabled");
        Assert.True(Vector3.Distance(new(5, 6, 0), copy.Transform.Position) < 1e-5f);
    }

    [Fact]
    public void The_authoring_step_sees_the_whole_hierarchy_also_of_inactive_objects()
    {
        var child = Probed("b");
        child.Active = false;
        During(child, "authored", () => Trace.Add($"under {child.Transform.Parent}"));
        Scenes.Active.Add(Probed("a", child));
        // The authoring step runs before anything is created, when the parent is already set. The
        // inactive b has this step and no other.
        AssertTrace("under a, a created, a enabled");
    }

    /// <summary>
    /// Has the frame step alone, so it is missing from the physics and late rows.
    /// </summary>
    private sealed class FrameOnly(List<string> trace) : Component
    {
        protected override void OnFrame() => trace.Add($"{SceneObject.Name} frame");
    }
}
