/*
 * Builds the clickable faces of the offers: bundle tiles, the wide banner, tiles for single parts
 * and tiles for videos. Bundle and Banner share BundleButton, which makes the contents and their
 * view and leaves the placing to an arrange function, either Tile or the banner's own. Item and
 * Video call Tile themselves. In each case the labels go to a component that sits on the button,
 * and the button's click is wired to that component's DoCallback.
 */
using Skycoil.Content.Hangar;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Augments;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Shop.Bundles;
using Skycoil.Game.Shop.Offers;
using VUJ;
using static Skycoil.Content.Shop.ShopTiles;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop.Offers;

/// <summary>The buttons of bundles and special offers. All but the banner suit a grid of two columns.</summary>
internal static class OfferTiles
{
    private const float TileHeight = 520f;
    private const float FactsHeight = 52f;
    private const float SmallText = 32f;

    /// <summary>
    /// Tile serves as the arrange function as it stands, so its parameters must stay in the order
    /// name, goods, facts, plate.
    /// </summary>
    public static SceneObject Bundle() => BundleButton(cardSize: 150f, Tile);

    /// <summary>As wide as the page.</summary>
    public static SpecialBundleView Banner() => BundleButton(cardSize: 170f, (name, goods, facts, plate) =>
    {
        // The banner does not pass through Tile, so it has neither the taken plate nor the tint
        // for a disabled tile.
        var banner = Card(Row(goods.Sized(440f, 300f), Column(name.AtSize(56f), facts, plate).Grow()));
        return Clickable(banner)
            .Holding(Tag(Term("Offers/Featured"), Tone.Danger).At(Anchor.TopLeft, Gap.Small, Gap.Small));
    }).Require<SpecialBundleView>();

    public static SceneObject Item()
    {
        var card = PartCards.Blank();
        var glow = Lit(Picture(null), Color.White).Holding(card.Framed(220f, dimsLocked: false).At(Anchor.Center));
        // The plate is empty here, and Selling adds the costs to it.
        var tile = Tile(card.PartNameText = Heading(""), glow, card.RarityLine(), Plate(Tone.Good).As(out var plate));
        return Selling(tile.Named("Part offer").With(card), card, plate).SceneObject;
    }

    /// <summary>
    /// The currency's name is part of the title's term: Gem looks up "Offers/FreeGem". A currency
    /// offered this way needs a term under that exact name.
    /// </summary>
    public static Template Video(eCurrency currency, string picture) => new("Video offer", () =>
    {
        var amount = Amount(currency, TextSize.Heading);
        var tile = Tile(
            Heading(Term($"Offers/Free{currency}")),
            Lit(Picture(picture), Palette.Brass),
            Row(amount.SceneObject),
            Plate(Tone.Warm, Icon("video"), ButtonText(Term("Offers/Watch"))));
        var offer = new SpecialOfferVideoButton { Button = tile, RewardAmountText = amount };
        tile.Clicked.Wire(offer.DoCallback);
        return tile.With(offer);
    });

    /// <summary>Makes a button sell the card's part, and puts the price into a row of its face.</summary>
    public static SpecialOfferItemButton Selling(Button button, DragonEquipment card, Box priceRow)
    {
        // The Cost calls run in the order written, so the price row holds coin, gem and star from
        // left to right.
        var offer = button.SceneObject.Add(new SpecialOfferItemButton
        {
            Button = button,
            DragonHeadUnlockSettings = DragonHeadUnlockSettings.Instance,
            DragonAugmentUnlockSettings = DragonAugmentUnlockSettings.Instance,
            DragonEquipment = card,
            CoinCostText = Cost(eCurrency.Coin),
            GemCostText = Cost(eCurrency.Gem),
            StarCostText = Cost(eCurrency.Star),
        });
        button.Clicked.Wire(offer.DoCallback);
        return offer;

        UITextComponent Cost(eCurrency currency)
        {
            var cost = Amount(currency, TextSize.Heading);
            // Hidden at first, so a currency shows no price until its text's object is switched
            // on.
            cost.SceneObject.Active = false;
            priceRow.Holding(cost.SceneObject);
            return cost;
        }
    }

