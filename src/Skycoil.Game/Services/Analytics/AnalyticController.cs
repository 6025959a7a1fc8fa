/*
 * Holds the running controller and the platform service in static fields, so that code without a
 * reference to the component can record events. OnCreated fills both fields, asks whether consent
 * is required, and starts the service from the callback; OnFirstFrame then begins a routine that
 * waits for that start. Events are gated by HasStarted through Instance and Impl, whereas the
 * saved counters need only s_impl and so work earlier.
 */
using Skycoil.Platform.Analytics;

namespace Skycoil.Game.Services.Analytics;

/// <summary>Starts the analytics service, counts the launches, and takes events from anywhere in the game.</summary>
public abstract partial class AnalyticController : Component, IAnalyticController
{
    private const float SecondsBetweenHeartbeats = 60f;

    private static IAnalyticController? s_impl;
    private static IAnalyticsService? s_instance;

    public static bool HasInstance => s_instance is not null;

    /// <summary>
    /// Asked of the service at each read, not remembered here, so Instance and Impl follow its
    /// present state.
    /// </summary>
    public static bool HasStarted => s_instance is { HasStarted: true };

    /// <summary>Null until the service has started.</summary>
    public static IAnalyticsService? Instance => HasStarted ? s_instance : null;

    /// <inheritdoc cref="Instance"/>
    public static IAnalyticController? Impl => HasStarted ? s_impl : null;

    /// <inheritdoc cref="Instance"/>
    public static string? ClientVersion => Instance?.ClientVersion;

    /// <summary>Launches so far, this one included.</summary>
    public static int SessionCount
    {
        // Uses s_impl and not Impl, because OnCreated raises the count while the service may still
        // be waiting for the consent check.
        get => ReadCounter(s_impl?.SessionCountKey);
        set => WriteCounter(s_impl?.SessionCountKey, value);
    }

    /// <summary>Mods ever drawn from chests.</summary>
    public static int AccumulatedModAmount
    {
        get => ReadCounter(s_impl?.AccumulatedModAmountKey);
        set => WriteCounter(s_impl?.AccumulatedModAmountKey, value);
    }

    public abstract string SessionCountKey { get; }

    public abstract string AccumulatedModAmountKey { get; }

    public abstract string TutorialFunnelStepsKey { get; }

    /// <summary>Logs the event, and sends it if the service has started.</summary>
    public static void RecordEvent(AnalyticsEvent analyticsEvent)
    {
        Log.Info(analyticsEvent.ToString());
        Instance?.Record(analyticsEvent);
    }

    /// <inheritdoc cref="RecordEvent"/>
    public static void RecordEvent_GameEvent(GameEvent gameEvent) => RecordEvent(gameEvent);

    public static void ResetAccount()
    {
        // Stop is called only on a started service, but stored data is cleared through s_instance,
        // so that happens even when HasStarted is false.
        Instance?.Stop();
        s_instance?.ClearStoredData();
    }

    protected override void OnCreated()
    {
        // Set first, because the counters take their keys from it: without it, SessionCount++
        // below would read 0 and write nothing.
        s_impl = this;
        var service = s_instance = AnalyticsService.Instance;
        App.LowMemory += LowMemory;
        service.LoggingLevel = LogLevel.Info;
        service.ClientVersion = App.Version;
        service.CheckConsentRequired(Start, StartAnyway);
        SessionCount++;

        void Start(bool consentRequired)
        {
            // Where consent is required, refusal of both use and export is recorded before the
            // service starts.
            if (consentRequired)
                service.RecordConsent(toUse: false, toExport: false);
            service.Start();
        }

        // The player's start-up waits for the service.
        void StartAnyway(string error)
        {
            Log.Error(error);
            service.Start();
        }
    }

    protected override void OnFirstFrame() => StartRoutine(FollowFirstSession());

    protected override void OnDestroyed() => App.LowMemory -= LowMemory;

    private static IEnumerator<Wait> FollowFirstSession()
    {
        yield return Wait.Until(() => HasStarted);
        Log.Info("The analytics service is ready.");
        // Only the first launch goes on; OnCreated has already counted it, so its number is 1, not
        // 0.
        if (SessionCount != 1)
            yield break;

        while (true)
        {
            // Sent before the wait, so the first heartbeat comes at once and the next after 60
            // seconds.
            SendFirstSessionHeartbeat();
            yield return Wait.Seconds(SecondsBetweenHeartbeats);
        }
    }

    private static void SendFirstSessionHeartbeat() => RecordEvent_FirstSessionHeartbeat();

    private static int ReadCounter(string? key) => key is null ? 0 : Settings.GetInt(key);

    private static void WriteCounter(string? key, int value)
    {
        if (key is not null)
            Settings.SetInt(key, value);
    }
}
