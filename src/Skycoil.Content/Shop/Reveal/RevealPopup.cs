/*
 * Builds the popup that shows a reward in three stages, a closed chest, single cards and a final
 * list, and hands their controls to a ChestRewardPopup. ChestView and SingleView make the first
 * two stages and return the parts the controller needs through out parameters, while Build makes
 * the list itself. The controller decides which stage is visible; the code here adds the
 * animations, through the chest button's click and the controller's two signals. The stages start
 * hidden, and the controller sits on a holder outside the view that gets hidden.
 */
using Skycoil.Content.Hangar;
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Flow.Presentation;
using Skycoil.Game.Flow.Shell;
using Skycoil.Game.Kit.Navigation;
using Skycoil.Game.Shop.Rewards;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Shop.Reveal;

/// <summary>The show of a reward: a chest that shakes open, cards that turn over, and the list of it all.</summary>
internal static class RevealPopup
{
    /// <summary>
    /// Shared by the chest, the card and the rays behind each of them, so the light stays centred
    /// when this changes.
    /// </summary>
    private const float StageHeight = 140f;
    private const float ButtonsHeight = 300f;
    private const float TileWidth = 204f;
    private const int TilesPerRow = 4;

    /// <returns>The controller, on an object that covers the screen and stays active.</returns>
    public static ChestRewardPopup Build()
    {
        var chest = ChestView(out var opening, out var tap, out var skip);
        var single = SingleView(out var turn, out var card, out var next, out var openAll);

        // Made before the controller, because the Currency function below appends its entries to
        // this row.
        var currencies = Row().Spaced(Gap.Large).AtLeast(height: 120f);
        var list = Area("List",
            Glory(),
            Panel(
                Ribbon(Term("Reveal/Received")).Wide(700f).At(Anchor.Top, y: Gap.Huge),
                Grid(TilesPerRow).Hug().As(out var tiles),
                currencies,
                Button(Term("Common/OK")).AtLeast(400f).Hug().As(out var okay))
                .Padded(new(Gap.Large, 2 * Gap.Large + Gap.Medium, Gap.Large, Gap.Large)).Wide(960f).At(Anchor.Center))
            .Fill().Hidden();

        // The scrim's entry closes nothing, so Escape works only once everything has been shown.
        var scrim = Make("Scrim", new Image { Color = Palette.Scrim.WithAlpha(0.92f), BlocksPointer = true })
            .Fill().With(new PreviousPage());
        var view = Area("Reveal", scrim, chest, single, list).Fill().With(new BlurEffectEnabler())
            .Hidden().Fading().Unhurried();
        // This entry sits on the list, so it takes effect only once the list is shown, and it
        // names the whole view, so going back leaves the show and not just its last stage.
        list.With(new PreviousPage { viewObject = view });

        // The initialiser runs from top to bottom, and the one variable `amount` is overwritten by
        // each Currency call. Keep every amount line directly below its own call, or a number ends
        // up under another currency's icon. The order of the calls is also the order of the
        // entries in the row.
        var popup = new ChestRewardPopup
        {
            ViewObject = view,
            ChestPopup = chest,
            ChestAnimationDuration = ChestOpening.Seconds,
            ChestImage = opening.Chest,
            ChestButton = tap,
            ChestSkipButton = skip,
            SinglePopup = single,
            SingleReward = card,
            SingleOkayButton = next,
            SingleOpenAllButton = openAll,
            ListPopup = list,
            ListContent = tiles.Transform,
            ListRewardTemplate = new("Reward", Tile),
            ListCurrencyContent = currencies,
            ListCoin = Currency(eCurrency.Coin, out var amount),
            ListCoinAmountText = amount,
            ListGem = Currency(eCurrency.Gem, out amount),
            ListGemAmountText = amount,
            ListStar = Currency(eCurrency.Star, out amount),
            ListStarAmountText = amount,
            ListEnergy = Currency(eCurrency.Energy, out amount),
            ListEnergyAmountText = amount,
            ListGemChestKey = Currency(eCurrency.GemChestKey, out amount),
            ListGemChestKeyAmountText = amount,
            ListUltimateChestKey = Currency(eCurrency.UltimateChestKey, out amount),
            ListUltimateChestKeyAmountText = amount,
            ListOkayButton = okay,
        };
        // The turn plays on the signal and not when the area is enabled, so it can run again for
        // each card while the area stays open.
        popup.SingleRewardsShown.Wire(turn.Play);
        popup.ListRewardsShown.Wire(Sounds.Playing("ui-reward"));
        popup.ListRewardsShown.Wire(() => Centre(tiles));
        return Area("Reveal holder", view).Fill().SceneObject.Add(popup);

        // Besides returning the entry, it adds it to the row, so calling it twice for a currency
        // would show that currency twice.
        Box Currency(eCurrency currency, out Label text)
        {
            var entry = Column(Icon(ItemPictures.IconOf(currency), 112f), text = Figure("")).Spaced(0f);
            currencies.Holding(entry);
            return entry;
        }
    }

