using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;
using Z3R;

namespace Skycoil.Game.Services.Online;

/// <summary>A backend that loads nothing, and deletes every player who logs in.</summary>
public sealed class ResetPlayFab : PlayFabManager
{
    /// <summary>The deletion that the last login started, for a screen that reports on it.</summary>
    public Task<bool>? Deletion { get; private set; }

    public override void LoginSuccess()
    {
        PlayFabId = PlayFabClientManager.PlayFabId;
        Deletion = DeletePlayerAsync();
    }

    public override Task<bool> DeletePlayerAsync() =>
        ReplyWait.For<Done>(answer => BackendServices.Client.DeletePlayer(PlayFabId ?? "", answer));

    protected override void OnFirstFrame() => PlayFabClientManager.OnClientLogin += LoginSuccess;
}
