/*
 * A loaded consent form, whose callback gets null unless showing failed.
 */
namespace Skycoil.Platform.Ads;

public interface IConsentForm
{
    void Show(Action<AdError?> dismissed);
}
