using System.CommandLine;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// The game in a process of its own, for the kill soak to kill: it starts on a data folder, does one thing a player
/// does, and says on its output when that thing begins and ends.
/// </summary>
internal sealed class HostCommand : Command
{
    public const string Verb = "soak-host";

    public const string InWindow = "--in-window";

    public const string ShipsOption = "--ships";

    /// <summary>Exit code of a host whose game logged an error or didn't do as asked.</summary>
    public const int Faulted = 3;

    private const double StartPatience = 60;

    /// <summary>Said once the battle's wave is under way and steered, so that its checkpoint is on the disk.</summary>
    public const string Flying = "flying";

    /// <summary>Said before a battle is given up, which deletes its checkpoint.</summary>
    public const string Leaving = "leaving";

    private readonly Option<string> _folder = new("--data-dir") { Required = true };
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<KillMoment> _moment = new("--do") { DefaultValueFactory = _ => KillMoment.None };
    private readonly Option<bool> _ships = new(ShipsOption) { Description = "Starts the ships scene, in its hangar" };
    private readonly Option<bool> _inWindow = new(InWindow) { Description = "Paints every frame in the game's window" };
    private readonly Option<DateTimeOffset> _now = new("--now")
    {
        DefaultValueFactory = _ => new PlaytestOptions().Now,
    };

    public HostCommand() : base(Verb, "Starts the game for the kill soak, and does one thing in it.")
    {
        Hidden = true;
        Add(_folder);
        Add(_seed);
        Add(_moment);
        Add(_now);
        Add(_inWindow);
        Add(_ships);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // The game works in no culture of its own, so this is the one the process was started in.
        var startedIn = CultureInfo.CurrentCulture.Name;
        var seed = given.GetValue(_seed);
        var moment = given.GetValue(_moment);
        var ships = given.GetValue(_ships) || IsInShips(moment);
        var options = new PlaytestOptions
        {
            Scene = Playtest.SceneNamed(ships ? "ships" : "dragon"),
            DataFolder = given.GetRequiredValue(_folder),
            Seed = seed,
            Now = given.GetValue(_now),
            Watch = given.GetValue(_inWindow),
        };
        try
        {
            using var game = Playtest.Start(options);
            if (moment == KillMoment.FirstLogin)
            {
                new ShipEpisode(game, Say).LogIn(StartPatience);
            }
            else if (ships)
            {
                game.WaitUntil(() => game.CanReach("Fly") && !game.Sees("Logging in"), StartPatience);
                Say($"started hangar in {startedIn}");
                new ShipEpisode(game, Say).Play(moment);
            }
            else
            {
                game.WaitUntil(() => Playtest.IsOnMap || game.IsFlying, StartPatience);
                Say($"started {(game.IsFlying ? "battle" : "map")} in {startedIn}");
                new Episode(game, new Random(seed)).Play(moment);
            }

            Say($"end {moment}");
            return 0;
        }
        catch (Exception exception) when (exception is PlaytestException or Running.StartException)
        {
            Say($"fault {exception.Message.ReplaceLineEndings(" | ")}");
            return Faulted;
        }
    }

    public static bool IsInShips(KillMoment moment) => moment >= KillMoment.Opening;

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }

    /// <summary>
    /// One thing that a player does, from the map or inside a battle that is already going. A battle that is not the
    /// thing to do is given up first, unannounced.
    /// </summary>
    private sealed class Episode(Playtest game, Random chance)
    {
        private const double LongestFlight = 20;

        public void Play(KillMoment moment)
        {
            if (game.IsFlying && moment is not (KillMoment.Battle or KillMoment.None))
                LeaveBattle();

            switch (moment)
            {
                case KillMoment.Battle:
                    Battle();
                    break;
                case KillMoment.Purchase:
                    Purchase();
                    break;
                case KillMoment.Upgrade:
                    Upgrade();
                    break;
                case KillMoment.Import:
                    Import();
                    break;
            }
        }

        private void Battle()
        {
            if (!game.IsFlying)
            {
                Say("begin Battle");
                game.Click(game.CanReach("Next stage") ? "Next stage" : "Stage 1-1").Wait(1).Click("Start").Wait(1);
                if (game.Sees("Energy"))
                {
                    game.Click("OK");
                    return;
                }
            }
            else
            {
                Say("begin Battle");
            }

            game.WaitForFlight();
            Say(Flying);
            game.Fly(chance.NextDouble() * LongestFlight);
            Say(Leaving);
            LeaveBattle();
        }

        /// <summary>A battle resumed at the start opens behind its pause menu, which has a give-up of its own.</summary>
        private void LeaveBattle()
        {
            if (game.IsFlying && Playtest.IsPaused)
                game.Click("Give up").WaitFor("Give up?").Wait(1).Click("Give up");
            else if (game.IsFlying)
                game.GiveUp();
            game.WaitUntil(() => game.Sees("Flight over") || game.Sees("Victory!") || game.Sees("Fly on?"));
            if (game.Sees("Fly on?"))
                game.Click("Give up");
            game.WaitUntil(() => game.CanReach("Continue")).Click("Continue").Wait(2);
            if (game.CanReach("Close"))
                game.Click("Close");
            game.WaitForMap();
        }

        private void Purchase()
        {
            game.OpenShop("Chests").Click("Gem Chest").Wait(0.5);
            Say($"begin Purchase {JsonSerializer.Serialize(Ledger.OfRun())}");
            game.DoubleClick("Buy").OpenChest().Click("OK").Wait(0.5);
        }

        private void Upgrade()
        {
            game.Click("Hangar").Wait(1);
            Say($"begin Upgrade {JsonSerializer.Serialize(Ledger.OfRun())}");
            if (IsLive("Upgrade"))
                game.Click("Upgrade").Wait(1);
            else if (IsLive("Evolve"))
                game.Click("Evolve").WaitFor("Evolve with").DoubleClick("OK").Wait(1);
        }

        /// <summary>Brings in this device's own code with other balances, so that the import changes something.</summary>
        private void Import()
        {
            game.Click("Settings").Click("Transfer save").Click("Copy");
            var save = JsonNode.Parse(Convert.FromBase64String(App.Desktop.Clipboard))!.AsObject();
            save["coin"] = chance.Next(1_000_000, 9_000_000);
            save["gem"] = chance.Next(100_000, 900_000);
            var json = save.ToJsonString();
            var code = Ledger.ChangesOf(json).Where(change => Ledger.Holds(change.Key)).ToDictionary();
            var ledger = Ledger.OfRun();
            var before = code.Keys.ToDictionary(key => key, key => ledger.GetValueOrDefault(key));
            Say($"begin Import {JsonSerializer.Serialize(new ImportLine(before, code))}");

            App.Desktop.Clipboard = Convert.ToBase64String(Encoding.ASCII.GetBytes(json));
            game.Click("Paste").Click("Load").WaitFor("Restart game to use the new data.").Click("Quit");
        }

        private static bool IsLive(string control) => UiProbe.FindControl(control) is { } found
            && found.Get<Button>() is { Interactable: true } && UiProbe.PointOn(found) is not null;
    }
}
