/*
 * Repeats the offered part on a button of its own, whose press runs the given buy action; that
 * action has to hide the popup itself.
 */
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Kit.Views;

namespace Skycoil.Game.Shop.Offers;

/// <summary>Shows an offered part once more before it is paid for.</summary>
public sealed class SpecialOfferItemDetailPopup : Component
{
    public required ViewObject ViewObject;
    public required Button CloseButton;
    public required SpecialOfferItemButton SpecialOfferItemButton;

    public void Show(IDragonPart part, Action<IDragonPart, CurrencyRecord> buy)
    {
        // Filled before it appears, so that it opens on the new part.
        SpecialOfferItemButton.SetData(part, buy);
        ViewObject.Appear();
    }

    public void Hide() => ViewObject.Disappear();

    protected override void OnCreated() => CloseButton.Clicked.Add(Hide);
}
