namespace Skycoil.Game.Kit.Views;

/// <summary>
/// Shows and hides a screen, page, panel or popup, with a transition that a subclass supplies. Requests are taken at any
/// moment, from listeners of its own events too. Activating a hidden view's object shows it; deactivating it hides it.
/// </summary>
public abstract partial class ViewObject : Component
{
    public eFirstStatus m_FirstWhenEnabled = eFirstStatus.None;

    /// <summary>Whether the view activates its object before it shows, and deactivates it once hidden.</summary>
    public bool m_EnsureActiveState = true;

    public eExecultType m_ExecultType = eExecultType.Queue;
    public int m_ActionQueueLength = 2;

    /// <summary>The status that each waiting request asks for, oldest first.</summary>
    private readonly List<eViewStatus> m_NextAction = [];

    private bool m_FirstAppeared;

    public Signal OnStartAppear { get; } = new();

    public Signal OnAppeared { get; } = new();

    public Signal OnStartDisappear { get; } = new();

    public Signal OnDisappeared { get; } = new();

    public eViewStatus ViewStatus { get; private set; } = eViewStatus.Init;

    public bool IsActionFinish => m_NextAction.Count == 0;

    public int ActionCount => m_NextAction.Count;

    /// <summary>Lets a recipe nest a view as it nests a widget.</summary>
    public static implicit operator SceneObject(ViewObject view) => view.SceneObject;

    public void Appear()
    {
        if (ViewStatus == eViewStatus.Init)
        {
            m_FirstAppeared = true;
            ViewStatus = eViewStatus.Disappeared;
        }

        if (ViewStatus == eViewStatus.Disappeared)
        {
            Show();
        }
        else if (QueuesRequests)
        {
            Enqueue(eViewStatus.Appeared, crosses: eViewStatus.Disappearing);
        }
        else if (ViewStatus == eViewStatus.Disappearing)
        {
            ForceSetToDisappeared();
            Show();
        }
    }

    public void Disappear()
    {
        if (ViewStatus == eViewStatus.Appeared)
        {
            Hide();
        }
        else if (ViewStatus == eViewStatus.Init)
        {
            ForceSetToDisappeared();
        }
        else if (QueuesRequests)
        {
            Enqueue(eViewStatus.Disappeared, crosses: eViewStatus.Appearing);
        }
        else if (ViewStatus == eViewStatus.Appearing)
        {
            ForceSetToAppeared();
            Hide();
        }
    }

    public void Appear(bool immediately)
    {
        if (immediately)
            ForceSetToAppeared();
        else
            Appear();
    }

    public void Disappear(bool immediately)
    {
        if (immediately)
            ForceSetToDisappeared();
        else
            Disappear();
    }

    public void _ClearAction() => m_NextAction.Clear();

    /// <summary>Ends shown at once, raising the events that a transition would have.</summary>
    public virtual void ForceSetToAppeared() => ForceSet(Showing, Hiding);

    /// <summary>Ends hidden at once, raising the events that a transition would have.</summary>
    public virtual void ForceSetToDisappeared() => ForceSet(Hiding, Showing);

    /// <summary>
    /// The show transition. It is advanced once a frame, whatever it yields, also while the game is paused.
    /// </summary>
    protected abstract IEnumerator<Wait> Appearing();

    /// <summary>
    /// The hide transition. It is advanced once a frame, whatever it yields, also while the game is paused.
    /// </summary>
    protected abstract IEnumerator<Wait> Disappearing();

    protected override void OnCreated()
    {
        if (m_ExecultType != eExecultType.Queue)
            m_ActionQueueLength = 0;
    }

    protected override void OnEnabled()
    {
        if (ViewStatus is eViewStatus.Disappearing or eViewStatus.Disappeared)
            Appear();
        else if (!m_FirstAppeared)
            TakeFirstStatus();
    }

    protected override void OnDisabled()
    {
        if (!App.IsQuitting && ViewStatus != eViewStatus.Disappeared)
            ForceSetToDisappeared();
    }

    private void TakeFirstStatus()
    {
        m_FirstAppeared = true;
        if (m_FirstWhenEnabled == eFirstStatus.WhenEnabledAppearing)
            Appear();
        else if (m_FirstWhenEnabled is eFirstStatus.None or eFirstStatus.WhenEnabledAppeared)
            ForceSetToAppeared();
        else
            ForceSetToDisappeared();
    }
}
