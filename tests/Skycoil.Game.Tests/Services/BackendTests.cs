/*
 * Tests the game's backend manager with balances, user data and dragons held in Settings. The
 * constructor places a disabled manager and requests the server time; a typical test then seeds
 * Settings, calls one step itself and compares the stored keys and the events raised. Energy
 * stamps are written and compared through Ago, which counts back from the server clock.
 */
using Skycoil.Game.Tests.Model;

namespace Skycoil.Game.Tests.Services;

public sealed class BackendTests : ModelTest
{
    private readonly QOZPlayFabManager _backend;

    public BackendTests()
    {
        // Disabled, so that each test takes the steps of the start-up itself.
        _backend = Place(new QOZPlayFabManager { Enabled = false });
        _backend.RequestServerTime();
    }

    [Fact]
    public void A_second_backend_removes_itself()
    {
        var second = Place(new PlayFabManager());
        Frames();

        Assert.False(second.IsAlive || second.IsLoginSuccess);
        Assert.Same(_backend, PlayFabManager.instance);
        Assert.Same(_backend, ItemBase.DataSource);
    }

    [Fact]
    public void Server_time_runs_on_while_the_game_is_paused()
    {
        var synced = _backend.GetCurrentServerTime();
        Time.Scale = 0;
        Seconds(10);
        Assert.Equal(synced.AddSeconds(10), _backend.GetCurrentServerTime());
    }

    /// <summary>
    /// One energy comes per 600 seconds, up to 50. In the first row 1850 seconds make three gains
    /// with 50 to spare, so 10 becomes 13 and the stamp moves to 50 seconds ago. After 590 seconds
    /// nothing is gained, and the half second set below leaves 9.5, announced as 9; a stamp 100
    /// seconds ahead gives 699 likewise. From 49 only one gain fits. 70 is above the cap and stays,
    /// with a countdown of 0.
    /// </summary>
    [Theory]
    [InlineData(10, 1850, 13, 50, 600)]
    [InlineData(10, 600, 11, 0, 600)]
    [InlineData(10, 590, 10, 590, 9)]
    [InlineData(10, -100, 10, -100, 699)]
    [InlineData(49, 6010, 50, 10, 600)]
    [InlineData(70, 1850, 70, 0, 0)]
    public void Energy_regenerates_up_to_the_cap_and_keeps_the_spare_time(
        int energy, int secondsAgo, int energyAfter, int secondsAgoAfter, int countdown)
    {
        // Half a second past the whole one that the save can hold.
        Loop.Step(1.5 - _backend.GetCurrentServerTime().Millisecond / 1000.0);
        int? announced = null;
        _backend.SecondsToNextEnergyGain.Add(seconds => announced = seconds);
        _backend.SetCurrency(eCurrency.Energy, energy);
        Settings.SetString("LastActiveTime", Ago(secondsAgo));

        _backend.CheckAndGainEnergy();

        Assert.Equal((energyAfter, countdown), (Settings.GetInt("eCurrency.Energy"), announced));
        Assert.Equal(Ago(secondsAgoAfter), Settings.GetString("LastActiveTime"));
    }

    [Fact]
    public void An_unreadable_energy_clock_starts_anew()
    {
        // A stamp that can't be parsed is replaced by the present time and grants nothing, so
        // energy stays at 0.
        Settings.SetString("LastActiveTime", "last week");

        Assert.True(Finish(_backend.GetUserInventoryAsync()));
        Assert.Equal((Ago(0), 0), (Settings.GetString("LastActiveTime"), _backend.GetCurrency(eCurrency.Energy)));
    }

    [Fact]
    public void User_data_is_loaded_and_stored_whole()
    {
        Settings.SetString("UserData", """{"ChestWizard":"3","Old":null,"Odd":"x"}""");
        Assert.True(Finish(_backend.GetUserDataAsync()));
        List<string> uploaded = [];
        _backend.EVENT_UpdateUserDataSuccess.Add((key, _) => uploaded.Add(key));

        // The whole dictionary is stored but only the changed key is announced. The null and the
        // "x" survive the round trip, though neither can be read as an int.
        _backend.SetTutorialCompleted("TUT02");

        Assert.Equal("""{"ChestWizard":"3","Old":null,"Odd":"x","TUT02":"true"}""", Settings.GetString("UserData"));
        Assert.Equal(["TUT02"], uploaded);
        Assert.Equal(3, ChestData.GetChestWizardCount());
        Assert.False(_backend.TryGetUserData("Old", out int _) || _backend.TryGetUserData("Odd", out int _));
    }

    [Fact]
    public void Creating_a_head_twice_keeps_the_stored_dragon()
    {
        Assert.True(Finish(DragonShipData.FromText("H/4/1/2,A/3/2/0").CreateAsync()));
        Assert.False(Finish(DragonShipData.FromText("H/4/1/2").CreateAsync()));

        Assert.Single(TakeErrors());
        Assert.Equal(("H/4/1/2,A/3/2/0", "[4]"), (Settings.GetString("Dragon4"), Settings.GetString("DragonCollection")));
    }

