using System.Diagnostics;
using System.Globalization;
using Skycoil.Content;
using Skycoil.Engine.Controls;
using Skycoil.Running;

namespace Skycoil.Playtesting.Soak;

/// <summary>
/// Random clicks, drags, Escapes and changes of focus over every start scene, with no display. Half the clicks fall on
/// a control that can be reached, so that the deeper screens are seen too.
/// </summary>
internal sealed class MonkeySoak(int actions, int seed)
{
    /// <summary>Actions on one screen after which every way out of it is tried.</summary>
    private const int StuckActions = 600;

    /// <summary>Actions with game time standing still, after which it counts as frozen.</summary>
    private const int FrozenActions = 3000;

    /// <summary>Past so many actions to a start, the starts are played side by side, each in a process of its own.</summary>
    private const int MostActionsInProcess = 20_000;

    /// <summary>Starts in a row that fail before a scene is given up.</summary>
    private const int MostFailedStarts = 3;

    private const int ActionsRemembered = 12;

    /// <summary>One in this many picks of a control that quits goes ahead.</summary>
    private const int QuitShare = 10;

    /// <summary>Frames for a screen to change after a way out of it has been tried.</summary>
    private const int ChangeFrames = 30;

    /// <summary>Errors that the game logs when it refuses what the player asked for, and nothing else.</summary>
    private static readonly string[] Refusals =
    [
        "Not enough ",
        "Already max level, cannot process.",
        "Unable to level up, ",
        "No ticket left, cannot process.",
        "No ticket used, cannot process.",
        "Input invalid email address.",
    ];

    private readonly Random _chance = new(seed);
    private readonly SoakTally _tally = new("random input");

    /// <summary>The latest actions, which a loss is reported with.</summary>
    private readonly Queue<string> _lastActions = new();

    /// <summary>The last link that the game asked to open. The playtest's desktop only takes note of them.</summary>
    private string? _link;

    public SoakTally Run()
    {
        var starts = Starts();
        if (actions / starts.Count > MostActionsInProcess)
            return RunApart(starts.Count);

        for (var index = 0; index < starts.Count; index++)
            Play(starts[index].Name, starts[index].Options, Share(index, starts.Count));
        return _tally;
    }

    /// <summary>One start alone, with all the actions, for a process of its own.</summary>
    public SoakTally RunOne(int index)
    {
        var (name, options) = Starts()[index];
        Play(name, options, actions);
        return _tally;
    }

    /// <summary>
    /// Each start in a process of its own, all at once: one process plays a few hundred actions a second, and a
    /// million of them one after another would take an hour.
    /// </summary>
    private SoakTally RunApart(int starts)
    {
        var hosts = Enumerable.Range(0, starts).Select(index => Process.Start(ToolProcess.StartInfo(
            MonkeyHostCommand.Verb, "--start", $"{index}", "--actions", $"{Share(index, starts)}",
            "--seed", $"{_chance.Next()}"))!).ToList();
        var outputs = hosts.ConvertAll(host => host.StandardOutput.ReadToEndAsync());
        Task.WaitAll(outputs);
        foreach (var (host, output) in hosts.Zip(outputs))
        {
            host.WaitForExit();
            var lines = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            foreach (var line in lines)
            {
                if (line.StartsWith(MonkeyHostCommand.LossLine, StringComparison.Ordinal))
                {
                    _tally.Lose(line[MonkeyHostCommand.LossLine.Length..]);
                }
                else if (line.StartsWith(MonkeyHostCommand.CountLine, StringComparison.Ordinal)
                    && line[MonkeyHostCommand.CountLine.Length..].Split(' ', 2) is [var count, var what])
                {
                    _tally.Count(what, int.Parse(count, CultureInfo.InvariantCulture));
                }
            }

            if (host.ExitCode != 0)
                _tally.Lose($"A process of the random input ended with {host.ExitCode}: {lines.LastOrDefault()}");
            host.Dispose();
        }

        return _tally;
    }

    private int Share(int index, int starts) => actions / starts + (index < actions % starts ? 1 : 0);

    private static List<(string Name, PlaytestOptions Options)> Starts() =>
    [
        ("a new player", new PlaytestOptions()),
        ("a returning player", new PlaytestOptions { Save = SoakSave.Rich() }),
        .. StartScenes.All.Skip(1).Select(scene => (scene.Name, new PlaytestOptions { Scene = scene })),
    ];

