namespace Skycoil.Game.Services.Backend;

/// <summary>
/// The one way to the player's state: time, user data, balances, items and characters. Each operation yields whether
/// it succeeded, and has a success and an error event. This class itself stores nothing, and refuses every change.
/// </summary>
public partial class PlayFabManager : Component, IItemDataSource, ICharacterDataSource
{
    public const string DefaultError = "Default implementation: Not implemented";

    public readonly Signal EVENT_PlayFabLoginSuccess = new();
    public readonly Signal EVENT_GameReady = new();
    public readonly DateTimeEvent EVENT_GetServerTimeSuccess = new();
    public readonly ServerError EVENT_GetServerTimeError = new();

    private ServerTimeRecord? TimeRecord;

    public static PlayFabManager? instance { get; private set; }

    /// <summary>The <see cref="instance"/>, for code that makes no sense without a backend.</summary>
    public static PlayFabManager Required => instance ?? throw new InvalidOperationException("There is no backend.");

    public bool IsLoginSuccess { get; protected set; }

    public string? PlayFabId { get; protected set; }

    public bool IsServerTimeReady => TimeRecord is not null;

    private static DateTime DeviceTime => Time.WallClock.GetLocalNow().DateTime;

    /// <summary>Starts the login sequence. A step that fails doesn't stop it.</summary>
    public virtual void LoginSuccess() => LogInAsync().Forget();

    public virtual Task<bool> DeletePlayerAsync() => Task.FromResult(false);

    /// <summary>
    /// Whether the player is kept apart from this device's save, so that a reset must delete them there as well; a
    /// backend that keeps them in the save alone deletes nothing, and yields false for it.
    /// </summary>
    public virtual bool KeepsPlayerElsewhere => false;

    public virtual bool NeedTutorialWave() => false;

    public virtual Task<bool> GetServerTimeAsync()
    {
        var now = DeviceTime;
        SetServerTime(now);
        EVENT_GetServerTimeSuccess.Raise(now);
        return Task.FromResult(true);
    }

    public void RequestServerTime() => GetServerTimeAsync().Forget();

    /// <summary>
    /// The last sync carried forward by real time, so that neither a pause nor setting the device's clock moves it.
    /// Before the first sync it is the device's clock.
    /// </summary>
    public DateTime GetCurrentServerTime() => TimeRecord is { } sync
        ? sync.ServerTime.AddMilliseconds(Math.Round((Time.RealNow - sync.LocalTime) * TimeSpan.MillisecondsPerSecond))
        : DeviceTime;

    protected static Task<bool> Refuse(ServerError error, string message = DefaultError)
    {
        error.Raise(message);
        return Task.FromResult(false);
    }

    protected void SetServerTime(DateTime serverTime) => TimeRecord = new(Time.RealNow, serverTime);

    protected override void OnCreated()
    {
        if (instance.IsAlive)
        {
            Enabled = false;
            SceneObject.Destroy();
            return;
        }

        instance = this;
        ItemBase.DataSource = this;
        CharacterBase.DataSource = this;
        SceneObject.OutliveLoads();
    }

    protected override void OnFirstFrame() => LoginSuccess();

    private async Task LogInAsync()
    {
        PlayFabId = "Default";
        IsLoginSuccess = true;
        EVENT_PlayFabLoginSuccess.Raise();
        await GetServerTimeAsync();
        await GetUserDataAsync();
        await GetUserInventoryAsync();
        await GetAllUsersCharactersAsync();
        EVENT_GameReady.Raise();
    }

    /// <param name="LocalTime">Real seconds since the start, at the moment of the sync.</param>
    private sealed record ServerTimeRecord(double LocalTime, DateTime ServerTime);
}
