using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Flow.Economy;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Services.Ads;
using Skycoil.Game.Shop.Rewards;
using Skycoil.Game.Shop.Store;
using Skycoil.Platform.Store;

namespace Skycoil.Game.Shop.Bundles;

/// <summary>The goods behind a store product. The store knows only its id, its title and its price.</summary>
public sealed class SpecialBundle(string productId)
{
    public Sprite? Sprite;

    /// <summary>Before the zone's multiplier.</summary>
    public int Coin;

    public int Gem;
    public int Star;
    public int GemChestKey;
    public int UltimateChestKey;
    public SpecialContent[] SpecialContents = [];
    public bool AdsRemoval;
    public PlayerWeaponMapping? HeadMapping;
    public PlayerWeaponMapping? AugmentMapping;
    public ZoneCoinMultiplier? ZoneCoinMultiplier;

    public string ProductId => productId;

    /// <summary>Empty until the store has started.</summary>
    public string PackageName => GetBundleName(Metadata?.Title ?? "");

    /// <inheritdoc cref="PackageName"/>
    public string Price => Metadata?.PriceText ?? "";

    private ProductMetadata? Metadata =>
        QOZIapController.IsInitialized ? QOZIapController.GetProduct(ProductId)?.Metadata : null;

    /// <summary>Drops the app's name, which a store appends in brackets.</summary>
    public static string GetBundleName(string localizedTitle) =>
        localizedTitle.LastIndexOf('(') is > 1 and var bracket ? localizedTitle[..(bracket - 1)] : localizedTitle;

    public int GetCoin() => ZoneCoinMultiplier is { } zones ? (int)(zones.GetBestZoneCoinMultiplier() * Coin) : Coin;

    /// <summary>Random parts are drawn anew at each call.</summary>
    public void GetRewards(out List<CurrencyRecord> currencyRewards, out List<DragonPartReward> rewards)
    {
        currencyRewards = GetCurrencyRewards();
        rewards = [];
        foreach (var content in SpecialContents)
        {
            if (PartFor(content) is { } part)
                rewards.Add(new(part, content.Amount));
        }
    }

    /// <summary>The currencies that it pays, each once, in the order in which they are granted and shown.</summary>
    public List<CurrencyRecord> GetCurrencyRewards()
    {
        CurrencyRecord[] unscaled =
        [
            new(eCurrency.Gem, Gem),
            new(eCurrency.Star, Star),
            new(eCurrency.GemChestKey, GemChestKey),
            new(eCurrency.UltimateChestKey, UltimateChestKey),
        ];
        List<CurrencyRecord> rewards = Coin > 0 ? [new(eCurrency.Coin, GetCoin())] : [];
        rewards.AddRange(unscaled.Where(record => record.amount > 0));
        return rewards;
    }

    /// <summary>The cards that it could pay: for a random part, each that could be drawn.</summary>
    public IEnumerable<DragonPartReward> GetPossibleParts() => SpecialContents.SelectMany(content => content.Id != 0
        ? PartFor(content) is { } part ? [new DragonPartReward(part, content.Amount)] : []
        : RareParts(content).Select(part => new DragonPartReward(part, content.Amount)));

    /// <summary>Gives the player all that it holds, and shows it.</summary>
    public async Task GrantAsync(ChestRewardPopup? reveal)
    {
        GetRewards(out var currencies, out var parts);
        foreach (var currency in currencies)
            await Checkout.GrantAsync(currency);
        Checkout.Grant(parts);
        if (AdsRemoval)
            Settings.SetInt(AdsController.AdsRemovalKey, 1);

        if (reveal.IsAlive)
            reveal.ShowRewards(Sprite, currencies, parts, skipChestAnimation: true);
    }

    public override string ToString() => ProductId;

    private IDragonPart? PartFor(SpecialContent content)
    {
        var mapping = content.IsHead ? HeadMapping : AugmentMapping;
        if (content.Id != 0)
            return QOZUtility.TryGetDragonPart<IDragonPart>(mapping, content.Id, out var named) ? named : null;

        var rare = RareParts(content);
        return rare.Count > 0 ? rare.RandomElement() : null;
    }

    private List<IDragonPart> RareParts(SpecialContent content) =>
        QOZUtility.PartsOf(content.IsHead ? HeadMapping : AugmentMapping).ByRarity()[DragonPartRarity.Rare];
}
