namespace Skycoil.Game.Kit.Views;

/// <summary>Runs every view's transition, so that none depends on which objects are active.</summary>
internal sealed class ViewObjectProxy : Component
{
    private static ViewObjectProxy? m_Proxy;

    private readonly Dictionary<ViewObject, IEnumerator<Wait>> m_RoutineDict = [];

    /// <summary>Takes the place of the view's running transition, if it has one.</summary>
    public static void ProxyStartRoutine(ViewObject view, IEnumerator<Wait> routine)
    {
        if (!m_Proxy.IsAlive)
        {
            m_Proxy = new SceneObject("ViewObject Proxy").Add<ViewObjectProxy>();
            m_Proxy.SceneObject.OutliveLoads();
        }

        // Recorded before its first step, in which it may already be stopped or replaced.
        m_Proxy.m_RoutineDict[view] = routine;
        m_Proxy.StartRoutine(m_Proxy.Drive(view, routine));
    }

    /// <summary>Returns whether the view had a transition running.</summary>
    public static bool ProxyStopRoutine(ViewObject view) => m_Proxy.IsAlive && m_Proxy.m_RoutineDict.Remove(view);

    private IEnumerator<Wait> Drive(ViewObject view, IEnumerator<Wait> routine)
    {
        bool IsCurrent() => m_RoutineDict.GetValueOrDefault(view) == routine;

        try
        {
            while (IsCurrent() && view.IsAlive && routine.MoveNext())
                yield return Wait.Frame;
        }
        finally
        {
            if (IsCurrent())
                m_RoutineDict.Remove(view);
            routine.Dispose();
        }
    }
}
