namespace Skycoil.Game.Shop.Calendar;

/// <summary>
/// A shop whose goods depend on the day. It looks at the calendar when it starts and when the player comes back to the
/// window, so nothing changes under the pointer at midnight.
/// </summary>
public abstract class DailyContent : Component
{
    protected static bool IsServerTimeReady => PlayFabManager.instance is { IsServerTimeReady: true };

    /// <summary>Renews what belongs to a day that has passed, and redraws.</summary>
    protected abstract void CatchUp();

    protected override void OnFirstFrame() => StartRoutine(CatchUpOnceTimeIsKnown());

    protected override void OnAppPaused(bool paused)
    {
        if (!paused && IsServerTimeReady)
            CatchUp();
    }

    private IEnumerator<Wait> CatchUpOnceTimeIsKnown()
    {
        yield return Wait.Until(() => IsServerTimeReady);
        CatchUp();
    }
}
