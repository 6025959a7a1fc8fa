using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Services.Backend;

public partial class PlayFabManager
{
    public readonly UserDataEvent EVENT_GetUserDataSuccess = new();
    public readonly ServerError EVENT_GetUserDataError = new();
    public readonly UserDataEvent EVENT_UpdateUserDataSuccess = new();
    public readonly ServerError EVENT_UpdateUserDataError = new();

    protected readonly UserData m_UserData = new();

    /// <summary>Gives the key's JSON text as it is.</summary>
    public virtual bool TryGetUserData(string key, out string? value) => m_UserData.TryGetValue(key, out value);

    /// <summary>Takes JSON text. It reaches the backend with the next <see cref="UpdateUserDataAsync"/>.</summary>
    public virtual void SetUserData(string key, string? value) => m_UserData[key] = value;

    public virtual Task<bool> GetUserDataAsync() => Refuse(EVENT_GetUserDataError);

    public virtual Task<bool> UpdateUserDataAsync() => Refuse(EVENT_UpdateUserDataError);

    public void RequestUserData() => GetUserDataAsync().Forget();

    /// <summary>A key that was cleared, or whose text is not a <typeparamref name="T"/>, counts as absent.</summary>
    public bool TryGetUserData<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        return TryGetUserData(key, out string? text) && SavedJson.TryRead(text, out value) && value is not null;
    }

    public void SetUserData<T>(string key, T value) => SetUserData(key, SavedJson.Write(value));

    public bool IsTutorialCompleted(string key) => TryGetUserData(key, out bool completed) && completed;

    public void SetTutorialCompleted(string key)
    {
        SetUserData(key, true);
        UpdateUserDataAsync().Forget();
    }
}
