/*
 * Compares, late in each frame, whether the tutorial is guiding with whether this component holds
 * the back stack's lock, and acts only on a difference.
 */
using Skycoil.Engine.UI.Tutorials;
using Skycoil.Game.Kit.Navigation;

namespace Skycoil.Game.Flow.Tutorial;

/// <summary>Keeps Escape from closing what the tutorial points at.</summary>
public sealed class TutorialEscapeGuard : Component
{
    public required TutorialManager TutorialManager;

    protected override void OnLateFrame() => Hold(TutorialManager.IsGuiding);

    /// <summary>
    /// No late frame would release the lock once this is disabled.
    /// </summary>
    protected override void OnDisabled() => Hold(false);

    private void Hold(bool held)
    {
        if (held == PreviousPage.m_Lock.IsLockedBy(this))
            return;

        if (held)
            PreviousPage.m_Lock.AquireLock(this);
        else
            PreviousPage.m_Lock.ReleaseLock(this);
    }
}
