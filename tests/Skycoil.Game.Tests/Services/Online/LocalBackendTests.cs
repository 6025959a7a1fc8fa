/*
 * Tests the local implementation of the hosted backend, partly by calling Service directly and
 * partly through the game's Backend, which keeps its own copy of the balances. ErrorOf turns one
 * request with callbacks into null or an error text, while Disk plays an account file that can
 * refuse to store. Answers come only in later frames, so a test has to run frames or call Finish
 * before it looks at a result.
 */
using Skycoil.Game.Model.Changes;
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.Replies;

namespace Skycoil.Game.Tests.Services.Online;

public sealed class LocalBackendTests : OnlineTest
{
    [Fact]
    public void Nothing_is_answered_before_a_login_or_about_another_player()
    {
        Assert.NotNull(ErrorOf<InventoryReply>(Service.GetInventory));
        var mod = LogInAndEarn().ItemInstanceId;
        // Read before the second login, after which Backend describes Bo. The requests below name
        // the first player's id, item or ship, or carry a negative amount or a forged token.
        var (ada, ship) = (Backend.PlayFabId!, Backend.GetCharacters<ShipData>()[0].CharacterId);
        LogIn("Bo");

        Assert.All(
            [
                ErrorOf<IReadOnlyDictionary<string, string>>(answer => Service.GetUserData(ada, answer)),
                ErrorOf<Done>(answer => Service.RevokeItem(ada, mod, answer)),
                ErrorOf<Done>(answer => Service.RevokeItem(Backend.PlayFabId!, mod, answer)),
                ErrorOf<Done>(answer => Service.UpdateCharacterData(new(ship, null), answer)),
                ErrorOf<Done>(answer => Service.DeletePlayer(ada, answer)),
                ErrorOf<BalanceReply>(answer => Service.SubtractCurrency("CO", -5, answer)),
                ErrorOf<LoginReply>(answer =>
                    Service.LogInWithToken("T", AccountProvider.Platform, "forged", true, answer)),
            ],
            Assert.NotNull);
    }

    [Theory]
    [InlineData("bo42", "bo@example.com", "secret", true)]
    [InlineData("ADA", "bo@example.com", "secret", false)]
    [InlineData("bo42", "Ada@Example.com", "secret", false)]
    [InlineData("b o", "bo@example.com", "secret", false)]
    [InlineData("bo42", "bo@example.com", "short", false)]
    public void A_registration_needs_a_free_name_and_address_and_a_password(
        string name, string email, string password, bool taken)
    {
        Assert.Null(ErrorOf<LoginReply>(answer => Service.Register("T", "ada", "ada@example.com", "secret", answer)));

        Assert.Equal(taken, ErrorOf<LoginReply>(answer => Service.Register("T", name, email, password, answer)) is null);
        Assert.Null(Service.Login);
    }

    [Fact]
    public void A_change_that_cannot_be_stored_is_refused_and_forgotten()
    {
        var disk = new Disk();
        Service.KeepAccountsIn(disk);
        LogIn();

        disk.IsFull = true;
        Assert.NotNull(ErrorOf<BalanceReply>(answer => Service.AddCurrency("CO", 5, answer)));

        disk.IsFull = false;
        // Had the refused 5 stayed in memory, this would bring the balance to 6 instead of 1.
        Assert.True(Finish(Backend.AddCurrencyAsync(Coins(1))));
        Assert.Equal(1, Backend.GetCurrency(eCurrency.Coin));
    }

    [Fact]
    public void A_slow_reply_keeps_only_its_own_request_waiting()
    {
        LogIn();
        Service.Delays[nameof(IHostedBackend.AddCurrency)] = 1f;

        var (slow, quick) = (Backend.AddCurrencyAsync(Coins(5)), Backend.SubtractCurrencyAsync(new(eCurrency.Gem, 10)));
        Frames(3);
        Assert.True(quick.IsCompleted && !slow.IsCompleted);

        // Together with the three frames this still falls short of the one-second delay; the next
        // tenth passes it.
        Seconds(0.9);
        Assert.False(slow.IsCompleted);
        Seconds(0.1);
        Assert.True(Finish(slow));
        Assert.Equal((5, 0), (Backend.GetCurrency(eCurrency.Coin), Backend.GetCurrency(eCurrency.Gem)));
    }

    /// <summary>Null for a reply. Either way there is one answer, and not inside the call.</summary>
    private string? ErrorOf<T>(Action<Handlers<T>> call)
    {
        // Both handlers fill the same list, so a request that answers twice, or with a reply and
        // an error, fails at Single.
        List<string?> answers = [];
        call(new(_ => answers.Add(null), answers.Add));
        Assert.Empty(answers);
        Frames(3);
        return Assert.Single(answers);
    }

    /// <summary>A file that can't be written says so; one that another program holds for a moment says to wait.</summary>
    [Theory]
    [InlineData(true, ChangeHitch.Unwritable)]
    [InlineData(false, ChangeHitch.NotDone)]
    public void A_change_that_the_file_refuses_says_whether_waiting_helps(bool full, ChangeHitch told)
    {
        var disk = new Disk();
        Service.KeepAccountsIn(disk);
        LogIn();
        var hitches = new List<ChangeHitch>();
        Backend.EVENT_ChangeHitch.Add((hitch, _) => hitches.Add(hitch));

        (disk.IsFull, disk.IsHeld) = (full, !full);
        // The price is zero, so the balance can't be what stops the change. The disk turns bad
        // only after the login, so that this change is the one to meet it.
        var spend = Backend.ChangeAsync(() => OwnedChange.Of("a spend", null, BalanceStep.Paying(Coins(0))));

        Assert.False(Finish(spend));
        Assert.Equal([told], hitches);
        Assert.All(TakeErrors(), error => Assert.StartsWith("The account could not be stored", error));
    }

    /// <summary>
    /// Keeps nothing: Read gives an empty dictionary and a successful TryCommit drops its changes,
    /// so a test relies on what the service holds in memory. IsHeld plays a passing obstacle and
    /// IsFull a lasting one, and either makes a commit fail.
    /// </summary>
    private sealed class Disk : ISaveFile
    {
        public bool IsFull { get; set; }

        public bool IsHeld { get; set; }

        public bool IsBusy => IsHeld;

        public bool CannotBeWritten => IsFull;

        public IReadOnlyDictionary<string, object> Read() => new Dictionary<string, object>();

        public bool TryCommit(IReadOnlyDictionary<string, object?> changes) => !IsFull && !IsHeld;
    }
}
