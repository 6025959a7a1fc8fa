/*
 * Shows a part with its cost and, when pressed, passes the part and its price to the callback
 * given to SetData. The price comes from the unlock settings by the part's type and id. Both the
 * offer list and the detail popup use this component, the first to open the popup and the second
 * to buy.
 */
using Skycoil.Game.Dragon.Hangar.Augments;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using VUJ;

namespace Skycoil.Game.Shop.Offers;

/// <summary>A head or an augment at its unlock price. One that has no unlock row can't be bought.</summary>
public sealed class SpecialOfferItemButton : Component
{
    /// <summary>Its template wires it to <see cref="DoCallback"/>.</summary>
    public required Button Button;

    public required DragonHeadUnlockSettings DragonHeadUnlockSettings;
    public required DragonAugmentUnlockSettings DragonAugmentUnlockSettings;
    public required DragonEquipment DragonEquipment;
    public required UITextComponent CoinCostText;
    public required UITextComponent GemCostText;
    public required UITextComponent StarCostText;

    /// <summary>
    /// Null until SetData finds a price; until then a press does nothing.
    /// </summary>
    private Action? Callback;

    public void SetData(IDragonPart part, Action<IDragonPart, CurrencyRecord> callback)
    {
        DragonEquipment.SetData(part);
        // Cleared before the price is looked up, so that a reused button, like the popup's, can't
        // still sell the previous part.
        Callback = null;
        if (PriceOf(part) is not { } price)
            return;

        ShowCost(CoinCostText, eCurrency.Coin, price);
        ShowCost(GemCostText, eCurrency.Gem, price);
        ShowCost(StarCostText, eCurrency.Star, price);
        Callback = () => callback(part, price);
    }

    public void SetInteractable(bool interactable) => Button.Interactable = interactable;

    public void DoCallback() => Callback?.Invoke();

    /// <summary>
    /// Writes the amount to each label it is given, but only the label of the price's own currency
    /// is active.
    /// </summary>
    private static void ShowCost(UITextComponent label, eCurrency currency, CurrencyRecord price)
    {
        label.text = $"{price.amount}";
        label.SceneObject.Active = price.type == currency;
    }

    private CurrencyRecord? PriceOf(IDragonPart part)
    {
        var id = part.GetDragonPartId();
        // Any type other than a head is priced as an augment, in stars.
        if (part.GetDragonPartType() != DragonPartType.Head)
            return DragonAugmentUnlockSettings.TryGet(id, out var row) ? new(eCurrency.Star, row.UnlockStarAmount) : null;

        // The first positive amount decides, in the order star, gem, coin. A row with 0 stars, 50
        // gems and 1000 coins costs 50 gems; with no positive amount, the price is 0 coins.
        return !DragonHeadUnlockSettings.TryGet(id, out var head) ? null : head switch
        {
            { UnlockStarAmount: > 0 } => new(eCurrency.Star, head.UnlockStarAmount),
            { UnlockGemAmount: > 0 } => new(eCurrency.Gem, head.UnlockGemAmount),
            _ => new CurrencyRecord(eCurrency.Coin, head.UnlockCoinAmount),
        };
    }
}
