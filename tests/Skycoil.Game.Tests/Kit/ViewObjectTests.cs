/*
 * Checks the order of events and statuses that a view goes through, alone or under a manager.
 * Hidden adds an inactive view to the scene and has its four events write to _events, so a test
 * can compare the whole history as one string. Timed stands for a view whose transitions last a
 * set number of frames, three unless a test changes it. Manager builds a parent with two such
 * children, which are judged by their status because their events are not recorded.
 */
using Skycoil.Game.Kit.Views;

namespace Skycoil.Game.Tests.Kit;

public sealed class ViewObjectTests : EngineTest
{
    private const string Show = "appearing appeared";
    private const string Hide = "disappearing disappeared";

    private readonly List<string> _events = [];

    // A and D are requests, a and d their immediate forms, 1 and 0 set the object's flag, and a dot lets all finish.
    [Theory]
    [InlineData(eExecultType.Queue, "AA.", Show, true)]
    [InlineData(eExecultType.Queue, "D", "disappeared", false)]
    [InlineData(eExecultType.Queue, "ADD", "appearing", true)]
    [InlineData(eExecultType.Queue, "ADD.", $"{Show} {Hide}", false)]
    [InlineData(eExecultType.Queue, "ADAD.", $"{Show} {Hide} {Show}", true)]
    [InlineData(eExecultType.Queue, "ADa.", Show, true)]
    [InlineData(eExecultType.Queue, "A0.", $"{Show} {Hide}", false)]
    [InlineData(eExecultType.Queue, "1", "appeared", true)]
    [InlineData(eExecultType.Queue, "d1.", $"disappeared {Show}", true)]
    [InlineData(eExecultType.Queue, "aDa.", $"appeared {Hide} {Show}", true)]
    [InlineData(eExecultType.Immediately, "AD", $"{Show} disappearing", true)]
    [InlineData(eExecultType.Immediately, "aDA.", $"appeared {Hide} {Show}", true)]
    public void Requests_lead_through_the_statuses(eExecultType mode, string script, string events, bool active)
    {
        var view = Hidden(new Timed { m_ExecultType = mode });
        foreach (var step in script)
        {
            // The requests must run in the order of the script, so each action is called before
            // the next character is read. The last arm takes both 1 and 0.
            Action act = step switch
            {
                'A' or 'a' => () => view.Appear(immediately: step == 'a'),
                'D' or 'd' => () => view.Disappear(immediately: step == 'd'),
                '.' => () => Frames(20),
                _ => () => view.SceneObject.Active = step == '1',
            };
            act();
        }

        Assert.Equal((events, active), (string.Join(' ', _events), view.SceneObject.Active));
    }

    [Fact]
    public void Queued_transitions_that_end_at_once_all_run()
    {
        var view = Hidden(new Timed());
        view.Appear();
        view.Disappear();
        view.Appear();
        // Timed compares with this field on each pass, so the running transition ends when it is
        // next resumed and the two waiting ones end without yielding. One call of Frames must
        // therefore bring all six events.
        view.Frames = 0;
        Frames();

        Assert.Equal($"{Show} {Hide} {Show}", string.Join(' ', _events));
        Assert.True(view.IsActionFinish);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_listener_may_show_a_view_again_as_it_vanishes(bool immediately)
    {
        var view = Hidden(new Timed());
        view.Appear(immediately: true);
        // The listener asks for Appear while the view is still ending its disappearance. The
        // object must end up active, so switching it off may not undo the new request, whether the
        // view vanished at once or over frames.
        view.OnDisappeared.Add(view.Appear);
        view.Disappear(immediately);
        Frames(20);

        Assert.Equal(($"appeared {Hide} {Show}", true), (string.Join(' ', _events), view.SceneObject.Active));
    }

    [Fact]
    public void The_transition_of_a_destroyed_view_stops_even_if_it_was_never_enabled()
    {
        // Without m_EnsureActiveState the object stays inactive when it is asked to appear, so
        // stopping cannot depend on the view having been enabled. If the transition lived on,
        // "appeared" would follow within the 20 frames.
        var view = Hidden(new Timed { m_EnsureActiveState = false });
        view.Appear();
        view.SceneObject.DestroyNow();
        Frames(20);

        Assert.Equal(["appearing"], _events);
    }

    [Fact]
    public void A_manager_staggers_its_children_through_a_pause_and_forces_them_with_itself()
    {
        Time.Scale = 0;
        var (manager, children) = Manager(eExecultType.Queue);
        manager.Appear();
        // Only the first child's delay of 0.2 s has passed; the second waits until 0.5 s. The
        // manager counts as Appearing until its last child is done, which is so at 0.7 s.
        Seconds(0.4);
        Assert.Equal([eViewStatus.Appeared, eViewStatus.Init], children.Select(child => child.ViewStatus));
        Assert.Equal(eViewStatus.Appearing, manager.ViewStatus);

        Seconds(0.3);
        Assert.Equal(eViewStatus.Appeared, manager.ViewStatus);

        manager.Disappear(immediately: true);
        Assert.All(children, child => Assert.Equal(eViewStatus.Disappeared, child.ViewStatus));
    }

    [Fact]
    public void A_manager_that_turns_round_skips_the_delays_of_children_still_in_sight()
    {
        var (manager, children) = Manager(eExecultType.Immediately);
        manager.Appear(immediately: true);
        manager.Disappear();
        // No time passes between these calls, so the children are Appearing only if their delays
        // of 0.2 s and 0.5 s are skipped.
        manager.Appear();

        Assert.All(children, child => Assert.Equal(eViewStatus.Appearing, child.ViewStatus));
        Assert.Contains("hack Immediately, starttime = 0.7", Logged);
    }

    private (ViewObjectManager Manager, Timed[] Children) Manager(eExecultType mode)
    {
        Timed[] children = [new(), new()];
        var manager = Hidden(new ViewObjectManager
        {
            m_ExecultType = mode,
            m_Elements =
            [
                new() { m_ViewObject = children[0], m_DelayAppear = 0.2f },
                new() { m_ViewObject = children[1], m_DelayAppear = 0.5f },
                new() { m_ViewObject = null, m_Ignore = true },
            ],
        });
        foreach (var child in children)
            manager.SceneObject.Child("Child").Add(child);
        return (manager, children);
    }

    private T Hidden<T>(T view) where T : ViewObject
    {
        // The recorders are attached before the view joins the scene, so events raised on joining
        // would be recorded too.
        view.OnStartAppear.Add(() => _events.Add("appearing"));
        view.OnAppeared.Add(() => _events.Add("appeared"));
        view.OnStartDisappear.Add(() => _events.Add("disappearing"));
        view.OnDisappeared.Add(() => _events.Add("disappeared"));
        Scenes.Active.Add(new SceneObject("View") { Active = false }.With(view));
        return view;
    }

    private sealed class Timed : ViewObject
    {
        public int Frames = 3;

        protected override IEnumerator<Wait> Appearing()
        {
            // The limit is read anew on each pass, which lets a test shorten a transition that is
            // already running.
            for (var frame = 0; frame < Frames; frame++)
                yield return Wait.Frame;
        }

        protected override IEnumerator<Wait> Disappearing() => Appearing();
    }
}
