/*
 * Tests the currency display, the wallet and its lock, and the shop tile that trades gems for
 * coins. Tests that need balances call StartBackend, which gives gems to a test backend and then
 * places a Wallet on top of it. From there a change runs from the backend through the wallet to
 * the label, and a tile's purchase runs through a popup whose button the test clicks.
 */
using Skycoil.Content;
using Skycoil.Content.Popups;
using Skycoil.Content.Theme;
using Skycoil.Game.ShipViews.Balances;
using Skycoil.Game.Tests.Kit;
using Skycoil.Game.Tests.Model;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Game.Tests.ShipViews.Balances;

public sealed class BalanceTests : PointerTest
{
    public BalanceTests() => GameContent.Register();

    /// <summary>
    /// Shortening starts at 10,000, so 9,999 stays whole, and negative amounts stay whole too.
    /// Thousands and millions keep at most one decimal, billions up to three: 123,456 gives 123.5K,
    /// and int.MaxValue, 2,147,483,647, gives 2.147B. The unit is chosen before rounding, so
    /// 999,999 reads 1000K and not 1M.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(123_456, "123.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(int.MaxValue, "2.147B")]
    [InlineData(-20_000, "-20000")]
    [InlineData(1_000_000, "1000000", false)]
    public void Large_amounts_are_shortened(int amount, string expected, bool format = true)
    {
        var label = Figure("");
        new WalletView { m_Amount = label.AsText(), m_Format = format }.OnAmountChanged(amount);
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void A_balance_waits_for_the_wallet_and_follows_only_its_own_currency()
    {
        var pill = Place(Balance(eCurrency.Coin));
        // Without a backend or wallet the label stays empty instead of showing a zero.
        Frames(2);
        Assert.Equal("", pill.Label.Text);

        var backend = StartBackend(gems: 7);
        backend.Give(eCurrency.Coin, 30);
        Assert.Equal("30", pill.Label.Text);

        // After the switch to gems the extra coin must leave the label alone, which shows the 7
        // gems held since the start.
        pill.SceneObject.Require<WalletView>().ChangeCurrency(eCurrency.Gem);
        backend.Give(eCurrency.Coin, 1);
        Assert.Equal("7", pill.Label.Text);
    }

    [Fact]
    public void A_currency_view_shows_its_records_icon_and_amount()
    {
        var view = Place(CurrencyAmount());
        view.AssignData(new CurrencyRecord(eCurrency.GemChestKey, 3));
        Assert.Equal("3", view.SceneObject.GetInChildren<Label>()!.Text);
        Assert.Same(Sprites.Get("icons/key-2"), view.SceneObject.GetInChildren<Image>()!.ShownSprite);
    }

    /// <summary>
    /// Clicking "1" confirms the trade of one gem for 10 coins. Closing the popup, or a backend
    /// that refuses to subtract, leaves the gem and gives no coins. With no gem to pay, the popup
    /// is left by "Cancel" and both balances stay at zero.
    /// </summary>
    [Theory]
    [InlineData(1, false, "1", 0, 10)]
    [InlineData(1, false, "Close", 1, 0)]
    [InlineData(1, true, "1", 1, 0)]
    [InlineData(0, false, "Cancel", 0, 0)]
    public void A_tile_trades_only_when_confirmed_and_paid(int gems, bool refused, string answer, int gemsLeft, int coins)
    {
        var backend = StartBackend(gems);
        if (refused)
            backend.Refused.Add(nameof(backend.SubtractCurrencyAsync));
        Place(MessagePopup.Build(shared: true));

        Place(new ShopCurrencyItemView()).OnPurchaseClick();
        Seconds(0.5);
        Click(answer);
        Seconds(0.5);

        Assert.Equal((gemsLeft, coins), (Wallet.Required.GemAmount, Wallet.Required.CoinAmount));
    }

    [Fact]
    public void The_lock_is_held_until_the_last_holder_goes_and_a_destroyed_handler_hears_nothing()
    {
        var heard = "";
        var (first, second) = (Place(new LockWallet()), Place(new LockWallet()));
        var handler = new LockWalletHandler();
        handler.Locked.Wire(() => heard += "L");
        handler.Released.Wire(() => heard += "R");
        Place(handler);

        // The second holder still keeps the lock here, so only the "L" has been heard. The "R"
        // comes when that one is disabled as well.
        first.Enabled = false;
        Assert.Equal("L", heard);
        second.Enabled = false;
        handler.SceneObject.DestroyNow();
        // This locks the wallet again, but the handler has been destroyed, so no second "L" may
        // follow.
        first.Enabled = true;
        Assert.Equal("LR", heard);
    }

    [Fact]
    public void A_currency_outside_the_wallet_is_refused_and_changes_no_balance()
    {
        StartBackend(gems: 5);

        var check = Assert.Throws<NotImplementedException>(() =>
            Wallet.Required.HasEnoughCurrency(new(eCurrency.Invalid, 1)));
        Assert.Equal("Currency Invalid not supported.", check.Message);
        // The update must throw before it writes anything, which is why the gems are still 5
        // afterwards.
        Assert.Throws<NotImplementedException>(() => Wallet.Required.UpdateCurrency(new(eCurrency.Invalid, 9), 9));
        Assert.Equal(5, Wallet.Required.GemAmount);
    }

    private TestBackend StartBackend(int gems)
    {
        var backend = Place(new TestBackend());
        // Given before the wallet is placed, so the wallet has to pick up a balance that was
        // already there.
        backend.Give(eCurrency.Gem, gems);
        Place(new Wallet());
        Frames(2);
        return backend;
    }
}
