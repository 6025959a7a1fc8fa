/*
 * Ready-made messages for the popup. Each sets the texts, adds buttons and calls Show, on the
 * chain that SetInfo starts. A click on an added button hides the popup and then runs that
 * button's callback, if it has one.
 */
using Skycoil.Game.Kit.Widgets;

namespace Skycoil.Game.Kit.Popups;

public sealed partial class SimplePopup
{
    private const string OkCaption = "OK";

    /// <summary>
    /// The corner button only hides the popup, so cancelCallback runs for the Cancel button alone.
    /// </summary>
    public void Confirm(string title, string message, Action? confirmCallback, Action? cancelCallback = null) =>
        SetInfo(title, message)
            .ShowCancelButton()
            .AddButton(SimplePopupButtonType.OK, OkCaption, confirmCallback)
            .AddButton(SimplePopupButtonType.Cancel, "Cancel", cancelCallback)
            .Show();

    public void Notify(string title, string message) =>
        SetInfo(title, message).ShowCancelButton().AddButton(SimplePopupButtonType.OK, OkCaption).Show();

    /// <summary>For coins, gems and stars. The amount isn't shown.</summary>
    public void NotEnoughCurrency(CurrencyRecord currencyRecord, Action? buyCallback = null)
    {
        // The type picks the message, and a currency outside these three throws before anything is
        // shown.
        Action<Action?> show = currencyRecord.type switch
        {
            eCurrency.Coin => NotEnoughCoin,
            eCurrency.Gem => NotEnoughGem,
            eCurrency.Star => NotEnoughStar,
            _ => throw new NotSupportedException("Only coin and gem type are supported."),
        };
        show(buyCallback);
    }

    public void NotEnoughCoin(Action? buyCallback = null) => OfferShop(eCurrency.Coin, buyCallback);

    public void NotEnoughGem(Action? buyCallback = null) => OfferShop(eCurrency.Gem, buyCallback);

    /// <summary>No shop sells stars, so the callback never runs.</summary>
    public void NotEnoughStar(Action? buyCallback = null) =>
        SetShortage(eCurrency.Star).AddButton(SimplePopupButtonType.OK, OkCaption).Show();

    /// <summary>
    /// Coin with the piece Title looks up TID_NotEnough/Coin_Title, so a new currency or piece
    /// needs texts under matching keys.
    /// </summary>
    private static string ShortageText(eCurrency currency, string piece) =>
        $"TID_NotEnough/{currency}_{piece}".Localize();

    private SimplePopup SetShortage(eCurrency currency) =>
        SetInfo(ShortageText(currency, "Title"), ShortageText(currency, "Message"));

    /// <summary>
    /// Without a callback the shop button still appears, and just closes the popup.
    /// </summary>
    private void OfferShop(eCurrency currency, Action? buyCallback) => SetShortage(currency)
        .AddButton(SimplePopupButtonType.GoTo, ShortageText(currency, "Button_ToShop"), buyCallback)
        .AddButton(SimplePopupButtonType.Cancel, ShortageText(currency, "Button_Later"))
        .Show();
}
