namespace Skycoil.Platform.HostedBackend.Replies;

/// <summary>Who has logged in or registered. Only a registered player has a name and an address.</summary>
public sealed record LoginReply(string PlayerId, string? UserName, string? Email)
{
    public EntityKey Entity => new(PlayerId, "player");

    /// <summary>
    /// What the player goes by: the user name of a registered player, or else the name of the provider's account that
    /// they logged in with. Null for a player known only by a device or a custom id.
    /// </summary>
    public string? DisplayName { get; init; }
}
