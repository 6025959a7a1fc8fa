using System.Globalization;
using Skycoil.Engine.Audio;
using Skycoil.Engine.Controls;

namespace Skycoil.Engine.Hosting;

/// <summary>
/// One run of the game, stepped by its host on the thread that made it. It needs no window. Disposing it quits: the
/// quit notice, then every object's destruction, then a last commit of the save.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private readonly MainThread _mainThread = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public GameLoop(RunOptions options)
    {
        SynchronizationContext.SetSynchronizationContext(_mainThread);
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Log.Written += options.Log;
        Rng.Seed(options.Seed);
        Time.WallClock = options.WallClock;
        App.DataFolder = options.DataFolder;
        Device.UniqueId = options.DeviceId;
        App.Desktop = options.Desktop;
        Speakers.Output = options.Sound;
        if (options.Save is { } save)
            Settings.Open(save);
    }

    /// <summary>Plays one frame. While the app is paused, only the real clock runs on.</summary>
    /// <param name="seconds">Real time since the last call.</param>
    /// <param name="input">What the player did meanwhile.</param>
    public void Step(double seconds, in InputSnapshot input = default)
    {
        Time.PassRealTime(seconds);
        if (App.IsPaused)
            return;

        Time.BeginFrame(seconds);
        Input.BeginFrame(input);
        Speakers.BeginFrame(seconds);
        Scenes.AdvanceLoads();
        FrameSteps.RunFirstFrames();
        Log.Guard(Pointer.Route);
        FrameSteps.RunFirstFrames();

        while (Time.TryBeginPhysicsStep())
            StepPhysics();

        FrameSteps.Frame.Run();
        _mainThread.RunPosted();
        Routine.ResumeAll(WaitKind.Frame);
        FrameSteps.RunFirstFrames();

        FrameSteps.LateFrame.Run();
        Routine.ResumeAll(WaitKind.EndOfFrame);
        FrameSteps.RunFirstFrames();
        Graveyard.Empty();
        Log.Guard(Canvas.LayOutAll);

        Speakers.EndFrame();
        Settings.Commit();
    }

    /// <summary>The window lost or regained the focus.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == App.IsPaused)
            return;

        App.IsPaused = paused;
        NotifyAll(Objects.Step.OnAppPaused);
        Settings.Commit();
    }

    public void Dispose()
    {
        if (App.IsQuitting)
            return;

        App.IsQuitting = true;
        NotifyAll(Objects.Step.OnAppQuit);
        Scenes.CloseAll(lastingToo: true);
        Settings.Commit();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private static void StepPhysics()
    {
        FrameSteps.Physics.Run();
        Space.Step(Time.Delta);
        Routine.ResumeAll(WaitKind.PhysicsStep);
        Time.EndPhysicsStep();
        FrameSteps.RunFirstFrames();
    }

    private static void NotifyAll(Step step)
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.Notify(step);
    }
}
