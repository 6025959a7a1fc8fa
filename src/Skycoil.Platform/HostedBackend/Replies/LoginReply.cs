namespace Skycoil.Platform.HostedBackend.Replies;

/// <summary>Who has logged in or registered. Only a registered player has a name and an address.</summary>
public sealed record LoginReply(string PlayerId, string? UserName, string? Email)
{
    public EntityKey Entity => new(PlayerId, "player");
}
