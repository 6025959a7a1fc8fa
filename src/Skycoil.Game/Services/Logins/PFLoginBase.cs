using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;

namespace Z3R;

/// <summary>One way to log in to the hosted backend.</summary>
public abstract class PFLoginBase : Component
{
    public Button? m_Login;

    /// <summary>Raised with the reason, for the screen that holds the component. The game itself hears nothing.</summary>
    public readonly Signal<string> Refused = new();

    protected static IHostedBackend Service => BackendServices.Client;

    protected static string RequiredTitleId => BackendServices.TitleId is { Length: > 0 } id
        ? id
        : throw new InvalidOperationException("Missing PlayFab TitleId. please define in setting.");

    protected Handlers<LoginReply> LoginHandlers => new(OnLoginSuccess, error =>
    {
        Refused.Raise(error);
        OnLoginFail(error);
    });

    public abstract void RunLoginMethod();

    protected virtual void OnLoginSuccess(LoginReply reply) => PlayFabClientManager.LoginResult(reply);

    protected abstract void OnLoginFail(string error);

    protected static void LogFailure(string error) => Log.Info($"Login fail {error}");

    /// <summary>Logs in with a token from the provider, unless the player backs out of getting one.</summary>
    protected async Task LogInThroughAsync(AccountProvider provider, string titleId)
    {
        if (await BackendServices.SignIn.RequestTokenAsync(provider) is { } token)
            Service.LogInWithToken(titleId, provider, token, createAccount: true, LoginHandlers);
    }

    /// <summary>A provider's account ranks above the device, and below every other way.</summary>
    protected static void RememberProvider(ePlayFabLoginMethod method)
    {
        if (PlayFabClientManager.WasSuccessLogged is ePlayFabLoginMethod.None or ePlayFabLoginMethod.Device)
            PlayFabClientManager.SetLastLoginMethod(method);
    }

    protected override void OnCreated() => m_Login?.Clicked.Add(RunLoginMethod);

    protected override void OnDestroyed() => m_Login?.Clicked.Remove(RunLoginMethod);
}
