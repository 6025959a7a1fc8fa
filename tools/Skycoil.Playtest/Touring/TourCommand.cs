/*
 * Reads the options, runs the matching walks through one Tour, and reports the result. Sharing the
 * Tour keeps picture numbers and failures together across walks.
 */
using System.CommandLine;

namespace Skycoil.Playtesting.Touring;

/// <summary>The verb that saves a picture of every screen, every popup, every zone and every boss.</summary>
internal sealed class TourCommand : Command
{
    private readonly Option<string> _out = new("--out") { Description = "The folder for the pictures", Required = true };

    private readonly Option<string[]> _only = new("--only")
    {
        Description = "Takes only the walks whose folder or name contains one of these words",
        AllowMultipleArgumentsPerToken = true,
    };

    public TourCommand() : base("tour", "Saves a screenshot of every screen and popup. It needs a display, such as xvfb-run's.")
    {
        Add(_out);
        Add(_only);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // Without the option this is empty, and an empty list means every walk.
        var only = given.GetValue(_only) ?? [];
        var tour = new Tour(given.GetRequiredValue(_out), Console.Out);
        foreach (var walk in Tour.All.Where(walk => only.Length == 0 || only.Any(word => Matches(walk, word))))
            tour.Take(walk);

        // The full messages go to the error stream here; Tour.Take has already printed their first
        // lines.
        foreach (var failure in tour.Failures)
            Console.Error.WriteLine($"{failure}\n");
        Console.WriteLine($"tour: {tour.Pictures} pictures, {tour.Failures.Count} walks went wrong");
        // Only failed walks give exit code 1; text faults are printed but don't count.
        return tour.Failures.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Case is ignored, so "CHEST" takes both ships/chest and dragon/chests.
    /// </summary>
    private static bool Matches(Walk walk, string word) =>
        walk.Folder.Contains(word, StringComparison.OrdinalIgnoreCase)
        || walk.Name.Contains(word, StringComparison.OrdinalIgnoreCase);
}