    /// <summary>
    /// The ChestOpening is put on the hidden area itself, so showing the area runs its OnEnabled
    /// and the chest starts out closed and untapped.
    /// </summary>
    private static Box ChestView(out ChestOpening opening, out Button tap, out Button skip)
    {
        var rays = Rays(Palette.Brass, 1500f).At(Anchor.Center, y: StageHeight);
        var chest = Picture(null).Sized(760f, 660f).At(Anchor.Center, y: StageHeight);
        var hint = Title(Term("Reveal/Tap")).AtSize(56f).At(Anchor.Center, y: -360f);
        opening = new ChestOpening { Chest = chest, Rays = rays, Hint = hint };

        // Fills the whole area, so a tap beside the chest opens it too. The controller gets the
        // same button, so one click reaches both it and the animation.
        tap = Make("Chest", new Button()).Fill();
        tap.Clicked.Wire(opening.Play);
        skip = Button(Term("Reveal/Skip"), Tone.Quiet).At(Anchor.Bottom, y: ButtonsHeight);
        return Area("Closed chest", rays, chest, hint, tap, skip).Fill().Hidden().With(opening);
    }

    private static Box SingleView(out CardTurn turn, out DragonPartRewardView reward, out Button next, out Button openAll)
    {
        // One card is shared by the face, the reward view and the CardTurn. That is how the turn
        // gets its speed and colour from the part on show, so don't give any of them a blank of
        // its own.
        var card = PartCards.Blank();
        var face = Column(
                card.Portrait(400f, dimsLocked: false),
                card.PartNameText = Title(""),
                card.RarityLine(),
                Banner("").As(out var amount),
                card.StockBar().Wide(400f))
            .Named("Face").Spaced(Gap.Small).Padded(Gap.Large).Fill()
            .With(card.EquipmentBackground = new Image { Sprite = Rarities.FrameOf(0), BorderScale = 2f }, card);
        var notYet = Tag("", Tone.Danger).At(Anchor.Top, y: Gap.Medium).ShownWhile(card, part => !part.IsAvailable);
        // Set again at each update, because the same tag serves one part after another and the
        // world differs between them.
        card.ViewUpdated.Wire(_ => notYet.Label.Text = Terms.Get("Reveal/FromWorld", ("world", card.AvailableAtWorld)));
        reward = face.Holding(notYet).SceneObject.Add(new DragonPartRewardView { DragonEquipment = card, AmountText = amount });

        var rays = Rays(Color.White, 1800f).At(Anchor.Center, y: StageHeight);
        // Face and back both fill this box, and the CardTurn scales the box, so they narrow as one
        // while the rays beside it keep their size.
        var turning = Area("Card", face, Picture("shop/card-back").Fill().As(out var back))
            .Sized(620f, 868f).At(Anchor.Center, y: StageHeight);
        turn = new CardTurn { Card = turning.Transform, Face = face, Back = back, Rays = rays, Part = card };

        var buttons = Row(
            openAll = Button(Term("Reveal/OpenAll"), Tone.Quiet),
            next = Button(Term("Reveal/Next")).AtLeast(400f));
        return Area("Single card", rays, turning, buttons.At(Anchor.Bottom, y: ButtonsHeight)).Fill().Hidden().With(turn);
    }

    /// <summary>
    /// Handed to the list's template as a method. Everything is made inside the call, so no two
    /// tiles share a card or a label.
    /// </summary>
    private static SceneObject Tile()
    {
        var card = PartCards.Blank();
        var amount = Figure("").At(Anchor.TopLeft, Gap.Small, -Gap.Tiny);
        var name = card.PartNameText = Figure("").AtSize(TextSize.Smallest).Tall(76f);
        name.Wraps = true;
        return Column(
                card.Framed(TileWidth, dimsLocked: false).Holding(amount),
                name,
                card.StockBar())
            .Spaced(Gap.Tiny).With(card, new DragonPartRewardView { DragonEquipment = card, AmountText = amount });
    }

    /// <summary>What shines behind the list of all that was received, and behind any other notice of a reward.</summary>
    internal static Image Glory() => Rays(Palette.Brass.WithAlpha(0.35f), 1700f);

    /// <summary>A grid gets no more columns than there are tiles, so that a few stand in the middle.</summary>
    private static void Centre(Box grid)
    {
        // Two tiles give two columns of 204, and nine give four columns and three rows. With none,
        // the lower bound still leaves one column, but the grid is switched off so that it takes
        // no room above the currencies.
        var count = grid.SceneObject.GetAllInChildren<DragonPartRewardView>().Count;
        var columns = Math.Clamp(count, 1, TilesPerRow);
        grid.SceneObject.Require<GridLayout>().ColumnWidths = [.. Enumerable.Repeat(TileWidth, columns)];
        grid.SceneObject.Active = count > 0;
    }
}
