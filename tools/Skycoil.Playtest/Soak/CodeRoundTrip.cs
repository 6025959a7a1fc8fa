using System.Text;
using Skycoil.Engine.Controls;
using Skycoil.Game.Flow.Map;
using Skycoil.Game.Services.Transfer;
using Skycoil.Platform.Analytics;
using Skycoil.Platform.Store;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// Plays on a save that a code was taken into: a battle and a purchase, then the save's own code, taken into another
/// save. Everything that the code carries must arrive as the played save has it: nothing lost, nothing doubled. The
/// purchase's record in the store, copied while it still owes the gems and put back once they have come, must not
/// bring them again.
/// </summary>
internal sealed class CodeRoundTrip(SoakTally tally)
{
    private const double StartPatience = 60;

    private const double BattleSeconds = 4;

    private const double ReplayPatience = 3;

    /// <summary>More Escapes than there are screens over the map after a purchase.</summary>
    private const int ClosingKeys = 4;

    /// <summary>Keys that a start works out afresh, so that a code can't carry them.</summary>
    private static readonly string[] Derived = ["eCurrency.Star", "eCurrency.Energy"];

    /// <param name="taken">The folder that a code was taken into, as its next start finds it.</param>
    /// <param name="elsewhere">The save that the played one's code is taken into.</param>
    public void Run(SoakFolder taken, SoakFolder elsewhere, string code)
    {
        string exported;
        Dictionary<string, string> played;
        var owing = Path.Combine(taken.Root, "store.db.owing");
        try
        {
            using (var game = Start(taken))
            {
                Play(game, taken, owing, code);
                game.Click("Settings").Click("Transfer save").Click("Copy");
                exported = App.Desktop.Clipboard;
                played = Ledger.OfRun();
            }

            CheckReplay(taken, owing, played, code);
            using (var game = Start(elsewhere))
            {
                var popup = Scenes.FindAll<DataSuitePopup>().Single();
                popup.LoadData.Text = exported;
                if (!popup.TryLoadData(out var error))
                {
                    tally.Lose($"The code of a played save was refused: {error} {Decoded(exported)}");
                    return;
                }
            }

            using (Start(elsewhere))
                Compare(played, Ledger.OfRun(), exported);
        }
        catch (PlaytestException exception)
        {
            tally.Lose($"A round trip could not be played: {exception.Message} {Decoded(code)}");
        }
    }

    private static Playtest Start(SoakFolder folder)
    {
        var game = Playtest.Start(new PlaytestOptions { DataFolder = folder.Root });

        // What a damaged code may make a start log is the transfer soak's to judge, not the round trip's.
        game.ExpectedError = error => !SoakSave.IsCrash(error);
        game.WaitUntil(() => Playtest.IsOnMap || game.IsFlying, StartPatience);
        if (game.IsFlying)
            game.GiveUp().WaitFor("Flight over").Wait(1).Click("Continue");
        game.WaitForMap();
        while (game.Sees("You received"))
            game.CloseReveal();

        // A code may carry a save whose tutorial has not been gone through, which leads the way over the map.
        return game.FollowTutorial();
    }

    /// <summary>A battle, then the gem pack, with the store's record copied while it owes the gems.</summary>
    private void Play(Playtest game, SoakFolder folder, string owing, string code)
    {
        if (Settings.GetInt("eCurrency.Energy") < StageChoice.EnergyCost.amount)
            tally.Count("round trips with too little energy to fly");
        else
            game.FlyAndGiveUp(BattleSeconds);
        while (game.Sees("You received"))
            game.CloseReveal();

        var before = Settings.GetInt("eCurrency.Gem");
        if (before > int.MaxValue - PaymentHostCommand.PackGems)
        {
            tally.Count("round trips with no room for gems");
            return;
        }

        var store = Path.Combine(folder.Root, LocalStore.FileName);
        void CopyWhileOwed(AnalyticsEvent recorded)
        {
            if (recorded.Parameters.Any(pair => pair is { Key: "payStatus", Value: "accept" }) && File.Exists(store))
                File.Copy(store, owing, overwrite: true);
        }

        var analytics = (LocalAnalytics)AnalyticsService.Instance;
        analytics.Recorded += CopyWhileOwed;
        try
        {
            game.Click("More gem").Wait(1).DoubleClick(PaymentHostCommand.PackLabel).WaitFor("No money is charged").Wait(1)
                .DoubleClick("Confirm purchase").WaitFor("You received").CloseReveal().Wait(1);
        }
        finally
        {
            analytics.Recorded -= CopyWhileOwed;
        }

        // Back out of the store and the shop under it, as a player does.
        for (var closed = 0; closed < ClosingKeys && !game.CanReach("Settings"); closed++)
            game.Strike(Key.Escape).Wait(1);

        if (Settings.GetInt("eCurrency.Gem") is var after && after != before + PaymentHostCommand.PackGems)
            tally.Lose($"A purchase on a taken code turned {before} gems into {after}. {Decoded(code)}");
        else
            tally.Count("round-trip purchases");
    }

    /// <summary>Puts back the copy of the store's record that still owed the gems, and starts again.</summary>
    private void CheckReplay(SoakFolder folder, string owing, Dictionary<string, string> played, string code)
    {
        using (var copy = new SqliteSaveFile(owing))
        {
            if (copy.Read().Count == 0)
            {
                tally.Count("store copies that owed nothing");
                return;
            }
        }

        var store = Path.Combine(folder.Root, LocalStore.FileName);
        foreach (var suffix in new[] { "-wal", "-shm" })
            File.Delete(store + suffix);
        File.Copy(owing, store, overwrite: true);
        using (var game = Start(folder))
        {
            // Long enough for a purchase that the store hands over again to arrive.
            game.Wait(ReplayPatience);
            while (game.Sees("You received"))
                game.CloseReveal();
            var gems = played.GetValueOrDefault("eCurrency.Gem");
            var now = $"{Settings.GetInt("eCurrency.Gem")}";
            if (now != gems)
                tally.Lose($"A store record put back turned {gems} gems into {now}. {Decoded(code)}");
            else
                tally.Count("store replays granted nothing");
        }

        File.Delete(owing);
    }

    private void Compare(Dictionary<string, string> played, Dictionary<string, string> arrived, string exported)
    {
        var carried = Ledger.ChangesOf(Decoded(exported)).Keys.Where(key => Ledger.Holds(key) && !Derived.Contains(key));
        var wrong = carried
            .Where(key => played.GetValueOrDefault(key) != arrived.GetValueOrDefault(key))
            .Select(key => $"{key} {played.GetValueOrDefault(key)} → {arrived.GetValueOrDefault(key)}")
            .ToList();
        if (wrong.Count > 0)
            tally.Lose($"A played save's code arrived otherwise: {string.Join(", ", wrong)}. {Decoded(exported)}");
        else
            tally.Count("round trips");
    }

    private static string Decoded(string code)
    {
        try
        {
            return Encoding.ASCII.GetString(Convert.FromBase64String(code));
        }
        catch (FormatException)
        {
            return code;
        }
    }
}
