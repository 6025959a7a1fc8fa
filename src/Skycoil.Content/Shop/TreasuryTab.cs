/*
 * Builds the treasury shelf: one stall that gives gems for a video and three whose buttons jump to
 * a currency's shop. The gem and coin buttons are also public, because ShopScreen hands them to
 * the ShopPage as its GemShop and CoinShop.
 */
using Skycoil.Content.Theme;
using Skycoil.Game.Shop;
using Skycoil.Game.Shop.Currencies;
using static Skycoil.Content.Shop.ShopTiles;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop;

/// <summary>Gems for a video, and the ways to the three currency shops.</summary>
internal sealed class TreasuryTab
{
    private const int GemsPerVideo = 10;

    /// <summary>
    /// Property initialisers run before this body, so Gems and Coins already exist when their
    /// stalls take them in.
    /// </summary>
    public TreasuryTab(ShopSlot slot) => Shelf = Column(
        VideoGems(slot).Grow(),
        Stall("shop/gems-4", Term("Shop/Gems"), Hint("Shop/GemsHint"), Gems).Grow(),
        Stall("shop/coins-3", Term("Shop/Coins"), Hint("Shop/CoinsHint"), Coins).Grow(),
        Stall("icons/energy", Term("Shop/Energy"), Hint("Shop/EnergyHint"), WayTo(eCurrency.Energy, "Shop/Refill")).Grow())
        .Spaced(Gap.Small);

    public Box Shelf { get; }

    public Button Gems { get; } = WayTo(eCurrency.Gem, "Shop/Browse");

    public Button Coins { get; } = WayTo(eCurrency.Coin, "Shop/Browse");

    private static Label Hint(string term) => Note(Term(term)).Aligned(Anchor.Left);

    private static Button WayTo(eCurrency currency, string term) =>
        Button(Term(term), Tone.Quiet, () => QOZUtility.JumpToCurrencyShop(new(currency, 0))).Named($"{currency} shop");

    private static Box VideoGems(ShopSlot slot)
    {
        var details = Column(
            CurrencyLabel("gem", "").Hug().As(out var reward),
            Row(Note(Term("Shop/VideosLeft")).OneLine().As(out var caption), Figure("").As(out var left))
                .Spaced(Gap.Small).Hug());
        // Fills the plate made below and starts hidden. While hidden it leaves the disabled look
        // and its note in view; once shown it covers both and takes the pointer.
        var watch = Button(Term("Common/Free"), Tone.Good, icon: "video").Named("Video gems").Fill().Hidden();
        watch.SceneObject.Require<Image>().BlocksPointer = true;
        // Added to the scene and not to the stall, so that it keeps running while the tab is
        // hidden. It gets the same button twice, as the thing to show and the thing to press.
        slot.Scene.Add(new AdsGemPackage1
        {
            RewardCurrencyType = eCurrency.Gem,
            RewardAmount = GemsPerVideo,
            VideoButtonContainer = watch,
            VideoButton = watch,
            VideoAmountText = left,
            VideoCaptionText = caption,
            VideoCaptionFormat = Terms.Get("Shop/VideosLeft"),
            VideoCaptionAheadFormat = Terms.Get("Shop/VideosLeftUntil"),
            RewardAmountText = reward.Label,
        });

        var action = Plate(null, Figure(Term("Shop/NoVideo"))).Tall(ControlHeight).Holding(watch);
        return Stall("shop/gems-1", Term("Shop/FreeGems"), details.Spaced(0f).Aligned(Anchor.Left), action);
    }
}
