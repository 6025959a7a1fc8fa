using Skycoil.Game.Shop.Rewards;

namespace Skycoil.Game.Shop.Chests;

/// <summary>The sale of one chest, as both chest shops make it.</summary>
/// <param name="ProductId">For the analytics only.</param>
/// <param name="Sprite">The closed chest.</param>
/// <param name="Price">May be 0.</param>
/// <param name="Roll">Draws the contents.</param>
internal sealed record ChestSale(string ProductId, Sprite? Sprite, CurrencyRecord Price, Func<ChestContents> Roll)
{
    /// <summary>Answers whether the chest was opened. A fake sale only rolls and reveals.</summary>
    public bool TryMake(ChestRewardPopup? reveal, bool fake)
    {
        if (!fake && !Checkout.Accept(ProductId, Price))
            return false;

        var (coins, cards) = Roll();
        if (!fake && Price.amount > 0 && !Checkout.CanTake([coins], cards))
            return false;

        if (!fake)
        {
            Checkout.Pay(Price);

            // A free chest is opened whatever its coins meet, and shows what of them arrives.
            coins = Checkout.Grant(coins);
            Checkout.Grant(cards);
            Checkout.Complete(ProductId, Price);
        }

        reveal?.ShowRewards(Sprite, [coins], cards, skipChestAnimation: false);
        return true;
    }
}
