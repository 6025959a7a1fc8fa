namespace Skycoil.Platform.Social;

/// <summary>The social service that the game talks to.</summary>
public static class SocialService
{
    public static ISocialService Instance { get; set; } = new LocalSocial();
}
