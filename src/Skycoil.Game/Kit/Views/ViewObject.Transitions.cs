using System.Diagnostics;
namespace Skycoil.Game.Kit.Views;

// Every change of status runs listeners, and they may make new requests. So after each, the status is read again.
public abstract partial class ViewObject
{
    private static Course Showing => new(eViewStatus.Appearing, eViewStatus.Appeared);

    private static Course Hiding => new(eViewStatus.Disappearing, eViewStatus.Disappeared);

    private bool QueuesRequests => m_ExecultType switch
    {
        eExecultType.Queue => true,
        eExecultType.Immediately or eExecultType.EstimatePosition => false,
        _ => throw new UnreachableException($"{m_ExecultType} is no value of its kind."),
    };

    private void Show()
    {
        // The enable step of a hidden view shows it, so the show may be under way after this.
        EnsureActive(true);
        if (ViewStatus == eViewStatus.Disappeared)
            ViewObjectProxy.ProxyStartRoutine(this, Play(Showing));
    }

    private void Hide()
    {
        if (ViewStatus == eViewStatus.Appeared)
            ViewObjectProxy.ProxyStartRoutine(this, Play(Hiding));
    }

    private IEnumerator<Wait> Play(Course course)
    {
        SetStatus(course.Underway);
        using var transition = course == Showing ? Appearing() : Disappearing();
        while (ViewStatus == course.Underway && transition.MoveNext())
            yield return Wait.Frame;
        if (ViewStatus != course.Underway)
            yield break;

        SetStatus(course.End);
        if (ViewStatus == eViewStatus.Disappeared)
            EnsureActive(false);
        RunQueuedRequests();
    }

    private void Enqueue(eViewStatus request, eViewStatus crosses)
    {
        var changesCourse = IsActionFinish ? ViewStatus == crosses : m_NextAction[^1] != request;
        if (changesCourse && m_NextAction.Count < m_ActionQueueLength)
            m_NextAction.Add(request);
    }

    private void RunQueuedRequests()
    {
        while (!IsActionFinish && ViewStatus is eViewStatus.Appeared or eViewStatus.Disappeared)
        {
            // Taken off first: a transition that ends at once comes back here before the call returns.
            var request = m_NextAction[0];
            m_NextAction.RemoveAt(0);
            if (request == eViewStatus.Appeared)
                Show();
            else
                Hide();
        }
    }

    private void ForceSet(Course course, Course opposite)
    {
        if (ViewStatus == course.End)
            return;

        m_FirstAppeared = true;
        if (ViewStatus == opposite.Underway)
            SetStatus(opposite.End);
        if (ViewStatus == opposite.End)
            SetStatus(course.Underway);
        SetStatus(course.End);

        // A transition that a listener has just started must be left to run.
        if (ViewStatus != course.End)
            return;

        ViewObjectProxy.ProxyStopRoutine(this);
        m_NextAction.Clear();
        EnsureActive(course == Showing);
    }

    private void EnsureActive(bool active)
    {
        if (m_EnsureActiveState)
            SceneObject.Active = active;
    }

    private void SetStatus(eViewStatus status)
    {
        if (status == ViewStatus)
            return;

        ViewStatus = status;
        var entered = status switch
        {
            eViewStatus.Appearing => OnStartAppear,
            eViewStatus.Appeared => OnAppeared,
            eViewStatus.Disappearing => OnStartDisappear,
            _ => OnDisappeared,
        };
        entered.Raise();
    }

    private readonly record struct Course(eViewStatus Underway, eViewStatus End);
}
