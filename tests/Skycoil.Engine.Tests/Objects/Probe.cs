/*
 * Each lifecycle callback of the component funnels into one method, which appends to the caller's
 * shared list and then runs whatever action On holds for that step word.
 */
namespace Skycoil.Engine.Tests.Objects;

/// <summary>Writes each of its steps into a trace, as "name step", and can act inside one.</summary>
internal sealed class Probe(List<string> trace) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnAuthored() => Note("authored", traced: false);

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnAppPaused(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string step, bool traced = true)
    {
        if (traced)
            trace.Add($"{SceneObject.Name} {step}");
        // Runs after the line is added, so that what the action sets off is traced behind this
        // step. A word with no action gives null and is skipped, while "authored" leaves no line
        // but can still act.
        On.GetValueOrDefault(step)?.Invoke();
    }
}
