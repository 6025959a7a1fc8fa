namespace Skycoil.Engine.Timing;

/// <summary>The clocks, in seconds.</summary>
public static class Time
{
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall doesn't become a burst of steps.</summary>
    public const double LongestFrame = 0.1;

    /// <summary>Slow motion may shrink the physics step toward zero; below this, physics waits.</summary>
    private const float ShortestPhysicsStep = 0.0001f;

    private const float SmoothingShare = 0.2f;

    private static double _frameNow;
    private static float _frameDelta;
    private static double _sceneLoadedAt;

    /// <summary>Game seconds to a real second.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>Game time between two physics steps; 0 stops them.</summary>
    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>Game time. Inside a physics step it is that step's time.</summary>
    public static double Now => InPhysicsStep ? PhysicsNow : _frameNow;

    /// <summary>Game time since the last frame. Inside a physics step it is that step's length.</summary>
    public static float Delta => InPhysicsStep ? LastPhysicsStep : _frameDelta;

    public static float SmoothDelta { get; private set; }

    /// <summary>The sum of the frames' times, whatever the scale.</summary>
    public static double UnscaledNow { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Time since the start, including stalls and the time spent without focus.</summary>
    public static double RealNow { get; private set; }

    /// <summary>Game time of the latest physics step.</summary>
    public static double PhysicsNow { get; private set; }

    /// <summary>Game time since a scene last replaced all others.</summary>
    public static double SinceSceneLoad => Now - _sceneLoadedAt;

    public static long FrameCount { get; private set; }

    public static long PhysicsStepCount { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>The device's calendar and time zone.</summary>
    public static TimeProvider WallClock { get; internal set; } = TimeProvider.System;

    /// <summary>How far the frame has come from the latest physics step toward the next, from 0 to 1.</summary>
    internal static float PhysicsBlend { get; private set; }

    private static float LastPhysicsStep { get; set; } = DefaultPhysicsStep;

    internal static void PassRealTime(double seconds) => RealNow += seconds;

    internal static void BeginFrame(double seconds)
    {
        var counted = Math.Min(seconds, LongestFrame);
        var scaled = counted * Math.Max(Scale, 0f);
        FrameCount++;
        UnscaledNow += counted;
        UnscaledDelta = (float)counted;
        _frameNow += scaled;
        _frameDelta = (float)scaled;
        SmoothDelta = Scalar.Lerp(SmoothDelta, _frameDelta, FrameCount == 1 ? 1f : SmoothingShare);
    }

    internal static bool TryBeginPhysicsStep()
    {
        // The tolerance lets a frame of exactly one step's length hold one step, in spite of rounding.
        var due = PhysicsStep >= ShortestPhysicsStep && PhysicsNow + PhysicsStep <= _frameNow + 1e-7;
        if (!due)
        {
            // A step that grows back after slow motion must not draw bodies backward.
            PhysicsBlend = Scalar.Clamp01((float)((_frameNow - PhysicsNow) / LastPhysicsStep));
            return false;
        }

        LastPhysicsStep = PhysicsStep;
        PhysicsNow += PhysicsStep;
        PhysicsStepCount++;
        return InPhysicsStep = true;
    }

    internal static void EndPhysicsStep() => InPhysicsStep = false;

    internal static void RestartSceneClock() => _sceneLoadedAt = _frameNow;
}
