using System.CommandLine;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// One start of the random-input soak in a process of its own, so that the starts run side by side. It prints what it
/// counted and every loss, a line each.
/// </summary>
internal sealed class MonkeyHostCommand : Command
{
    public const string Verb = "soak-monkey-host";

    public const string CountLine = "count ";

    public const string LossLine = "loss ";

    private readonly Option<int> _start = new("--start") { Required = true };
    private readonly Option<int> _actions = new("--actions") { Required = true };
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public MonkeyHostCommand() : base(Verb, "Plays random input on one start of the random-input soak.")
    {
        Hidden = true;
        Add(_start);
        Add(_actions);
        Add(_seed);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var soak = new MonkeySoak(given.GetValue(_actions), given.GetValue(_seed));
        var tally = soak.RunOne(given.GetValue(_start));
        foreach (var (what, count) in tally.Counts)
            Console.Out.WriteLine($"{CountLine}{count} {what}");
        foreach (var loss in tally.Losses)
            Console.Out.WriteLine($"{LossLine}{loss.ReplaceLineEndings(" | ")}");
        Console.Out.Flush();
        return 0;
    }
}
