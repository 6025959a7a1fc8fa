namespace Skycoil.Platform.Analytics;

/// <summary>Collects events about how the game is played.</summary>
public interface IAnalyticsService
{
    /// <summary>The least grave of its own messages that the service writes to the log.</summary>
    LogLevel LoggingLevel { get; set; }

    string? ClientVersion { get; set; }

    ClientInfo Client { get; }

    bool HasStarted { get; }

    /// <summary>Asks whether the law of the player's region requires consent. One of the two is called later.</summary>
    void CheckConsentRequired(Action<bool> answered, Action<string> failed);

    void RecordConsent(bool toUse, bool toExport);

    void Start();

    /// <summary>Ignored unless the service has started.</summary>
    void Record(AnalyticsEvent analyticsEvent);

    void Stop();

    void ClearStoredData();
}
