/*
 * Connects a button to the store controller: a tap buys ProductId, and the amount and price are
 * filled in once the store is ready.
 */
namespace Skycoil.Game.Shop.Store;

/// <summary>Sells one store product. Its texts stay as authored until the store has started.</summary>
public sealed class QOZIapBuyButton : Component
{
    public string ProductId = "";
    public Button? Button;
    public Label? AmountText;
    public Label? PriceText;

    /// <summary>
    /// Call it before the store has started: ShowProduct reads the id once, while Buy reads it at
    /// each tap.
    /// </summary>
    public void SetProductId(string productId) => ProductId = productId;

    public void Buy() => QOZIapController.Instance?.Buy(ProductId);

    protected override void OnCreated() => Button?.Clicked.Add(Buy);

    protected override void OnFirstFrame() => QOZIapController.WhenInitialized(this, ShowProduct);

    protected override void OnDestroyed() => Button?.Clicked.Remove(Buy);

    private void ShowProduct()
    {
        // An id that the store doesn't know leaves the authored texts in place.
        if (QOZIapController.GetProduct(ProductId) is not { } product)
            return;
        AmountText?.Text = $"x{product.Payout.Quantity}";
        PriceText?.Text = product.Metadata.PriceText;
    }
}
