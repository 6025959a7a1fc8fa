namespace Skycoil.Platform.HostedBackend;

/// <summary>Gets the tokens that prove a social-network or a platform account to the backend.</summary>
public interface ISignInService
{
    /// <summary>Yields null if the player backs out.</summary>
    Task<string?> RequestTokenAsync(AccountProvider provider);
}
