/*
 * Builds the tab that draws special offers by hand. A button's press runs its drawing on the one
 * shared offer, then rewrites the note with what the settings now hold for slots 2 and 3.
 */
using Skycoil.Content.Shop.Offers;
using Skycoil.Content.Theme;
using Skycoil.Game.Shop.Offers;
using static Skycoil.Content.Theme.Widgets;
using static Skycoil.Content.Workshop.ToolTab;

namespace Skycoil.Content.Workshop;

/// <summary>The workshop's controls for the dice of the special offers.</summary>
internal static class OfferTools
{
    public static ToolTab Offers()
    {
        // Each button's handler captures this one note, which stays blank until the first press.
        var slots = Note("").AtSize(TextSize.Smallest);
        return new(Term("Workshop/Offers"),
            Drawing("Workshop/Reroll", offer => offer.Reroll()),
            Drawing("Workshop/PackByDice", offer => offer.PickPackageOld()),
            Drawing("Workshop/LogDice", offer => offer.DebugRoll()),
            slots);

        SceneObject Drawing(string term, Action<SpecialOffer> draw) => Tool(Term(term), () =>
        {
            draw(BundleBook.Offer);
            slots.Text = $"2: {Settings.GetString(SpecialOffer.Slot2ContentKey)}\n"
                + $"3: {Settings.GetString(SpecialOffer.Slot3ContentKey)}";
        });
    }
}
