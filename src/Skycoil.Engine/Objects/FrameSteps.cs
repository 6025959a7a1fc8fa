/*
 * Keeps three standing step lists, which components join and leave together, beside a queue that
 * gives each entry one first-frame call.
 */
namespace Skycoil.Engine.Objects;

/// <summary>Who is owed which step in a frame.</summary>
internal static class FrameSteps
{
    private static readonly Queue<Component> Newcomers = [];

    public static StepList Frame { get; } = new(Step.OnFrame);

    public static StepList LateFrame { get; } = new(Step.OnLateFrame);

    public static StepList Physics { get; } = new(Step.OnPhysicsStep);

    public static void Add(Component component)
    {
        Frame.Add(component);
        LateFrame.Add(component);
        Physics.Add(component);
    }

    /// <summary>
    /// Newcomers is untouched, so a component still queued there gets its RunFirstFrame call.
    /// </summary>
    public static void Remove(Component component)
    {
        Frame.Remove(component);
        LateFrame.Remove(component);
        Physics.Remove(component);
    }

    public static void AwaitFirstFrame(Component component) => Newcomers.Enqueue(component);

    public static void RunFirstFrames()
    {
        // A component queued during another's first frame runs in this same call; if one throws,
        // those behind it stay queued.
        while (Newcomers.TryDequeue(out var component))
            component.RunFirstFrame();
    }
}
