namespace Skycoil.Platform.Ads;

/// <summary>Stands in for a mediation network. It has no ads to choose, and only keeps what it is told.</summary>
public sealed class LocalMediation : IAdMediation
{
    public bool HasUserConsent { get; set; }

    public bool IsAgeRestricted { get; set; }

    public bool DoNotSell { get; set; }

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;
}
