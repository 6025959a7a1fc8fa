/*
 * Defines two commands, bake and preview, and runs the one named in the arguments. Both go through
 * Run, which turns an action into an exit code: faults in assets or in reaching files become error
 * lines and a 1, while other exceptions are not caught there. Invoke returns that code, and it
 * becomes the exit code of the process.
 */
using System.CommandLine;
using Skycoil.Baker;
using Skycoil.Baker.Art;
using Skycoil.Baker.Sound;

var assets = new Argument<string>("assets") { Description = "The folder of text assets." };
var output = new Argument<string>("output") { Description = "The folder to keep up to date." };
var bake = new Command("bake", "Bakes every asset that has changed.") { assets, output };
bake.SetAction(given => Run(() => Bake(given.GetRequiredValue(assets), given.GetRequiredValue(output))));

var source = new Argument<string>("source") { Description = "An atlas folder, or one SVG file in it." };
var picture = new Argument<string>("picture") { Description = "The PNG file to write." };
var only = new Option<string?>("--only") { Description = "Show only sprites whose name matches this pattern." };
var zoom = new Option<float>("--zoom") { Description = "Magnification.", DefaultValueFactory = _ => 1 };
var preview = new Command("preview", "Draws a labelled contact sheet of sprites.") { source, picture, only, zoom };
preview.SetAction(given => Run(() => ContactSheet.Write(
    given.GetRequiredValue(source), given.GetRequiredValue(picture), given.GetValue(only), given.GetValue(zoom))));

return new RootCommand("Turns Skycoil's text assets into what the game loads.") { bake, preview }
    .Parse(args)
    .Invoke();

static void Bake(string assets, string output)
{
    // Art comes first, and an exception from it leaves the sound unbaked in that run.
    ArtBaker.Bake(Path.Combine(assets, "art"), Path.Combine(output, "art"));
    SoundBaker.Bake(Path.Combine(assets, "sound"), Path.Combine(output, "sound"));
}

static int Run(Action verb)
{
    try
    {
        verb();
        return 0;
    }
    catch (Exception fault) when (fault is BakeException or IOException or UnauthorizedAccessException)
    {
        // MSBuild recognises this form, and lists each line as a build error.
        foreach (var line in fault.Message.Split('\n'))
            Console.Error.WriteLine($"baker : error : {line}");
        // A code other than zero tells the calling build that this step failed.
        return 1;
    }
}
