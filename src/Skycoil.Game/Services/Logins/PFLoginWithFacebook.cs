/*
 * Leaves getting the token and logging in to the base class, then records Facebook as the last
 * method, but only over none or the device.
 */
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;

namespace Z3R;

/// <summary>Logs in with a social-network account.</summary>
public sealed class PFLoginWithFacebook : PFLoginBase
{
    public override void RunLoginMethod() => LogInThroughAsync(AccountProvider.SocialNetwork, RequiredTitleId).Forget();

    protected override void OnLoginSuccess(LoginReply reply)
    {
        base.OnLoginSuccess(reply);
        RememberProvider(ePlayFabLoginMethod.Facebook);
    }

    protected override void OnLoginFail(string error) => LogFailure(error);
}
