using Skycoil.Content.Dragon;
using Skycoil.Game.Flow.Economy;
using Skycoil.Game.Shop.Bundles;

namespace Skycoil.Content.Shop.Offers;

/// <summary>A bundle as it is authored.</summary>
public sealed class BundleRow
{
    public required string Id;
    public required string Picture;
    public int Coin;
    public int Gem;
    public int Star;
    public int GemChestKey;
    public int UltimateChestKey;
    public SpecialContent[] Parts = [];
    public bool AdsRemoval;

    private SpecialBundle? _bundle;

    /// <summary>The same one at each call, since the promotion finds its bundle by identity.</summary>
    public SpecialBundle ToBundle() => _bundle ??= new(Id)
    {
        Sprite = Sprites.Find(Picture),
        Coin = Coin,
        Gem = Gem,
        Star = Star,
        GemChestKey = GemChestKey,
        UltimateChestKey = UltimateChestKey,
        SpecialContents = Parts,
        AdsRemoval = AdsRemoval,
        HeadMapping = DragonParts.Heads,
        AugmentMapping = DragonParts.Augments,
        ZoneCoinMultiplier = ZoneCoinMultiplier.Instance,
    };
}
