namespace Skycoil.Platform.HostedBackend.StandIn;

/// <summary>Stands in for the account providers: it vouches for whatever name the player gives.</summary>
public sealed class LocalSignIn : ISignInService
{
    private readonly Dictionary<(AccountProvider Provider, string? Token), string> _names = [];

    /// <summary>Puts the question on screen, and yields the name, or null if the player backs out.</summary>
    public Func<AccountProvider, Task<string?>>? AskPlayer { get; set; }

    public async Task<string?> RequestTokenAsync(AccountProvider provider)
    {
        if (AskPlayer is null || await AskPlayer(provider) is not { } name)
            return null;

        var token = $"{Guid.NewGuid():N}";
        _names[(provider, token)] = name.Trim();
        return token;
    }

    /// <summary>
    /// The account behind a token, which counts once: its id, the same for a name in any case, and the name as given.
    /// </summary>
    internal (string Id, string Name)? Redeem(AccountProvider provider, string? token) =>
        _names.Remove((provider, token), out var name) ? (name.ToLowerInvariant(), name) : null;
}
