namespace Skycoil.Platform.HostedBackend;

/// <summary>Who vouches for a player that logs in with a token.</summary>
public enum AccountProvider
{
    SocialNetwork,
    Platform,
}
