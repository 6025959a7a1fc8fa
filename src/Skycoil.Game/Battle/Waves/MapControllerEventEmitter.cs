/*
 * Subscribes its own signals to the runner's events in the first frame and takes them off again
 * when destroyed. It passes on only what is raised in between, so a listener that needs the
 * current map or wave number must read it from the runner.
 */
using Skycoil.Game.Battle.Maps;

namespace Skycoil.Game.Battle.Waves;

/// <summary>Repeats the wave runner's events, so that a scene loaded on top of the runner's can wire them.</summary>
public sealed class MapControllerEventEmitter : Component
{
    public readonly Signal<MapData?> MapChanged = new();
    public readonly Signal<int> WaveCountChanged = new();
    public readonly Signal<int> WaveChanged = new();
    public readonly Signal WaveStarted = new();
    public readonly Signal WaveCompleted = new();
    public readonly Signal LastWaveCompleted = new();

    protected override void OnFirstFrame()
    {
        if (MapController.Instance is not { IsDestroyed: false } runner)
            return;

        runner.MapChanged += MapChanged.Raise;
        runner.WaveCountChanged += WaveCountChanged.Raise;
        runner.WaveChanged += WaveChanged.Raise;
        runner.WaveStarted += WaveStarted.Raise;
        runner.WaveCompleted += WaveCompleted.Raise;
        runner.LastWaveCompleted += LastWaveCompleted.Raise;
    }

    protected override void OnDestroyed()
    {
        if (MapController.Instance is not { IsDestroyed: false } runner)
            return;

        // The signals are readonly, so these delegates equal the ones added earlier and do come
        // off. Left on, they would keep this emitter reachable from the runner.
        runner.MapChanged -= MapChanged.Raise;
        runner.WaveCountChanged -= WaveCountChanged.Raise;
        runner.WaveChanged -= WaveChanged.Raise;
        runner.WaveStarted -= WaveStarted.Raise;
        runner.WaveCompleted -= WaveCompleted.Raise;
        runner.LastWaveCompleted -= LastWaveCompleted.Raise;
    }
}
