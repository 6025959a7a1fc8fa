using System.Runtime.CompilerServices;
using Skycoil.Content;
using Skycoil.Content.Checks;
using Skycoil.Engine.Controls;
using Skycoil.Running;
using Skycoil.Windowing;

namespace Skycoil.Playtesting;

/// <summary>
/// Plays the real game through the pointer and the keys, as fast as it will go. An error in the game's log throws a
/// <see cref="PlaytestException"/> from the frame that logged it. A process holds one at a time.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private const double UsualPatience = 30;

    /// <summary>Drawing is tried now and then even with no window, so that its errors are caught too.</summary>
    private const int FramesBetweenDrawings = 30;

    private readonly PlaytestOptions _options;
    private readonly List<string> _errors = [];
    private readonly DrawList _drawList = new();
    private readonly DataFolder _folder;
    private DesktopWindow? _window;
    private GameRun _run = null!;
    private InputSnapshot _input;
    private bool _failed;

    private Playtest(PlaytestOptions options)
    {
        _options = options;
        Clock = new PlaytestClock(options.Now);
        Root = options.DataFolder ?? Directory.CreateTempSubdirectory("skycoil-").FullName;
        _folder = new DataFolder(Root, options.Scene.Subfolder);
    }

    public PlaytestClock Clock { get; }

    /// <summary>The folder of the save and the log.</summary>
    public string Folder => _folder.FullPath;

    public string SaveFile => _folder.SaveFile;

    /// <summary>Every line of the game's log, across restarts.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>What the program told the player as the last restart quit, as its box would: progress that was lost.</summary>
    public string? LostAtQuit { get; private set; }

    /// <summary>Errors that this says yes to don't fail the playtest.</summary>
    public Predicate<string> ExpectedError { get; set; } = _ => false;

    /// <summary>The running game, for a measure that steps it by hand.</summary>
    internal GameLoop Loop => _run.Loop;

    internal DesktopWindow Window => _window ??= new DesktopWindow(_options.Height);

    private string Root { get; }

    /// <summary>Starts the game and plays until its first scene is open.</summary>
    /// <exception cref="ContentFaultException">Naming each mistake in the content, which the game meets later.</exception>
    public static Playtest Start(PlaytestOptions? options = null)
    {
        ContentVerdict.Require();
        var game = new Playtest(options ?? new PlaytestOptions());
        try
        {
            game.PrepareSave();
            return game.Launch();
        }
        catch
        {
            game._failed = true;
            game.Dispose();
            throw;
        }
    }

    /// <param name="scene">The name of one of the <see cref="StartScenes"/>.</param>
    public static Playtest Start(string scene) => Start(new PlaytestOptions { Scene = SceneNamed(scene) });

    public static StartScene SceneNamed(string name) =>
        StartScenes.Find(name) ?? throw new PlaytestException($"There is no scene \"{name}\".");

    /// <summary>Closes the game as a player would, and starts it again on the same folder.</summary>
    /// <param name="away">How far the wall clock moves in between.</param>
    public Playtest Restart(TimeSpan away = default)
    {
        _run.Dispose();
        LostAtQuit = _run.LostAtQuit;
        ThrowIfErrors();
        Clock.Now += away;
        return Launch();
    }

    public Playtest Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            PlayFrame(_options.FrameTime);
        return this;
    }

    /// <summary>Real seconds, which pass in a paused game too.</summary>
    public Playtest Wait(double seconds) => Step((int)Math.Round(seconds / _options.FrameTime));

    public Playtest WaitUntil(
        Func<bool> condition,
        double patience = UsualPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, patience) ? this : throw Stuck($"Waited {patience} s in vain for {what}.");

    /// <summary>Steps the game until the condition holds, for at most so many seconds; false if it never did.</summary>
    public bool TryWaitUntil(Func<bool> condition, double patience)
    {
        for (var waited = 0.0; !condition(); waited += _options.FrameTime)
        {
            if (waited >= patience)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Takes the focus from the window for a while, and gives it back.</summary>
    public Playtest LookAway(TimeSpan away)
    {
        _run.Loop.SetPaused(true);
        PlayFrame(away.TotalSeconds);
        _run.Loop.SetPaused(false);
        return Step();
    }

    /// <summary>Writes a PNG of the screen. It needs a display, which may be a virtual one.</summary>
    public Playtest Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Window.Paint();
        Window.SavePicture(path);
        ThrowIfErrors();
        return this;
    }

    public void Dispose()
    {
        _run?.Dispose();
        _window?.Dispose();
        _folder.Dispose();
        if (_options.DataFolder is null)
            Directory.Delete(Root, recursive: true);

        // A second exception would hide the first.
        if (!_failed)
            ThrowIfErrors();
    }

    private void PrepareSave()
    {
        if (_options.Save.Count == 0)
            return;

        using var save = new SqliteSaveFile(_folder.SaveFile);
        if (!save.TryCommit(_options.Save))
            throw new PlaytestException("The save could not be prepared.");
    }

    private Playtest Launch()
    {
        StaticState.Reset(typeof(StartScenes).Assembly);
        _input = default;
        if (_options.Watch)
            Window.Show();

        try
        {
            var options = new RunOptions { Seed = _options.Seed, WallClock = Clock, Log = Record };
            _run = new GameRun(_options.Scene, _folder, options);
        }
        finally
        {
            ThrowIfErrors();
        }

        // One frame builds a scene, and the next opens it.
        return Step(2);
    }

    private void PlayFrame(double seconds)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        _run.Loop.Step(seconds, _input);
        _input = new InputSnapshot(_input.Pointer, _input.Buttons);
        if (_options.Watch)
        {
            Window.TakeEvents();
            Window.Paint();
            Window.Present();
        }
        else if (Time.FrameCount % FramesBetweenDrawings == 0)
        {
            Compositor.Compose(_drawList);
        }

        ThrowIfErrors();
    }

    /// <summary>Fails with what the game has logged as errors since the last frame, if any.</summary>
    internal void ThrowIfErrors()
    {
        if (_errors.Count == 0)
            return;

        var errors = string.Join('\n', _errors.Distinct());
        _errors.Clear();
        _failed = true;
        throw new PlaytestException($"The game logged an error:\n{errors}");
    }

    private void Record(LogLevel level, string message)
    {
        Logged.Add(message);
        if (level == LogLevel.Error && !ExpectedError(message))
            _errors.Add(message);
    }
}
