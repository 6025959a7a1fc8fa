/*
 * Spreads one show or hide over a list of child views. A transition runs Stagger, which asks
 * children as their delays pass, and ends when all have arrived or are gone. A forced end goes
 * through ForceWithChildren instead, which sets the manager and then its children at once. If that
 * cuts a transition short it leaves a snapshot, from which a reversal in the same frame takes a
 * head start.
 */
namespace Skycoil.Game.Kit.Views;

/// <summary>A view whose transition is that of its children, each after a delay of its own. Managers may nest.</summary>
public sealed class ViewObjectManager : ViewObject
{
    /// <summary>Read once, when first needed.</summary>
    public List<ViewObjectSequence> m_Elements = [];

    private StatusSnapShot? snapShot;

    private List<ViewObjectSequence> m_ControlledElements =>
        field ??= m_Elements.FindAll(element => !element.m_Ignore);

    private IEnumerable<ViewObjectSequence> Present =>
        m_ControlledElements.Where(element => element.m_ViewObject.IsAlive);

    public static int CompareAppearDelay(ViewObjectSequence a, ViewObjectSequence b) =>
        a.m_DelayAppear.CompareTo(b.m_DelayAppear);

    public static int CompareDisappearDelay(ViewObjectSequence a, ViewObjectSequence b) =>
        a.m_DelayDisappear.CompareTo(b.m_DelayDisappear);

    public override void ForceSetToAppeared() => ForceWithChildren(show: true, base.ForceSetToAppeared);

    public override void ForceSetToDisappeared() => ForceWithChildren(show: false, base.ForceSetToDisappeared);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!m_EnsureActiveState)
            return;

        // The index counts controlled children only: with entry 0 ignored, a missing entry 1 is
        // logged as 0.
        foreach (var (index, element) in m_ControlledElements.Index().Reverse())
        {
            if (element.m_ViewObject.IsAlive)
                element.m_ViewObject.SceneObject.Active = false;
            else
                Log.Error($"Fail to locate viewobject on list {index}");
        }
    }

    protected override IEnumerator<Wait> Appearing() => Stagger(show: true);

    protected override IEnumerator<Wait> Disappearing() => Stagger(show: false);

    private static eViewStatus EndOf(bool show) => show ? eViewStatus.Appeared : eViewStatus.Disappeared;

    private static float DelayOf(ViewObjectSequence element, bool show) =>
        show ? element.m_DelayAppear : element.m_DelayDisappear;

    private IEnumerator<Wait> Stagger(bool show)
    {
        var waiting = Present.ToList();
        var start = Time.UnscaledNow;
        if (m_ExecultType != eExecultType.Queue && snapShot is { IsVaild: true })
            start -= HeadStart(waiting, snapShot, show);
        // A request still waiting in a child could turn it back after it arrives, so the queues
        // are emptied first.
        waiting.ForEach(element => element.m_ViewObject!._ClearAction());

        while (waiting.Count > 0)
        {
            // Backwards, so that RemoveAt shifts no entry still to be visited.
            for (var i = waiting.Count - 1; i >= 0; i--)
            {
                var child = waiting[i].m_ViewObject;
                if (!child.IsAlive || child.ViewStatus == EndOf(show))
                    waiting.RemoveAt(i);
                else if (Time.UnscaledNow - start >= DelayOf(waiting[i], show))
                    Ask(child, show);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Runs again each frame until the child arrives. Repeats don't pile up in a queueing child, as
    /// Enqueue drops a request equal to the last one waiting.
    /// </summary>
    private void Ask(ViewObject child, bool show)
    {
        if (child.ViewStatus == (show ? eViewStatus.Appearing : eViewStatus.Disappearing))
            return;

        // Only ever switched on: OnCreated may have deactivated the child, which must then
        // activate its object to show.
        child.m_EnsureActiveState |= m_EnsureActiveState;
        if (show)
            child.Appear();
        else
            child.Disappear();
    }

    /// <summary>
    /// After a reversal, children that were under way don't wait again. Their delays add up, so the others start
    /// sooner too.
    /// </summary>
    private float HeadStart(List<ViewObjectSequence> elements, StatusSnapShot before, bool show)
    {
        elements.Sort(show ? CompareAppearDelay : CompareDisappearDelay);
        // Hiding after a show cut short, two children not yet Appeared with delays 0.5 and 0.2
        // give 0.7. Both are asked on the first pass, and an Appeared child with a delay of 1
        // waits only 0.3 more.
        var seconds = elements
            .Where(element => before.dictionary[element] != eViewStatus.Init)
            .Where(element => before.dictionary[element] != EndOf(!show))
            .Sum(element => DelayOf(element, show));
        Log.Warning($"hack {m_ExecultType}, starttime = {seconds}");
        return seconds;
    }

    private void ForceWithChildren(bool show, Action forceSelf)
    {
        if (ViewStatus == EndOf(show))
            return;

        // Must come before the forcing below, which moves the children to their end. Each entry is
        // a key, so it may be listed only once.
        if (ViewStatus is eViewStatus.Appearing or eViewStatus.Disappearing)
            snapShot = new(Time.FrameCount, Present.ToDictionary(e => e, e => e.m_ViewObject!.ViewStatus));

        forceSelf();
        foreach (var child in Present.Reverse().Select(element => element.m_ViewObject!))
        {
            if (child.ViewStatus == EndOf(show))
                continue;

            if (show)
                child.ForceSetToAppeared();
            else
                child.ForceSetToDisappeared();
        }
    }

    /// <summary>Where the children stood when a force-set cut a transition short.</summary>
    private sealed record StatusSnapShot(
        long lastForceSetFrameNum, Dictionary<ViewObjectSequence, eViewStatus> dictionary)
    {
        /// <summary>
        /// Appear and Disappear force and restart within one frame, so an older snapshot says
        /// nothing about the transition now starting.
        /// </summary>
        public bool IsVaild => Time.FrameCount == lastForceSetFrameNum;
    }
}
