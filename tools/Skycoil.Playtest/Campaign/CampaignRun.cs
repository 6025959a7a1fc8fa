using Skycoil.Engine.UI.Tutorials;
using Skycoil.Game.Battle;
using Skycoil.Game.Dragon;
using Skycoil.Game.Flow.Battles;
using Skycoil.Playtesting.Flying;

namespace Skycoil.Playtesting.Campaign;

/// <summary>
/// Plays the campaign from an empty data folder, through the pointer alone, as one kind of player. A try is one paid
/// start; it may be saved once by a video, never by gems. When energy runs out the game is closed and started again
/// once the bar has filled.
/// </summary>
public sealed class CampaignRun(PlayerKind kind, int seed, TextWriter output)
{
    public const int MostTries = 5;

    /// <summary>
    /// How often a human player flies each stage after the first flight, won or lost, so that its share of losses
    /// there can be told.
    /// </summary>
    public const int HumanTries = 6;

    /// <summary>The last stage of the first zone that a human player flies.</summary>
    public const int HumanStages = 5;

    /// <summary>A human's, from seeing a shot to moving away from it.</summary>
    public const double HumanReactionSeconds = 0.3;

    /// <summary>Game seconds after which a try counts as a slog.</summary>
    public const double SlowestTry = 8 * 60;

    /// <summary>Game seconds: a try that goes on for longer has a wave that hangs.</summary>
    private const double LongestTry = 20 * 60;

    private Playtest _game = null!;

    public PlayerKind Kind => kind;

    public List<StageRow> Rows { get; } = [];

    /// <summary>Problems that make the run a failure, such as a hung wave or a logged error.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Plays until the last stage is won, a stage is lost too often, or <paramref name="enough"/> holds.</summary>
    public void Play(Func<CampaignRun, bool> enough)
    {
        var spending = new Spending(kind == PlayerKind.Keen);
        output.WriteLine($"{kind} player, seed {seed}");
        output.WriteLine(StageRow.Header);
        var reaction = kind == PlayerKind.Human ? HumanReactionSeconds : Autopilot.ReactionSeconds;
        Playing(new PlaytestOptions { Seed = seed, ReactionSeconds = reaction }, () =>
        {
            PlayStage(paidAlready: true);
            while (!enough(this) && Rows[^1].WonOnce && !IsCampaignOver())
            {
                spending.Spend(_game);
                PlayStage(paidAlready: false, spending.CouldAffordBefore);
            }
        });
    }

    /// <summary>Plays the stage after the best one of a returning player's save, with all its tries.</summary>
    public void PlayNextStage(Dictionary<string, object?> save) =>
        Playing(new PlaytestOptions { Seed = seed, Save = save }, () => PlayStage(paidAlready: false));

    private void Playing(PlaytestOptions options, Action play)
    {
        try
        {
            _game = Playtest.Start(options);
            play();
        }
        catch (PlaytestException exception)
        {
            Faults.Add(exception.Message);
        }
        finally
        {
            try
            {
                _game?.Dispose();
            }
            catch (PlaytestException exception)
            {
                Faults.Add(exception.Message);
            }
        }
    }

    private bool IsCampaignOver() => !_game.WaitForMap().CanReach("Next stage");

    /// <summary>Plays one stage until it is won or has had all its tries.</summary>
    private void PlayStage(bool paidAlready, bool couldAfford = false)
    {
        StageRow? row = null;
        while (row is null || !IsOver(row))
        {
            if (!paidAlready)
                StartStage(kind == PlayerKind.Human ? row : null);
            paidAlready = false;

            var stage = DragonMapRecord.GetPlayingMapRecord();
            row ??= new StageRow(stage.World, stage.Zone, stage.Stage) { CouldAfford = couldAfford };
            if (row.Tries.Count == 0)
                Rows.Add(row);

            row.Tries.Add(FlyTry());
            AfterBattle(row);
        }

        output.WriteLine(row);
        output.Flush();
    }

    /// <summary>A human player flies the first flight as the others do, and the next stages a set number of times.</summary>
    private bool IsOver(StageRow row) => kind == PlayerKind.Human && row.Stage > 1
        ? row.Tries.Count == HumanTries
        : row.Won || row.Tries.Count == MostTries;

