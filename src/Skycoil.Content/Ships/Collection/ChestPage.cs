/*
 * Stacks three sections in one scrolling page: the player's chests, the coin packs from the
 * collection file, and a card for gems. Build makes the widgets first, then hands their transforms
 * to the two shop panels, which go into the scene rather than onto the page. The chest dialogs are
 * added beside them, and the caller gets only the page back.
 */
using Skycoil.Content.Ships.Menu;
using Skycoil.Content.Theme;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Balances;
using Skycoil.Game.ShipViews.Chests;
using VUJ;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Collection;

/// <summary>The player's chests, and below them where coins and gems come from.</summary>
internal static class ChestPage
{
    public static ViewObject Build(ShellSlot slot)
    {
        var wizards = Button("", Tone.Quiet, icon: "ships/chest-wizard").Named("Wizards");
        var chests = Grid(3);
        // The box around the grid stays at least 400 high without chests, so the notice that fills
        // it has room. The notice is given the grid as its list, not the box, because the box also
        // holds the notice itself.
        var room = Column(
            Row(ShellSlot.Hint("Chests/Hint"), wizards).As(out var top),
            Column(chests).AtLeast(height: 400f).Holding(
                Note(Term("Chests/Empty")).Outlined().Fill(Gap.Huge).With(new EmptyNotice { List = chests.Transform })));
        var coins = Column(
            Heading(Term("Chests/Coins")).Outlined(),
            Grid(3, [.. CollectionSetUp.Loaded.CoinPacks.Select(CoinTile)]).As(out var coinTiles));
        var gems = Column(
            Heading(Term("Chests/Gems")).Outlined(),
            Card(Row(Picture("shop/gems-3", 200f), Body(Term("Chests/GemsHint")).Aligned(Anchor.Left).Grow())).As(out var gemCard));
        var page = slot.Page(Term("Chests/Title"), Scrolling(Column(room, coins, gems).Spaced(Gap.Large)));

        wizards.With(new ChestWizardDisplay { CountButtonText = wizards.AsCaptioned() });
        slot.Scene.Add(ChestDialogs.Build(slot.Dialogs));
        slot.Scene.Add("Chest shop").With(
            new ChestShopPanel
            {
                m_PoolName = CardPool.Name,
                ChestViewContainer = chests.Transform,
                ChestViewTemplate = ChestCards.Tile,
                m_Top = top.Transform,
                m_ChestRoom = room.Transform,
                m_CoinShop = coins.Transform,
                m_GemShop = gems.Transform,
            },
            new ShopPanel { m_PoolName = CardPool.Name, m_CoinContainer = coinTiles.Transform, m_GemContainer = gemCard.Transform });
        return page;
    }

    /// <summary>
    /// The texts start empty and are handed to the view together with the pack's values. Gems are
    /// paid and coins received: a pack with Gems 10 and Coins 500 gets a button named "Buy 500
    /// coins" and a pay amount of 10.
    /// </summary>
    private static SceneObject CoinTile(CollectionSetUp.CoinPack pack) => Card(
        Note("").OneLine().As(out var title),
        Picture(null, 200f).As(out var picture),
        Figure("").As(out var amount),
        PriceButton("gem", "").Named($"Buy {pack.Coins} coins").AtLeast().As(out var buy))
        .Spaced(Gap.Tiny)
        .With(new ShopCurrencyItemView
        {
            m_productId = pack.ProductId,
            m_Title = title.AsText(),
            m_TitleText = Terms.Get(pack.Title),
            m_DisplayImage = picture,
            m_DisplaySrc = Sprites.Get(pack.Picture),
            m_Display = amount.AsText(),
            m_Price = buy.AsText(),
            m_Button = buy,
            m_PayAmount = pack.Gems,
            m_RewardAmount = pack.Coins,
        });
}
