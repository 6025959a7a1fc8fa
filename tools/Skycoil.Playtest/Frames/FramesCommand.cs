/*
 * Chooses between three jobs by the options given: show one first picture, measure in a window,
 * or, with neither, run the whole set of measures. FirstPicture.Measure starts this same verb in
 * new processes with the first option, so its name and the exit code matter to both sides.
 */
using System.CommandLine;

namespace Skycoil.Playtesting.Frames;

/// <summary>The verb that measures the game at its busiest, and says whether it stays smooth and lean.</summary>
internal sealed class FramesCommand : Command
{
    public const string Verb = "frames";
    public const string FirstPictureOption = "--first-picture";
    public const string WindowOption = "--window";

    private readonly Option<FirstPicture.Kind?> _firstPicture = new(FirstPictureOption)
    {
        Description = "Shows only this first picture and closes; used by the measure itself",
        Hidden = true,
    };

    private readonly Option<bool> _window = new(WindowOption)
    {
        Description = "Measures only the busiest battle in a window; used by the measure itself",
        Hidden = true,
    };

    public FramesCommand() : base(Verb, "Measures the busiest battle, and fails if a figure misses its limit.")
    {
        Add(_firstPicture);
        Add(_window);
        // The kind is nullable so that a missing option differs from Game, the enum's zero value;
        // a given kind wins over the window option.
        SetAction(given => given.GetValue(_firstPicture) is { } kind ? FirstPicture.Show(kind)
            : given.GetValue(_window) ? WindowMeasure.RunHere(Console.Out)
            : Run());
    }

    private static int Run()
    {
        // Spreading runs lazy measures to their end here, in this order, before the table is
        // printed.
        List<Figure> figures =
        [
            .. SimulationMeasure.Run(Console.Out),
            .. WindowMeasure.Run(Console.Out),
            FirstPicture.Measure(Console.Out),
            .. RepeatedBattles.Run(Console.Out),
        ];
        Console.WriteLine();
        foreach (var figure in figures)
            Console.WriteLine(figure);

        var misses = figures.Count(figure => !figure.Holds);
        Console.WriteLine(misses == 0 ? "frames: every figure holds" : $"frames: {misses} misses");
        return misses == 0 ? 0 : 1;
    }
}
