/*
 * Builds one tile per coin package when the popup is created and keeps the tiles' exchange buttons
 * in a list. Each Show fills those buttons again with prices and scaled amounts before the popup
 * appears, so the tiles must exist before the first Show.
 */
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Game.Shop.Currencies;

/// <summary>Sells coins for another currency. The further the player has come, the more a package holds.</summary>
public sealed class BuyCoinPopup : CurrencyPopup
{
    public required CoinPackages CoinPackages;
    public required Transform Container;

    /// <summary>Carries an <see cref="ExchangeCurrency"/> on its root.</summary>
    public required Template Template;

    /// <summary>By the packages' positions.</summary>
    public required DragonAppearance PackageImages;

    private readonly List<ExchangeCurrency> _buttons = [];

    public static BuyCoinPopup? Instance { get; private set; }

    public override void Show()
    {
        var multiplier = CoinPackages.ZoneCoinMultiplier.GetBestZoneCoinMultiplier();
        // Pairs packages and buttons by position, which holds because OnCreated adds one button
        // per package in the same order.
        foreach (var (package, button) in CoinPackages.Data.Zip(_buttons))
        {
            // The cast drops the fraction: a multiplier of 1.5 on a package of 25 gives 37 coins.
            var amount = (int)(multiplier * package.RewardAmount);
            button.SetData(package.Id, package.PriceType, package.PriceAmount, package.RewardType, amount);
        }

        base.Show();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        for (var i = 0; i < CoinPackages.Data.Length; i++)
        {
            var tile = TileOf(Template, PackageImages.SpriteNear(i));
            Container.SceneObject.Holding(tile);
            _buttons.Add(tile.Require<ExchangeCurrency>());
        }
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
