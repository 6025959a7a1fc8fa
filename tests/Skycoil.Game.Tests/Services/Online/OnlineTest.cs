using Skycoil.Content.Ships.Accounts;
using Skycoil.Game.Services.Online;
using Skycoil.Game.Tests.Model;
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.StandIn;
using Z3R;

namespace Skycoil.Game.Tests.Services.Online;

/// <summary>The online backend on the stand-in, with nobody logged in yet.</summary>
public abstract class OnlineTest : ModelTest
{
    protected const string Outage = "The service is down.";

    protected OnlineTest()
    {
        BackendSetUp.Apply();
        Backend = Place(new VUJPlayFabManager { IgnoreNewUserFlow = true });
        Backend.EVENT_GameReady.Add(() => Readiness = "returning");
        Backend.EVENT_GameReadyNewUser.Add(() => Readiness = "new");
        Frames();
    }

    protected static LocalBackend Service => (LocalBackend)BackendServices.Client;

    protected VUJPlayFabManager Backend { get; }

    /// <summary>Which of the two ready events ended the last login.</summary>
    protected string? Readiness { get; private set; }

    protected (int Coins, int Gems, int Ships, int Items) Belongings => (
        Backend.GetCurrency(eCurrency.Coin), Backend.GetCurrency(eCurrency.Gem),
        Backend.GetUserCharacterCount(), Backend.GetItems<ItemBase>().Count);

    protected void LogIn(string player = "Ada") => LogIn(Place(new PFLoginTest { CustomId = player }));

    protected void LogIn(PFLoginBase login)
    {
        // Cleared before the login runs, since a value left by an earlier login would end the wait
        // below at once.
        Readiness = null;
        login.RunLoginMethod();
        RunUntil(() => Readiness is not null);
    }

    /// <summary>Leaves the player with 500 coins, 10 gems, a ship, a mod and a note.</summary>
    protected ModData LogInAndEarn()
    {
        LogIn();
        var mod = Mod(level: 3);
        Backend.SetUserData("Note", 7);
        // The three calls run together, and each yields its own bool, so one refusal is enough to
        // fail the set-up.
        var changes = Task.WhenAll(Backend.UpdateUserDataAsync(), Backend.AddCurrencyAsync(Coins(500)), mod.CreateAsync());
        Assert.All(Finish(changes), Assert.True);
        return mod;
    }
}
