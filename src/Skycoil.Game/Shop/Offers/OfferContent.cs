namespace Skycoil.Game.Shop.Offers;

/// <summary>The texts under which the save keeps what an offer slot holds.</summary>
public static class OfferContent
{
    public const string VideoForGems = "VideoForGems";
    public const string VideoForCoins = "VideoForCoins";
    public const string VideoForEnergy = "VideoForEnergy";
    public const string VideoForStars = "VideoForStars";
    public const string StarPack = "StarPackBundle";
    public const string NoAdsPack = "NoAdsPackBundle";

    // These four are followed by a part's id or a pack's position.
    public const string Augment = "Augment_";
    public const string Ship = "Ship_";
    public const string ShipPack = "ShipPackBundles_";
    public const string ValuePack = "ValuePackBundles_";

    /// <summary>Null unless the content is the prefix and a number.</summary>
    public static int? NumberAfter(string prefix, string content) =>
        content.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(content[prefix.Length..], out var number)
            ? number
            : null;
}
