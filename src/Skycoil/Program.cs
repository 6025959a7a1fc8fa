/*
 * Turns the command line into one run of the game and its exit code. Main parses the options, and
 * a parse error or an unknown scene ends in Fail, while a good line goes on to Play. Play takes
 * the data folder first, then the window, the sound and the run, and lets go of them in the
 * reverse order. A StartException from any of these steps, or from the content check during play,
 * is reported there and becomes an exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Skycoil.Content;
using Skycoil.Running;
using Skycoil.Sound;
using Skycoil.Windowing;

namespace Skycoil;

internal static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const string LostProgressTitle = "Skycoil could not save";

    private static int Main(string[] args)
    {
        var sceneNames = string.Join(", ", StartScenes.All.Select(start => start.Name));
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for the save and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var scene = new Option<string>("--scene")
        {
            Description = $"What starts: {sceneNames}",
            HelpName = "NAME",
            DefaultValueFactory = _ => StartScenes.All[0].Name,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes chance repeat itself",
            HelpName = "N",
            CustomParser = ParseSeed,
        };

        var command = new RootCommand("Steer a dragon of guns through the clockwork swarms.") { dataDir, scene, seed };
        // The scene is looked up only when the command is invoked, so an unknown name is told here
        // and not as a parse error. Without a seed the value is null, and a random one is drawn.
        command.SetAction(given => StartScenes.Find(given.GetRequiredValue(scene)) is { } start
            ? Play(start, given.GetRequiredValue(dataDir), given.GetValue(seed) ?? Random.Shared.Next())
            : Fail(BadUsage, $"There is no scene \"{given.GetValue(scene)}\". Choose from: {sceneNames}."));

        var parsed = command.Parse(args);
        return parsed.Errors is [var error, ..]
            ? Fail(BadUsage, $"{error.Message} See --help.")
            : parsed.Invoke();
    }

    /// <summary>
    /// Only digits with an optional leading sign pass: "-5" gives -5, while "1,000" and
    /// "3000000000", which overflows an int, are refused. The null returned with an error is never
    /// taken for a missing seed, since Main doesn't invoke the command once there are errors.
    /// </summary>
    private static int? ParseSeed(ArgumentResult given)
    {
        var text = given.Tokens is [var token] ? token.Value : "";
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            return value;
        given.AddError($"--seed takes a whole number, not \"{text}\".");
        return null;
    }

    private static int Play(StartScene start, string dataPath, int seed)
    {
        // Set once the folder's constructor has returned, so the catch below can tell a failure to
        // get the folder from a later one.
        var heldFolder = false;
        try
        {
            using var folder = new DataFolder(dataPath, start.Subfolder);
            heldFolder = true;
            using var window = new DesktopWindow();
            using var sound = new SoundOutput();
            var options = new RunOptions { Seed = seed, Desktop = new SystemDesktop(), Sound = sound.Take };
            var run = new GameRun(start, folder, options);
            try
            {
                if (!sound.HasDevice)
                    Log.Warning("There is no sound device, so the game plays in silence.");

                // Behind the loading screen, which it would keep from the window for half a second.
                new LivePlay(window, sound, run.Loop) { AfterFirstPicture = GameRun.CheckContent }.RunUntilClosed();
            }
            finally
            {
                // Disposing the run is what sets LostAtQuit, so it must happen before the check
                // below, yet inside the scope of the window.
                run.Dispose();
            }

            // The last writes are made as the run ends, so their loss is told while the window is still there.
            if (run.LostAtQuit is { } loss)
                MessageBox.ShowError(LostProgressTitle, loss);
            return 0;
        }
        catch (StartException exception)
        {
            // The using scopes have ended by now, so the folder's lock is already free. The log's
            // path is worked out anew because the folder may never have been made.
            StartFailure.Report(exception, DataFolder.LogFileIn(Path.Combine(dataPath, start.Subfolder)), heldFolder);
            return CannotStart;
        }
    }

    private static int Fail(int exitCode, string message)
    {
        StandardError.Say(message.ReplaceLineEndings(" "));
        return exitCode;
    }
}
