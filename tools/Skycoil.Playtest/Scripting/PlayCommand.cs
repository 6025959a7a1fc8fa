/*
 * Turns command-line options into one playtest and plays a script in it. Run parses the script,
 * has Prepared build the save from the options, starts the game on it, and waits for the hangar,
 * battle or map that was asked for before the first step runs. InBattle settles both which save is
 * prepared and which wait follows, so the two agree. A playtest, start or content failure becomes
 * a message on the error stream and exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using Skycoil.Content.Checks;
using Skycoil.Running;

namespace Skycoil.Playtesting.Scripting;

/// <summary>The verb that plays a script.</summary>
internal sealed class PlayCommand : Command
{
    /// <summary>
    /// Supplies the scene, seed, clock and height for options that are left out, so those defaults
    /// stay in PlaytestOptions alone.
    /// </summary>
    private static readonly PlaytestOptions Usual = new();

    private readonly Argument<string> _script = new("script") { Description = Script.Help };
    private readonly Option<string?> _scene = new("--scene") { Description = "What starts" };
    private readonly Option<int?> _seed = new("--seed") { Description = "For the game's chance" };
    private readonly Option<DateTimeOffset?> _now = new("--now") { Description = "The wall clock at the start" };
    private readonly Option<string?> _dataDir = new("--data-dir") { Description = "A folder to use and keep" };
    private readonly Option<int?> _height = new("--height") { Description = "Of the screenshots, in pixels" };
    private readonly Option<bool> _watch = new("--watch") { Description = "Shows every frame in a window" };

    private readonly Option<bool> _map = new("--map")
    {
        Description = "Starts the script on the world map, as one who has won the first three stages",
    };

    private readonly Option<string?> _stage = new("--stage")
    {
        Description = "Starts in the battle of this stage, such as 2-1-3, or 1-1-2-1 for the daily one of Alt 1",
        HelpName = "W-Z-S[-ALT]",
    };

    /// <summary>
    /// Enough by itself to start a battle: without a stage or gun, it is the wave of
    /// Flights.UsualStage.
    /// </summary>
    private readonly Option<int?> _wave = new("--wave") { Description = "Where in the stage, from 1", HelpName = "N" };

    private readonly Option<string?> _gun = new("--gun")
    {
        Description = "Starts in a battle with the part that fires this gun: head-N, head-N-ultimate, body-N or "
            + "body-N-upgraded; or, for ship-KIND, in the ship game's mission with it in every gun slot",
        HelpName = "NAME",
    };

    private readonly Option<string[]> _set = new("--set")
    {
        Description = "Prepares a key of the save: 3 is an integer, 3.0 a real, and '3' or anything else a text",
        HelpName = "KEY=VALUE",
    };

    public PlayCommand() : base("play", "Plays a script on a fresh save. Screenshots need a display, such as xvfb-run's.")
    {
        Add(_script);
        Option[] options = [_map, _stage, _wave, _gun, _scene, _seed, _set, _now, _dataDir, _height, _watch];
        foreach (var option in options)
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        try
        {
            // Parsed before the game starts, so a misspelt verb or an open quote fails at once.
            var script = Script.Parse(given.GetRequiredValue(_script));
            // Stays null for a dragon's gun, which is put into the save by Prepared instead.
            var shipGun = given.GetValue(_gun) is { } gun && Flights.IsShipGun(gun) ? gun : null;
            using var game = Playtest.Start(new PlaytestOptions
            {
                Scene = Playtest.SceneNamed(given.GetValue(_scene) ?? (shipGun is null ? Usual.Scene.Name : "ships")),
                Seed = given.GetValue(_seed) ?? Usual.Seed,
                Now = given.GetValue(_now) ?? Usual.Now,
                Save = Prepared(given),
                DataFolder = given.GetValue(_dataDir),
                Height = given.GetValue(_height) ?? Usual.Height,
                Watch = given.GetValue(_watch),
            });
            if (shipGun is not null)
            {
                // Must come after the start, since it changes the loaded campaign's mission, and
                // before the take-off that launches with those weapons.
                Flights.ShipFiring(shipGun);
                game.WaitForHangar().TakeOff();
            }
            else if (InBattle(given))
            {
                // The script's first step may already steer or click in the battle, so flight has
                // to have begun.
                game.WaitForFlight();
            }
            else if (given.GetValue(_map))
                game.WaitForMap();
            script(game);
            return 0;
        }
        catch (Exception exception) when (exception is PlaytestException or StartException or ContentFaultException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>
    /// The keys that are set replace those of a chosen stage or gun. A key that is given twice keeps its later value.
    /// </summary>
    private Dictionary<string, object?> Prepared(ParseResult given)
    {
        var (stage, gun) = (given.GetValue(_stage), given.GetValue(_gun));
        // A ship's gun begins with an empty save, whatever stage, wave or map is given. Otherwise
        // any battle option outranks the map, and with none of them the save is empty too. For
        // example, a gun of body-2 alone gives stage 1-1-2, wave 1, and a dragon with two bodies
        // of id 2.
        var save = gun is not null && Flights.IsShipGun(gun) ? []
            : !InBattle(given) ? given.GetValue(_map) ? Saves.Veteran().Save : []
            : Saves.InStage(
                Flights.Stage(stage ?? Flights.UsualStage),
                given.GetValue(_wave) ?? 1,
                gun is null ? null : Flights.DragonFiring(gun)).Save;
        // Applied last, so these entries win over the prepared ones.
        foreach (var (key, value) in (given.GetValue(_set) ?? []).Select(SaveEntry))
            save[key] = value;
        return save;
    }

    private bool InBattle(ParseResult given) =>
        given.GetValue(_stage) is not null || given.GetValue(_gun) is not null || given.GetValue(_wave) is not null;

    /// <summary>
    /// The order of the cases decides the type: quotes are tried first, so '3' stays a text, then
    /// integers, then reals. A real needs a point, so 1e5 is a text, as is 1.2.3, which doesn't
    /// parse. Only the first equals sign parts key from value: A=b=c sets A to b=c.
    /// </summary>
    private static (string Key, object? Value) SaveEntry(string setting) => setting.Split('=', 2) switch
    {
        [var key, ['\'', .. var text, '\'']] => (key, text),
        [var key, var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var integer) => (key, integer),
        [var key, var text] when text.Contains('.')
            && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) => (key, real),
        [var key, var text] => (key, text),
        _ => throw new PlaytestException($"\"{setting}\" is not KEY=VALUE."),
    };
}