    /// <summary>The text sits on the whole row, so that its icon is shown and hidden with it.</summary>
    private static UITextComponent Amount(eCurrency currency, float size)
    {
        // The component is added to the row but writes into the figure. KeyAmount depends on this:
        // a count of 0 hides the icon along with the number.
        var figure = Figure("").AtSize(size);
        return Row(Icon(ItemPictures.IconOf(currency), size + Gap.Small), figure).Spaced(0f)
            .SceneObject.Add(new UITextComponent { TextSceneObject = figure });
    }

    /// <summary>
    /// The goods take the height that the other rows leave. The facts keep a fixed 52, even when
    /// empty, so that pictures and prices line up between neighbouring tiles.
    /// </summary>
    private static Button Tile(Label title, Box goods, Box facts, Box plate)
    {
        var taken = Plate(null, Icon("check"), ButtonText(Term("Offers/Taken"))).Hidden();
        var tile = Clickable(Card(title, goods.Grow(), facts.Tall(FactsHeight), plate, taken).Tall(TileHeight));
        tile.Tints = new() { Disabled = Palette.Mist };
        return tile.With(new TakenMark { Tile = tile, Price = plate, Taken = taken });
    }

    private static SceneObject BundleButton(float cardSize, Func<Label, Box, Box, Box, Button> arrange)
    {
        var card = PartCards.Blank();
        // This test and the one for the random part are opposites, so exactly one picture shows:
        // an id of 7 shows the card, an id of 0 the rare frame.
        var firstPart = card.Framed(cardSize, dimsLocked: false).ShownWhile(card, shown => shown.DragonPartId > 0);

        // A first part drawn at random leaves the card blank, so it shows as the rare frame that stands for one.
        var randomPart = RarityFrame((int)DragonPartRarity.Rare, cardSize, Icon("help", cardSize / 2))
            .Named("Random part").ShownWhile(card, shown => shown.DragonPartId <= 0);
        // The card sits on the row around both pictures, not on its own frame, which is hidden
        // while the part is random.
        var goods = Lit(Picture(null).As(out var picture), Palette.Brass)
            .Holding(Row(firstPart, randomPart).At(Anchor.BottomLeft).With(card));
        var (coins, gems, stars) =
            (Amount(eCurrency.Coin, SmallText), Amount(eCurrency.Gem, SmallText), Amount(eCurrency.Star, SmallText));
        var noAds = Figure(Term("Offers/NoAds")).AtSize(SmallText).Colored(Palette.Good).AsText();
        var facts = Row(noAds.SceneObject, coins.SceneObject, gems.SceneObject, stars.SceneObject).Spaced(Gap.Small);

        var (name, price) = (Heading(""), ButtonText(""));
        var button = arrange(name, goods, facts, Plate(Tone.Good, price));
        // Made after arrange, because it needs the finished button, and before the Keys calls,
        // because each KeyAmount reads its bundle from this view.
        var view = new SpecialBundleView2
        {
            PackageNameText = name,
            PackagePriceText = price,
            PackageImage = picture,
            PackageButton = button,
            HeadEquipment = card,
            NoAdsText = noAds,
            CoinText = coins,
            GemText = gems,
            StarText = stars,
        };
        button.Clicked.Wire(view.DoCallback);
        return button.With(
            view,
            Keys(eCurrency.GemChestKey, bundle => bundle.GemChestKey),
            Keys(eCurrency.UltimateChestKey, bundle => bundle.UltimateChestKey));

        // Adds its amount to the facts row after the button is arranged, so the chest keys follow
        // the stars.
        KeyAmount Keys(eCurrency key, Func<SpecialBundle, int> count)
        {
            var amount = Amount(key, SmallText);
            facts.Holding(amount.SceneObject);
            return new() { View = view, Count = count, Text = amount };
        }
    }
}
