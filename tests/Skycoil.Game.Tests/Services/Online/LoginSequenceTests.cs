/*
 * Tests what a login loads, keeps, resets and remembers. A typical case logs in and earns
 * belongings, changes something, logs in again and compares Belongings, user data or errors, so
 * that it sees what came back from the service. Service.Failures makes a named call fail.
 * IgnoreNewUserFlow is set to false just before the logins in which a player may count as new.
 */
using Skycoil.Platform.HostedBackend;
using Skycoil.Platform.HostedBackend.StandIn;
using Z3R;

namespace Skycoil.Game.Tests.Services.Online;

public sealed class LoginSequenceTests : OnlineTest
{
    [Fact]
    public void A_returning_player_gets_back_what_they_had()
    {
        var mod = LogInAndEarn();
        Assert.True(Finish(Backend.GetCharacters<ShipData>()[0].EquipModAsync(mod)));

        LogIn();

        Assert.Equal((500, 10, 1, 1), Belongings);
        var fitted = Backend.GetCharacters<ShipData>()[0].ModSlots[0].Data!;
        Assert.Equal((mod.ItemInstanceId, 3), (fitted.ItemInstanceId, fitted.GetLevel()));
        Assert.True(Backend.TryGetUserData("ChestWizard", out int wizards) && wizards == 1);
    }

    [Theory]
    [InlineData(false, "new", 0, false)]
    [InlineData(true, "returning", 500, true)]
    public void Only_the_finished_tutorial_keeps_a_player_from_being_new(
        bool finished, string ready, int coins, bool hasNote)
    {
        LogInAndEarn();
        Backend.SetUserData("TUT02", finished);
        Finish(Backend.UpdateUserDataAsync());
        // From here the next login decides by TUT02. Stored as false, it makes the player new: the
        // 500 coins and the note go, while the other three numbers stay the same.
        Backend.IgnoreNewUserFlow = false;

        LogIn();

        Assert.Equal(
            (ready, (coins, 10, 1, 1), hasNote), (Readiness, Belongings, Backend.TryGetUserData("Note", out int _)));
    }

    [Theory]
    [InlineData(nameof(IHostedBackend.GetTime))]
    [InlineData(nameof(IHostedBackend.GetUserData))]
    [InlineData(nameof(IHostedBackend.GetInventory))]
    [InlineData(nameof(IHostedBackend.GetCharacters))]
    [InlineData(nameof(IHostedBackend.GetCharacterData))]
    public void A_load_that_fails_still_ends_the_login_and_resets_nothing(string call)
    {
        LogInAndEarn();
        Backend.SetTutorialCompleted("TUT02");
        Frames(2);
        // The tutorial is done, so a reset in the next login could come only from the failed load.
        // The login after it, with the failures cleared, shows that the service still holds
        // everything.
        Backend.IgnoreNewUserFlow = false;

        Service.Failures[call] = Outage;
        LogIn();
        Assert.Equal([Outage], TakeErrors());

        Service.Failures.Clear();
        LogIn();
        Assert.Equal((500, 10, 1, 1), Belongings);
        Assert.True(Backend.TryGetUserData("Note", out int _));
    }

    [Fact]
    public void A_second_player_gets_nothing_of_the_first()
    {
        LogInAndEarn();
        ShipData.SetCurrentShip(Backend.GetCharacters<ShipData>()[0]);
        // This is set but not uploaded, so it exists only in the manager and has to be dropped
        // when the player changes.
        Backend.SetUserData("Unsent", 1);

        LogIn("Bo");

        Assert.Equal((0, 10, 1, 0), Belongings);
        Assert.Same(ShipData.Empty, ShipData.Current);
        Assert.False(Backend.TryGetUserData("Note", out string? _) || Backend.TryGetUserData("Unsent", out string? _));
    }

    /// <summary>
    /// None gives way to Device, and Device to Google. A device login leaves PlayFab remembered,
    /// and a Google login leaves Facebook, so the login made last is not necessarily the one
    /// stored.
    /// </summary>
    [Theory]
    [InlineData(ePlayFabLoginMethod.None, true, ePlayFabLoginMethod.Device)]
    [InlineData(ePlayFabLoginMethod.PlayFab, true, ePlayFabLoginMethod.PlayFab)]
    [InlineData(ePlayFabLoginMethod.Device, false, ePlayFabLoginMethod.Google)]
    [InlineData(ePlayFabLoginMethod.Facebook, false, ePlayFabLoginMethod.Facebook)]
    public void A_weaker_way_of_logging_in_is_not_remembered_over_a_stronger(
        ePlayFabLoginMethod before, bool byDevice, ePlayFabLoginMethod after)
    {
        ((LocalSignIn)BackendServices.SignIn).AskPlayer = _ => Task.FromResult<string?>("Ada");
        PlayFabClientManager.SetLastLoginMethod(before);

        LogIn(Place<PFLoginBase>(
            byDevice ? new PFLoginWithDevice { m_AutoLoginOnStart = false } : new PFLoginWithGoogle()));

        Assert.Equal(after, PlayFabClientManager.WasSuccessLogged);
    }
}
