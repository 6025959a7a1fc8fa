namespace Skycoil.Platform.Ads;

/// <summary>The network that chooses ads. It takes its flags before it is initialised.</summary>
public interface IAdMediation
{
    bool HasUserConsent { get; set; }

    bool IsAgeRestricted { get; set; }

    bool DoNotSell { get; set; }

    void Initialize();
}