    /// <param name="again">The stage to fly once more; otherwise the one after the best.</param>
    private void StartStage(StageRow? again)
    {
        OpenStage(again);
        _game.Click("Start").Wait(1);
        if (!_game.Sees("Energy"))
            return;

        _game.Click("OK").Wait(1).Restart(TimeUntilEnergyIsFull());
        OpenStage(again);
        _game.Click("Start").Wait(1);
    }

    /// <summary>As the energy bar's timer tells it.</summary>
    private static TimeSpan TimeUntilEnergyIsFull()
    {
        var bank = (QOZPlayFabManager)PlayFabManager.instance!;
        var missing = Math.Max(0, bank.MaxEnergy - Wallet.Required.EnergyAmount);
        return TimeSpan.FromSeconds(missing * bank.SecondsPerEnergy);
    }

    /// <summary>Before the first win the map has no button for the next stage, only the first stage itself.</summary>
    private void OpenStage(StageRow? again)
    {
        _game.WaitForMap();
        var marker = again is null ? null : $"Stage {again.Zone}-{again.Stage}";
        _game.Click(marker ?? (_game.CanReach("Next stage") ? "Next stage" : "Stage 1-1")).Wait(1);
    }

    private StageTry FlyTry()
    {
        _game.WaitForFlight();
        var hits = 0;
        var lastHealth = int.MaxValue;
        void CountHit(int health)
        {
            if (health < lastHealth)
                hits++;
            lastHealth = health;
        }

        DragonController.HeadHealthChanged += CountHit;
        var merges = new MergeCounter();
        var start = Time.Now;
        var revived = false;
        try
        {
            while (true)
            {
                Fly(start, merges);
                if (Controller.GameStage == GameController.eGameStage.PlayerWin || revived || !CanWatchVideo())
                    break;

                revived = true;
                _game.Click("Watch a video").WatchVideo().WaitForFlight();
            }
        }
        finally
        {
            DragonController.HeadHealthChanged -= CountHit;
        }

        var won = Controller.GameStage == GameController.eGameStage.PlayerWin;
        return new(Time.Now - start, hits, DragonMapRecord.GetPlayingMapRecord().Wave, revived, won, merges.Count);
    }

    private void Fly(double start, MergeCounter merges)
    {
        merges.Look();
        if (kind == PlayerKind.Still)
        {
            _game.MoveTo(Autopilot.Home).Press();
            while (_game.IsFlying)
            {
                _game.Step();
                merges.Look();
                if (Time.Now - start > LongestTry)
                    throw new PlaytestException($"A try went on for {LongestTry} s: a wave hangs.");
            }

            _game.Release();
            return;
        }

        _game.FlyUntil(() =>
        {
            merges.Look();
            return !_game.IsFlying;
        }, LongestTry, "the end of the try");
    }

    private bool CanWatchVideo()
    {
        _game.WaitUntil(() => _game.Sees("Fly on?") || _game.Sees("Flight over"));
        return _game.Sees("Fly on?") && _game.CanReach("Watch a video");
    }

    private void AfterBattle(StageRow row)
    {
        var won = row.Won;
        _game.WaitFor(won ? "Victory!" : "Flight over").Wait(1);
        if (won)
        {
            var stage = DragonMapRecord.Get(row.World, row.Zone, row.Stage, alt: 0);
            row.Stars = stage.Stars;
        }

        _game.Click("Continue").Wait(2);
        if (_game.CanReach("Close"))
            _game.Click("Close").Wait(1);
        _game.WaitForMap().Wait(1).FollowTutorial();

        row.Head = HeadFlown();
        row.Coins = Wallet.Required.CoinAmount;
        row.Gems = Wallet.Required.GemAmount;
        row.HeadsOwned = Spending.OwnedHeads().Count;
    }

    private static string HeadFlown()
    {
        var head = DragonEquipedRecord.headData.id;
        return $"{Spending.NameOf(head)} {Spending.LevelOf(head)}";
    }

    private static QOZGameController Controller => (QOZGameController)GameController.Instance!;
}
