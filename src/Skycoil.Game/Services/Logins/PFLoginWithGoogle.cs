/*
 * Leaves getting the token and logging in to the base class, then records Google as the last
 * method, but only over none or the device.
 */
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;

namespace Z3R;

/// <summary>Logs in with a platform account.</summary>
public sealed class PFLoginWithGoogle : PFLoginBase
{
    public override void RunLoginMethod() =>
        LogInThroughAsync(AccountProvider.Platform, BackendServices.TitleId).Forget();

    protected override void OnLoginSuccess(LoginReply reply)
    {
        base.OnLoginSuccess(reply);
        RememberProvider(ePlayFabLoginMethod.Google);
    }

    /// <summary>
    /// The base class has already raised Refused with the error by now.
    /// </summary>
    protected override void OnLoginFail(string error) { }
}
