using Skycoil.Platform.HostedBackend.StandIn;

namespace Skycoil.Platform.HostedBackend;

/// <summary>The account services that the game talks to.</summary>
public static class BackendServices
{
    private static readonly LocalSignIn LocalTokens = new();

    /// <summary>The game's name at the backend.</summary>
    public static string TitleId { get; set; } = "";

    public static IHostedBackend Client { get; set; } = new LocalBackend(LocalTokens);

    public static ISignInService SignIn { get; set; } = LocalTokens;
}
