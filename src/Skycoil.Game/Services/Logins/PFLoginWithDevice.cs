/*
 * Sends the device's id, model and system as the login, by itself on the first frame unless
 * m_AutoLoginOnStart is off, or when the base class's button is clicked.
 */
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;

namespace Z3R;

/// <summary>Logs in as the player of this machine, who is made if there is none.</summary>
public sealed class PFLoginWithDevice : PFLoginBase
{
    public bool m_AutoLoginOnStart = true;

    public override void RunLoginMethod() => Service.LogInWithDevice(
        BackendServices.TitleId,
        new(Device.UniqueId, Device.Model, Device.OperatingSystem),
        createAccount: true,
        LoginHandlers);

    protected override void OnLoginSuccess(LoginReply reply)
    {
        base.OnLoginSuccess(reply);
        // Device is recorded only where no method is yet, so this automatic login does not
        // overwrite a remembered account login.
        if (PlayFabClientManager.WasSuccessLogged == ePlayFabLoginMethod.None)
            PlayFabClientManager.SetLastLoginMethod(ePlayFabLoginMethod.Device);
    }

    protected override void OnLoginFail(string error) => LogFailure(error);

    protected override void OnFirstFrame()
    {
        if (m_AutoLoginOnStart)
            RunLoginMethod();
    }
}