    private void Play(string name, PlaytestOptions options, int share)
    {
        var folder = Directory.CreateTempSubdirectory("skycoil-soak-").FullName;
        options = options with { DataFolder = folder, Seed = _chance.Next() };
        var game = Launch(options, name);
        var screen = new Watch<string>();
        var gameTime = new Watch<double>();
        var failedStarts = 0;
        try
        {
            for (var done = 0; done < share && failedStarts < MostFailedStarts; done++)
            {
                try
                {
                    if (game is null)
                    {
                        game = Launch(options with { Save = [] }, name);
                        failedStarts = game is null ? failedStarts + 1 : 0;
                        (screen, gameTime) = (new(), new());
                        continue;
                    }

                    Act(game);
                    _tally.Count("actions");
                    if (App.QuitRequested)
                    {
                        _tally.Count("quits");
                        game.Restart();
                        (screen, gameTime) = (new(), new());
                    }

                    Check(game, name, screen, gameTime);
                }
                catch (PlaytestException exception)
                {
                    _tally.Lose($"{name}: {exception.Message}\nAfter: {string.Join(", ", _lastActions)}");
                    _tally.Count("restarts after a loss");
                    game?.Dispose();
                    game = null;
                }
            }
        }
        finally
        {
            game?.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    private Playtest? Launch(PlaytestOptions options, string name)
    {
        try
        {
            var game = Playtest.Start(options);
            game.ExpectedError = IsRefusal;
            _tally.Count("starts");
            return game;
        }
        catch (Exception exception) when (exception is PlaytestException or StartException)
        {
            _tally.Lose($"{name} does not start: {exception.Message}");
            return null;
        }
    }

    private bool IsRefusal(string error)
    {
        var refused = Refusals.Any(refusal => error.StartsWith(refusal, StringComparison.Ordinal));
        if (refused)
            _tally.Count("refusals logged");
        return refused;
    }

    private void Act(Playtest game)
    {
        var roll = _chance.NextDouble();
        if (roll < 0.5 && ReachableControl() is var (point, control))
            Note($"click {control}").Click(point);
        else if (roll < 0.75)
            Note("click").Click(AnyPoint());
        else if (roll < 0.88)
            Note("drag").Drag(AnyPoint(), AnyPoint(), seconds: _chance.NextDouble() * 0.6);
        else if (roll < 0.96)
            Note("Escape").Strike(Key.Escape);
        else
            Note("away").LookAway(TimeSpan.FromSeconds(_chance.NextDouble() * 7200));

        game.Step(_chance.Next(1, 8));

        Playtest Note(string action)
        {
            if (_lastActions.Count == ActionsRemembered)
                _lastActions.Dequeue();
            _lastActions.Enqueue(action);
            return game;
        }
    }

    /// <summary>Quitting is passed over most times, or the player would seldom get deep into the game.</summary>
    private (Vector2 Point, string Name)? ReachableControl()
    {
        var controls = UiProbe.Controls().Where(control => UiProbe.PointOn(control) is not null).ToList();
        if (controls.Count == 0)
            return null;

        var control = controls[_chance.Next(controls.Count)];
        if (UiProbe.CaptionsOf(control).Contains("Quit") && _chance.Next(QuitShare) != 0)
            control = controls[_chance.Next(controls.Count)];
        var caption = UiProbe.CaptionsOf(control).FirstOrDefault();
        return (UiProbe.PointOn(control)!.Value, caption is null ? control.Name : $"{control.Name} / {caption}");
    }

    private Vector2 AnyPoint() => new(_chance.NextSingle() * Screen.Width, _chance.NextSingle() * Screen.Height);

    private void Check(Playtest game, string name, Watch<string> screen, Watch<double> gameTime)
    {
        if (App.Desktop.LastOpenedLink is { } link && !ReferenceEquals(link, _link))
            _tally.Count("links held back");
        _link = App.Desktop.LastOpenedLink;

        if ((SoakSave.NegativeEntry() ?? NegativeBalance()) is { } negative)
            throw new PlaytestException($"A balance or stock went below zero: {negative}.");

        var controls = Screenful(game);
        if (screen.Sees(controls) > StuckActions)
        {
            if (!TryLeave(game, controls))
                throw new PlaytestException($"{name}: no way leads off this screen: {controls}");
            _tally.Count("screens left after a long stay");
            screen.Forget();
        }

        if (gameTime.Sees(Time.Now) > FrozenActions)
            throw new PlaytestException($"{name}: game time stood still for {FrozenActions} actions: {controls}");
    }

    /// <summary>The wallet's view, which is also that of the scenes that keep their balances with the backend.</summary>
    private static string? NegativeBalance() => Wallet.Instance is { IsDestroyed: false } wallet
        ? Enum.GetValues<eCurrency>().Where(currency => currency != eCurrency.Invalid && wallet.AmountOf(currency) < 0)
            .Select(currency => $"{currency} = {wallet.AmountOf(currency)}").FirstOrDefault()
        : null;

    /// <summary>The screen as the names of the controls in reach, which is cheaper than their captions.</summary>
    private static string Screenful(Playtest game)
    {
        var names = UiProbe.Controls().Where(control => UiProbe.PointOn(control) is not null)
            .Select(control => control.Name).Order(StringComparer.Ordinal);
        return $"{(game.IsFlying ? "flying: " : "")}{string.Join(" | ", names)}";
    }

    /// <summary>Tries Escape and then every control in turn until the screen changes.</summary>
    private static bool TryLeave(Playtest game, string screen)
    {
        game.Strike(Key.Escape).Step(ChangeFrames);
        foreach (var control in UiProbe.Controls().ToList())
        {
            if (Screenful(game) != screen)
                return true;
            if (control.IsAlive && UiProbe.PointOn(control) is { } point)
                game.Click(point).Step(ChangeFrames);
        }

        return Screenful(game) != screen;
    }

    /// <summary>Counts how many times in a row it has seen the same thing.</summary>
    private sealed class Watch<T>
    {
        private T? _last;
        private int _repeats;

        public void Forget() => _repeats = 0;

        public int Sees(T value)
        {
            _repeats = EqualityComparer<T>.Default.Equals(value, _last) ? _repeats + 1 : 0;
            _last = value;
            return _repeats;
        }
    }
}
