/*
 * Starts the social service on the first frame and passes on each purchase with its price,
 * currency and product id, except those whose receipt carries the test store's mark.
 */
using Skycoil.Platform.Social;
using Skycoil.Platform.Store;

namespace Skycoil.Game.Services.Social;

/// <summary>Connects to the social service, and tells it of purchases made with real money.</summary>
public sealed class FacebookController : Component
{
    private const string TestStoreMark = "Store\":\"fake";

    private static ISocialService Service => SocialService.Instance;

    public void LogPurchase(Product product)
    {
        // A purchase without a receipt doesn't match the mark, so it is still logged.
        if (product.Receipt?.Contains(TestStoreMark, StringComparison.Ordinal) is true)
            return;

        var details = new Dictionary<string, string> { ["SKU"] = product.Id, ["PRICE"] = product.Metadata.PriceText };
        Service.LogPurchase(new(product.Metadata.Price, product.Metadata.IsoCurrencyCode, details));
    }

    protected override void OnFirstFrame()
    {
        // Activation has to follow initialization, so it is passed as the callback when that is
        // still to come.
        if (Service.IsInitialized)
            Service.ActivateApp();
        else
            Service.Initialize(Service.ActivateApp);
    }
}
