/*
 * Chooses the store pack for slot 3. Ship pack 0 comes first while its head is available and not
 * owned; after that, the draw count modulo 2, 3 or 4 selects the step of a rotation. Ship and
 * no-ads packs can refuse, but value and star packs can't, so each chain ends in one of those and
 * the slot is filled.
 */
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Shop.Offers.Outcomes;

namespace Skycoil.Game.Shop.Offers;

public sealed partial class SpecialOffer
{
    public const int ShipPackCount = 4;
    public const int ValuePackCount = 3;

    /// <summary>The more of the ship packs' heads the player owns, the longer and dearer the rotation.</summary>
    public bool PickPackage()
    {
        if (PickShipPack(0))
            return true;

        var turn = Settings.GetInt(Slot3ContentIndexKey);
        // Odd turns try ship pack 1, even ones give value pack 0. On turn 3 a head that isn't
        // available yet also leads to value pack 0.
        if (ShipPackNotOwned(1))
            return (turn % 2 == 1 && PickShipPack(1)) || PickValuePack(0);

        if (ShipPackNotOwned(2))
        {
            return (turn % 3) switch
            {
                0 => PickValuePack(1),
                1 => PickShipPack(2) || PickStarPack(),
                _ => PickStarPack(),
            };
        }

        // Needs the heads of packs 1 and 2 to be owned. Turn 5 gives 5 % 4 = 1: ship pack 3, or
        // else no-ads, or else the star pack.
        return (turn % 4) switch
        {
            0 => PickValuePack(2),
            1 => PickShipPack(3) || PickNoAdsPack() || PickStarPack(),
            2 => PickNoAdsPack() || PickStarPack(),
            _ => PickStarPack(),
        };
    }

    /// <summary>Picks by dice in place of the rotation. Only the workshop uses it.</summary>
    public bool PickPackageOld() => packageType.Roll() switch
    {
        eSpecialOfferDice_packageType.shipPackWeight => PickShipPack((int)shipPack.Roll()) || PickStarPack(),
        eSpecialOfferDice_packageType.noAdsPackWeight => PickNoAdsPack() || PickValuePack((int)valuePack.Roll()),
        eSpecialOfferDice_packageType.valuePackWeight => PickValuePack((int)valuePack.Roll()),
        _ => PickStarPack(),
    };

    public bool PickShipPack(int position) =>
        ShipAvailableButNotOwned(HeadOfShipPack(position)) && SetSlot3Content($"{OfferContent.ShipPack}{position}");

    public bool PickValuePack(int position) => SetSlot3Content($"{OfferContent.ValuePack}{position}");

    public bool PickStarPack() => SetSlot3Content(OfferContent.StarPack);

    public bool PickNoAdsPack() => !AdsController.IsAdsRemoval && SetSlot3Content(OfferContent.NoAdsPack);

    /// <summary>
    /// Leaves availability out, so a head that can't be had yet still holds the rotation at its
    /// stage.
    /// </summary>
    public bool ShipPackNotOwned(int position) => !Owned(HeadOfShipPack(position));

    private int HeadOfShipPack(int position) => ShipPackBundles[position].SpecialContents[0].Id;
}
