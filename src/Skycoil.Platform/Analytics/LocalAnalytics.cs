using System.Text.Json;

namespace Skycoil.Platform.Analytics;

/// <summary>Stands in for an analytics service: each event becomes a line of a file on this machine.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>Raised for each event that is taken, also in a run that writes no files.</summary>
    public event Action<AnalyticsEvent>? Recorded;

    /// <summary>Real seconds until the consent check answers; at least one frame.</summary>
    public float Delay { get; set; }

    public bool RegionRequiresConsent { get; set; }

    /// <summary>When set, the consent check fails with this text.</summary>
    public string? ConsentCheckError { get; set; }

    public (bool ToUse, bool ToExport)? Consent { get; private set; }

    public LogLevel LoggingLevel { get; set; } = LogLevel.Warning;

    public string? ClientVersion { get; set; }

    public ClientInfo Client => field ??=
        new(Device.Type, Device.Model, Device.Manufacturer, Device.OperatingSystem, Device.OperatingSystemVersion);

    public bool HasStarted { get; private set; }

    private static string? FilePath => App.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

    public void CheckConsentRequired(Action<bool> answered, Action<string> failed) => Later.Call(Delay, () =>
    {
        if (ConsentCheckError is { } error)
            failed(error);
        else
            answered(RegionRequiresConsent);
    });

    public void RecordConsent(bool toUse, bool toExport) => Consent = (toUse, toExport);

    public void Start() => HasStarted = true;

    public void Stop() => HasStarted = false;

    public void Record(AnalyticsEvent analyticsEvent)
    {
        if (!HasStarted || Consent is { ToUse: false })
            return;

        Recorded?.Invoke(analyticsEvent);
        var line = new
        {
            time = Time.WallClock.GetUtcNow(),
            name = analyticsEvent.Name,
            parameters = analyticsEvent.Parameters,
        };
        TouchFile(path => File.AppendAllText(path, JsonSerializer.Serialize(line) + '\n'));
    }

    public void ClearStoredData()
    {
        Consent = null;
        TouchFile(File.Delete);
    }

    /// <summary>A full or read-only disk, or a size limit, may cost events but must not stop the game.</summary>
    private void TouchFile(Action<string> change)
    {
        try
        {
            if (FilePath is { } path)
                change(path);
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            if (LoggingLevel <= LogLevel.Warning)
                Log.Warning($"Cannot write {FileName}: {exception.Message}");
        }
    }
}
