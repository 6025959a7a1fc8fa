/*
 * Plays the ship game's accounts through its dialogs: first login, registering, logging in by
 * other ways, failed starts, resets and going back. Tests tell accounts apart by Player, the id
 * with the energy, and Marked puts energy on the current account so that it can be recognised
 * after a restart or a change of login. Faults come from Service.Failures, from another program's
 * hold on a file, or from a file that refuses writes. Most tests begin with InHangar, while those
 * that need the data folder before or between starts make it themselves and delete it at the end.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Skycoil.Engine.Controls;
using Skycoil.Platform.HostedBackend;
using static Skycoil.Journeys.Ships.ShipSteps;

namespace Skycoil.Journeys.Ships;

public sealed class AccountTests
{
    private const string Password = "kestrel-42";

    private static PlayFabManager Backend => PlayFabManager.Required;

    /// <summary>Energy tells accounts apart, since the ship game never gives any.</summary>
    private static (string? Id, int Energy) Player => (Backend.PlayFabId, Wallet.Required.EnergyAmount);

    [Fact]
    public void The_first_start_makes_a_player_with_a_ship_and_the_second_finds_them_again()
    {
        using var game = InHangar();
        Assert.Equal(1, Settings.GetInt("Z3R_SuccessLogged"));
        // Leaves 5 energy on the account, so that the second start must find both the same id and
        // the same balance.
        var first = Marked(game);

        game.Restart().WaitForHangar().CheckTexts();

        Assert.Equal(first, Player);
        Assert.Equal(1, Assert.Single(Backend.GetCharacters<ShipData>()).GetShipId());
    }

    [Fact]
    public void A_registered_player_logs_in_by_address_or_name_but_not_with_a_wrong_password()
    {
        using var game = InHangar();
        var guest = Marked(game);

        // The address is given with a display name around it, yet the later logins by the bare
        // address must find the account.
        Fill(OpenAccount(game), "Ada", "Ada L <ada@example.com>", Password)
            .Click("Register").WaitFor("is ready").Click("OK");
        Fill(game, "", "ada@example.com", "wrong one").Click("Log in").WaitFor("password is wrong").Click("OK");
        Assert.Equal(guest, Player);

        Fill(game, "", "ada@example.com", Password).Click("Log in").WaitForHangar();
        // The new account has no energy, and the count of logins is 2: the device's at the start
        // and this one. Neither registering nor the refused password has added to it.
        Assert.Equal((0, 2), (Player.Energy, Settings.GetInt("Z3R_SuccessLogged")));
        var ada = Marked(game, energy: 9);

        OpenAccount(game).WaitFor("ada@example.com").Click("This device").WaitForHangar();
        Assert.Equal(guest, Player);

        // A blank address counts as none, so the login goes by name.
        Fill(OpenAccount(game), "Ada", "  ", Password).Click("Log in").WaitForHangar();
        Assert.Equal(ada, Player);

        game.Restart().WaitForHangar();
        // Looked for after a restart, in the files at the top of the game's folder.
        Assert.All(Directory.GetFiles(game.Folder), file => Assert.DoesNotContain(Password, Contents(file)));
    }

    [Fact]
    public void A_provider_asks_for_a_sign_in_which_can_be_called_off()
    {
        using var game = InHangar();
        var guest = Marked(game);

        // Calling off the sign-in must leave the guest logged in.
        OpenAccount(game).Click("Social network").WaitFor("Stand-in").Wait(1).CheckTexts().Strike(Key.Escape).Wait(1);
        Assert.Equal(guest, Player);

        game.Click("Social network").Wait(1).Type("Ada").Click("Sign in").WaitForHangar();
        Assert.Equal((0, 3), (Player.Energy, Settings.GetInt("Z3R_SuccessLogged")));
        game.Click("Settings").WaitFor("Flying as");
        Assert.Contains("Flying as Ada", UiProbe.VisibleTexts());
        game.Click("Account").Wait(1).CheckTexts();
        Assert.Contains("Ada", UiProbe.VisibleTexts());

        // The dialog keeps the name last given, and a name may hold what would otherwise be markup.
        game.Click("Game platform").Wait(1).Type("<b>").Click("Sign in").WaitForHangar();
        game.Click("Settings").Wait(1).CheckTexts();
        Assert.Contains("Flying as Ada<b>", UiProbe.VisibleTexts());
    }

    [Theory]
    [InlineData(nameof(IHostedBackend.LogInWithDevice))]
    [InlineData(nameof(IHostedBackend.GetUserData))]
    [InlineData(nameof(IHostedBackend.GetInventory))]
    [InlineData(nameof(IHostedBackend.GetCharacters))]
    [InlineData(nameof(IHostedBackend.GetCharacterData))]
    public void A_start_that_fails_offers_another_try_and_costs_nothing(string call)
    {
        using var game = InHangar();
        Marked(game);
        var before = Belongings();

        // The failure is set between the restart and the first wait, so that the new start itself
        // runs into it.
        game.Restart().ExpectedError = error => error == "Down";
        Service.Failures[call] = "Down";
        game.WaitFor("Try again").CheckTexts();
        // Must come before the click, or the second try would fail in the same way.
        Service.Failures.Clear();
        game.Click("Try again").WaitForHangar();

        Assert.Equal(before, Belongings());

        // A tuple boxed as an object still compares by value, so the two readings can be compared
        // as a whole.
        static object Belongings() =>
            (Player, Wallet.Required.CoinAmount, Backend.GetItems<ItemBase>().Count, Backend.GetUserCharacterCount());
    }

    [Fact]
    public void After_a_reset_from_the_settings_only_quitting_leads_on()
    {
        using var game = InHangar().Click("Settings").Click("Reset account").Click("Reset").WaitFor("Account is reset");

        // Neither Escape may close the message: Quit must still be within reach after both.
        game.Wait(1).Strike(Key.Escape).Wait(1).Strike(Key.Escape).Wait(1);

        Assert.True(game.CanReach("Quit"));
        game.Click("Quit").Restart().WaitForHangar();
    }

    [Fact]
    public void A_reset_from_the_settings_that_another_program_stops_says_so()
    {
        using var game = InHangar();
        var player = Marked(game);
        // With the save held, the reset must stop before it touches anything. The second part
        // holds the account's file instead, where the reset fails at a later point and only Quit
        // is offered.
        using (OtherProgram.Holding(game.SaveFile))
        {
            game.Click("Settings").Click("Reset account").Click("Reset").WaitFor("Account is not reset")
                .WaitFor("nothing has been changed").Wait(1).CheckTexts().Click("OK").Wait(1);
        }

        game.ExpectedError = error => error.EndsWith("The account could not be stored.", StringComparison.Ordinal);
        using (OtherProgram.Holding(Path.Combine(game.Folder, "backend.db")))
        {
            game.Click("Reset account").Click("Reset").WaitFor("could not be deleted").Wait(1).CheckTexts()
                .Click("Quit");
        }

        game.Restart().WaitForHangar();
        // Marking with 0 energy changes nothing and just reads the player again, who must have the
        // same id and balance as before both resets.
        Assert.Equal(player, Marked(game, energy: 0));
    }

    /// <summary>Where the file was opened for reading only, trying again within the run can't help: the text says what will.</summary>
    [Fact]
    public void A_first_login_on_an_account_file_that_cannot_be_written_says_so()
    {
        var folder = Directory.CreateTempSubdirectory("skycoil-").FullName;
        try
        {
            var accounts = Directory.CreateDirectory(Path.Combine(folder, "ships")).FullName;
            // The file must refuse writes before the game first opens it, so it is prepared in the
            // folder where the scene will look. Leaving the try block closes the game first and
            // then this, both before the folder is deleted.
            using var refusal = RefusingWrites(Path.Combine(accounts, "backend.db"));
            using var game = Playtest.Start(new PlaytestOptions { Scene = Playtest.SceneNamed("ships"), DataFolder = folder });

            game.WaitFor("can't be written").Wait(1).CheckTexts();
            Assert.True(game.Sees("start the game again") && game.CanReach("Try again"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_reset_from_the_settings_that_the_disk_refuses_says_so_and_not_that_a_program_holds_the_save()
    {
        using var game = InHangar();
        var player = Marked(game);
        // Without pooling, closing the connection really lets go of the file, so the game doesn't
        // find it held by another program.
        using (var other = new SqliteConnection($"Data Source={game.SaveFile};Pooling=False"))
        {
            // The disk's own refusal, as a failing disk gives it, for every write of the save.
            other.Open();
            const string Refusal = "BEGIN SELECT RAISE(ABORT, 'disk I/O error'); END;";
            // Triggers are stored in the database itself, so they go on refusing after this
            // connection is closed. ABORT undoes the statement that set them off.
            using var refuse = new SqliteCommand(
                $"CREATE TRIGGER refuse_delete BEFORE DELETE ON settings {Refusal}"
                + $"CREATE TRIGGER refuse_insert BEFORE INSERT ON settings {Refusal}",
                other);
            refuse.ExecuteNonQuery();
        }

        game.ExpectedError = error => error.StartsWith("Progress could not be saved", StringComparison.Ordinal);
        game.Click("Settings").Click("Reset account").Click("Reset").WaitFor("Account is not reset")
            .WaitFor("could not be written to the disk").Wait(1).CheckTexts();
        // The two causes have different texts, and the player must not be sent looking for a
        // program that isn't there.
        Assert.False(game.Sees("Another program"));
        game.Click("OK").Wait(1);
        Assert.Equal(player, Marked(game, energy: 0));
    }

    [Fact]
    public void The_reset_scene_asks_first_and_then_the_next_start_is_a_fresh_player()
    {
        // The runs below share this folder, so each one finds what the last has left.
        var folder = Directory.CreateTempSubdirectory("skycoil-");
        (string? Id, int Energy) before = default;
        Run("ships", game => before = Marked(game.WaitForHangar()));

        // Quitting at the question must delete nothing. The next run confirms but has its deletion
        // refused, and the ships run after it checks both at once.
        Run("reset-account", game => game.Wait(2).CheckTexts().Click("Quit"));
        Run("reset-account", game =>
        {
            game.ExpectedError = error => error == "Down";
            Service.Failures[nameof(IHostedBackend.DeletePlayer)] = "Down";
            game.Click("Delete").WaitFor("could not be deleted");
        });
        Run("ships", game => Assert.Equal(before, Marked(game.WaitForHangar(), energy: 0)));

        Run("reset-account", game => game.Click("Delete").WaitFor("has been deleted"));
        // The player before had 5 energy, so 0 shows that a new one was made.
        Run("ships", game => Assert.Equal(0, Marked(game.WaitForHangar(), energy: 0).Energy));
        folder.Delete(recursive: true);

        // Closes the game before it returns, so that the next run is a start of its own on the
        // same data.
        void Run(string scene, Action<Playtest> play)
        {
            using var game = Playtest.Start(
                new PlaytestOptions { Scene = Playtest.SceneNamed(scene), DataFolder = folder.FullName });
            play(game);
        }
    }

    [Fact]
    public void Escape_and_the_back_button_each_go_back_by_one_step()
    {
        using var game = InHangar();
        // Registering with nothing filled in opens a message above the form, which gives one more
        // step to go back by.
        OpenAccount(game).Click("Register").WaitFor("is needed").Wait(1);

        Assert.True(game.Strike(Key.Escape).Wait(1).CanReach("Register"));
        Assert.True(game.Click("Back").Wait(1).CheckTexts().CanReach("Reset account"));
        Assert.True(game.Strike(Key.Escape).Wait(1).CanReach("Settings"));
        // The last step ends in the hangar, where there is nothing left to go back to.
        Assert.True(game.Strike(Key.Escape).Wait(1).CanReach("Fly") && !game.CanReach("Back"));
    }

    /// <summary>
    /// Adds the energy, plays three frames and reads the player. With an energy of 0 it is a plain
    /// reading.
    /// </summary>
    private static (string? Id, int Energy) Marked(Playtest game, int energy = 5)
    {
        Wallet.Required.AddEnergy(energy);
        game.Step(3);
        return Player;
    }

    private static Playtest OpenAccount(Playtest game) => game.Click("Settings").Click("Account").Wait(1).CheckTexts();

    /// <summary>
    /// Clears each field before typing, since the dialog may still hold an earlier entry. An empty
    /// text therefore leaves the field empty.
    /// </summary>
    private static Playtest Fill(Playtest game, string name, string email, string password)
    {
        foreach (var (field, text) in new[] { ("UserName", name), ("Email", email), ("Password", password) })
            game.Click($"Account/{field}").Strike(Key.SelectAll).Strike(Key.Backspace).Type(text);
        return game;
    }

    /// <summary>
    /// Shares reading and writing, since the running game may have the file open. Latin-1 gives one
    /// character for each byte, so a password in plain letters is found even inside a binary file.
    /// </summary>
    private static string Contents(string file)
    {
        using var reader = new StreamReader(
            File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
        return reader.ReadToEnd();
    }
}