    [Fact]
    public void An_unreadable_dragon_costs_no_head()
    {
        // Heads 1 and 2 have no stored text and get the basic dragon of their number without an
        // error. Head 5 gets one too, but its broken text is logged. The order of this list is
        // kept.
        Settings.SetString("DragonCollection", "[1,5,9,2]");
        Settings.SetString("Dragon5", "H/5/oops");
        Settings.SetString("Dragon9", "H/9/2/2,A/1/1/0");

        Assert.True(Finish(_backend.GetAllUsersCharactersAsync()));

        Assert.Contains("Dragon5", Assert.Single(TakeErrors()));
        Assert.Equal(
            ["H/1/1/2", "H/5/1/2", "H/9/2/2,A/1/1/0", "H/2/1/2"],
            _backend.GetCharacters<DragonShipData>().Select(dragon => dragon.ToText()));

        Assert.True(_backend.TryGetCharacter("9", out DragonShipData? ninth) && Finish(ninth.DeleteAsync()));
        Assert.Equal(("[1,5,2]", false), (Settings.GetString("DragonCollection"), Settings.HasKey("Dragon9")));
    }

    [Fact]
    public void Items_and_plain_ships_are_refused()
    {
        List<string> errors = [];
        _backend.EVENT_CreateItemError.Add(errors.Add);
        _backend.EVENT_UpdateCharacterError.Add(errors.Add);

        // The second call runs only because the first gives false, so both messages are collected.
        Assert.False(Finish(Mod().CreateAsync()) || Finish(ShipData.Create(1).UpdateAsync()));
        Assert.Equal(
            ["Default implementation: Not implemented", "Cannot update character of type ShipData, expected DragonShipData"],
            errors);
    }

    [Fact]
    public void The_wallet_follows_each_change_and_counts_only_gains()
    {
        _backend.SetCurrency(eCurrency.Coin, 30);
        var wallet = Place(new Wallet());
        List<int> heard = [];
        wallet.CoinAmountChanged.Add(heard.Add);
        Frames();

        // The starting 30 is heard but not counted as earned. The rise to 100 counts 70, the
        // repeated 100 is not heard, and spending 120 is heard as -20 without lowering the
        // accumulated 70.
        _backend.SetCurrency(eCurrency.Coin, 100);
        _backend.SetCurrency(eCurrency.Coin, 100);
        Assert.True(wallet.HasEnoughCurrency(Coins(100)) && !wallet.HasEnoughCurrency(Coins(101)));
        _backend.SubtractCurrency(Coins(120));
        _backend.AddCurrency(eCurrency.Gem, 5);

        Assert.Equal([30, 100, -20], heard);
        Assert.Equal((70, 5), (Wallet.AccumulatedCoinAmount, Wallet.AccumulatedGemAmount));
    }

    /// <summary>
    /// The event has to carry the change really made, not the amount asked for. In the first row a
    /// balance 10 below the maximum takes only 10 of 4219, and the counter, one below the maximum,
    /// stops there too. The second row is a loss, so the counter stays where it was. The third
    /// subtracts int.MinValue, whose negation does not fit in an int, and still ends at the
    /// maximum.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 10, 4219, false, int.MaxValue, 10, int.MaxValue)]
    [InlineData(-30, int.MinValue, false, int.MinValue, int.MinValue + 30, int.MaxValue - 1)]
    [InlineData(5, int.MinValue, true, int.MaxValue, int.MaxValue - 5, int.MaxValue)]
    public void A_balance_stops_at_the_ends_of_an_int_and_tells_the_change_made(
        int balance, int amount, bool subtracts, int after, int made, int counted)
    {
        Settings.SetInt("eCurrency.Coin", balance);
        Wallet.AccumulatedCoinAmount = int.MaxValue - 1;
        Place(new Wallet());
        Frames();
        List<(int, int)> heard = [];
        _backend.EVENT_ModifyUserVirtualCurrencySuccess.Add((record, change) => heard.Add((record.amount, change)));

        if (subtracts)
            _backend.SubtractCurrency(eCurrency.Coin, amount);
        else
            _backend.AddCurrency(eCurrency.Coin, amount);

        Assert.Equal([(after, made)], heard);
        Assert.Equal((after, counted), (Settings.GetInt("eCurrency.Coin"), Wallet.AccumulatedCoinAmount));
    }

    /// <summary>
    /// The s format stops at whole seconds, so fractions drop out. A negative argument gives a time
    /// ahead of the clock.
    /// </summary>
    private string Ago(int seconds) => $"{_backend.GetCurrentServerTime().AddSeconds(-seconds):s}";
}
