using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Pickups;

namespace Skycoil.Game.Battle.Waves;

public sealed partial class MapController
{
    /// <summary>Seconds of game time.</summary>
    public const float WaveIntroDelay = 2f;

    /// <summary>Seconds of game time.</summary>
    public const float WaveOutroDelay = 1f;

    public const int SpareCountForSummonPatterns = 5;

    private const int CopiesPreloadedPerFrame = 5;
    private const float CameraMoveSeconds = 1f;

    /// <summary>Whether the field has settled. Left unset: no enemy shot and no pickup is left.</summary>
    public Func<bool>? EndWaveCheck;

    /// <summary>Whether a wave that has ended counts as completed. Left unset: it does.</summary>
    public Func<bool>? WaveCompleteCheck;

    private BoolHolder? _willStopWave;
    private Routine? _waveRoutine;

    /// <summary>One flag for each pattern and the boss. Never reused, since a summoner holds on to it.</summary>
    private List<bool>? _taskEnded;

    /// <summary>For every completed wave but the last.</summary>
    public event Action? WaveCompleted;

    public event Action? TutorialWaveCompleted;

    public event Action? LastWaveCompleted;

    /// <summary>Nothing more is spawned and the wave won't complete. Clearing the field is left to the caller.</summary>
    public void StopWave()
    {
        if (_willStopWave is null)
            return;

        Log.Info("Stopping wave.");
        _willStopWave.value = true;
        _willStopWave = null;
    }

    /// <summary>Until a stopped wave has wound down, after which the next may start.</summary>
    public IEnumerator<Wait> WaitForWaveEnded()
    {
        while (_waveRoutine is not null)
            yield return Wait.Frame;
    }

    /// <summary>Adds a pattern, without drops, to the running wave.</summary>
    /// <returns>Where to find the flag that says that the pattern has ended; no list when it was refused.</returns>
    public (IReadOnlyList<bool>? TaskEnded, int Index) SpawnPattern(int id, AttackType weakAgainst = AttackType.None)
    {
        if (Wave is null || _waveRoutine is null)
            return Refuse("wave not started");
        if (_willStopWave is not { value: false } willStop)
            return Refuse("wave is stopped");
        if (_taskEnded is not { } tasks)
            return Refuse("wave is finished");
        if (GetPattern(id, weakAgainst) is not { } pattern)
            return Refuse($"no such pattern {id}");

        InitEnemiesInPattern(pattern);
        return (tasks, StartTask(tasks, RunPattern(pattern, Wave, willStop)));

        static (IReadOnlyList<bool>?, int) Refuse(string reason)
        {
            Log.Warning($"Cannot spawn pattern: {reason}");
            return default;
        }
    }

    /// <summary>The flag is set however the steps end, so that one that fails can't hang the wave.</summary>
    private static IEnumerator<Wait> Reporting(List<bool> tasks, int index, IEnumerator<Wait> steps)
    {
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            tasks[index] = true;
        }
    }

    private int StartTask(List<bool> tasks, IEnumerator<Wait> steps)
    {
        var index = tasks.Count;
        tasks.Add(false);
        StartRoutine(Reporting(tasks, index, steps));
        return index;
    }

    private void Run(WaveData wave)
    {
        _willStopWave = new();
        _waveRoutine = StartRoutine(RunWave(wave, _willStopWave));
    }

    private IEnumerator<Wait> RunWave(WaveData wave, BoolHolder willStop)
    {
        yield return Wait.For(Preload(wave));
        if (CameraUtility.Instance.IsAlive)
            CameraUtility.Instance.AnimateSetDistanceFromCamera(wave.Camera_Distance, CameraMoveSeconds);
        yield return Wait.Seconds(WaveIntroDelay);

        if (!willStop.value)
            yield return Wait.For(RunPatternsAndBoss(wave, willStop));
        yield return Wait.Until(() => EndWaveCheck?.Invoke() ?? (EnemyAttack.Count == 0 && Collectable.Count == 0));
        Enemy.DestroyAll();

        var completed = !willStop.value && CountsAsCompleted(wave);
        Log.Info("Stop flag and wave routine reset.");
        if (_willStopWave == willStop)
            _willStopWave = null;

        // A stopped wave may wind down only after the next has begun, whose handle this then is.
        if (Wave == wave)
            _waveRoutine = null;
        if (!completed)
            yield break;

        Log.Info("wave completed");
        yield return Wait.Seconds(WaveOutroDelay);

        // By now the player may have given up, died, or been revived into a new try.
        if (CountsAsCompleted(wave))
            AnnounceCompletion(wave);
    }

    /// <summary>Leaves a warm copy of every model in the pool, so that none has to be built in mid-fight.</summary>
    private IEnumerator<Wait> Preload(WaveData wave)
    {
        var copies = new List<SceneObject>(wave.Enemy_Count);
        foreach (var enemy in wave.Patterns.SelectMany(pattern => pattern.Enemies).ToList())
        {
            if (EnemyTemplateMapping.FindModel(enemy) is not { } template || SpawnAsleep(template) is not { } copy)
                continue;

            copies.Add(copy);
            if (copies.Count % CopiesPreloadedPerFrame == 0)
                yield return Wait.Frame;
        }

        yield return Wait.Frame;
        foreach (var copy in copies.Where(copy => copy.IsAlive))
            Pool.Despawn(copy);

        static SceneObject? SpawnAsleep(Template template)
        {
            var wasActive = template.Prototype.Active;
            template.Prototype.Active = false;
            var copy = Pool.Spawn(template, parent: null);
            template.Prototype.Active = wasActive;
            return copy;
        }
    }

    private IEnumerator<Wait> RunPatternsAndBoss(WaveData wave, BoolHolder willStop)
    {
        var hasBoss = wave.Boss_Id > 0;
        var tasks = _taskEnded = new(wave.Patterns.Count + (hasBoss ? 1 : 0) + SpareCountForSummonPatterns);
        foreach (var pattern in wave.Patterns)
            StartTask(tasks, RunPattern(pattern, wave, willStop));
        if (hasBoss)
            StartTask(tasks, RunBoss(wave, willStop));

        yield return Wait.Until(() => !tasks.Contains(false));
        _taskEnded = null;
        Log.Info("enemy tasks ended");
    }

    private bool CountsAsCompleted(WaveData wave) =>
        Wave == wave
        && (!GameController.Instance.IsAlive || GameController.Instance.IsBattleRunning)
        && (WaveCompleteCheck?.Invoke() ?? true);

    private void AnnounceCompletion(WaveData wave)
    {
        if (IsLastWave)
        {
            Log.Info("Last wave completed.");
            LastWaveCompleted?.Invoke();
            return;
        }

        Log.Info($"Wave {WaveNumber} completed.");
        WaveCompleted?.Invoke();
        if (wave.IsTutorial)
            TutorialWaveCompleted?.Invoke();
    }
}
