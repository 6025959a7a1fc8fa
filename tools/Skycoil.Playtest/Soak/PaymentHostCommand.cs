using System.CommandLine;
using System.Diagnostics;
using Skycoil.Content.Shop;
using Skycoil.Platform.Analytics;
using Skycoil.Platform.Store;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// The game in a process of its own, for the payment soak: it buys gems from the store and kills itself so long after
/// the store reports the payment, from another thread, at whatever the game is doing then. With no kill it only starts,
/// takes what the store hands it, and quits as a player does.
/// </summary>
internal sealed class PaymentHostCommand : Command
{
    public const string Verb = "soak-payment-host";

    /// <summary>The gem pack that is bought: the second of the gem shop's, whose button shows what it pays.</summary>
    public static ProductCatalog.Entry Pack => StoreCatalogue.Loaded.Products.Single(entry => entry.Id == "gems_2");

    public static int PackGems => (int)Pack.Payout.Quantity;

    /// <summary>What the pack's button shows.</summary>
    public static string PackLabel => $"x{Pack.Payout.Quantity}";

    private const double StartPatience = 60;

    private readonly Option<string> _folder = new("--data-dir") { Required = true };
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int?> _killAfter = new("--kill-after")
    {
        Description = "Milliseconds from the store's report of the payment to the kill; 0 kills inside the report",
    };

    private readonly Option<DateTimeOffset> _now = new("--now")
    {
        DefaultValueFactory = _ => new PlaytestOptions().Now,
    };

    public PaymentHostCommand() : base(Verb, "Starts the game for the payment soak, and buys gems in it.")
    {
        Hidden = true;
        Add(_folder);
        Add(_seed);
        Add(_killAfter);
        Add(_now);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var options = new PlaytestOptions
        {
            DataFolder = given.GetRequiredValue(_folder),
            Seed = given.GetValue(_seed),
            Now = given.GetValue(_now),
        };
        try
        {
            using var game = Playtest.Start(options);
            game.WaitUntil(() => Playtest.IsOnMap, StartPatience).Wait(1);
            while (game.Sees("You received"))
                game.CloseReveal();

            if (given.GetValue(_killAfter) is { } milliseconds)
                Buy(game, milliseconds);
            Say("end");
            return 0;
        }
        catch (Exception exception) when (exception is PlaytestException or Running.StartException)
        {
            Say($"fault {exception.Message.ReplaceLineEndings(" | ")}");
            return HostCommand.Faulted;
        }
    }

    private static void Buy(Playtest game, int milliseconds)
    {
        ((LocalAnalytics)AnalyticsService.Instance).Recorded += recorded =>
        {
            if (!recorded.Parameters.Any(pair => pair is { Key: "payStatus", Value: "accept" }))
                return;

            Say("reported");
            if (milliseconds == 0)
                Process.GetCurrentProcess().Kill();
            _ = Task.Delay(milliseconds).ContinueWith(_ => Process.GetCurrentProcess().Kill(), TaskScheduler.Default);
        };

        game.Click("More gem").Wait(1).DoubleClick(PackLabel).WaitFor("No money is charged").Wait(1)
            .DoubleClick("Confirm purchase").WaitFor("You received").CloseReveal();

        // Long enough for any kill that is due to come.
        game.Wait(5);
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
