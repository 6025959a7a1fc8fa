using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Waves;

namespace Skycoil.Game.Battle.Bosses;

/// <summary>A pattern that a boss can add to the running wave.</summary>
public sealed class SummonPattern : Component
{
    public int patternId;

    /// <summary>The colour that the summoned enemies are weak against.</summary>
    public AttackType enemyWeakness;

    private (IReadOnlyList<bool>? Ended, int Index) _task;

    /// <summary>Also before the first summon, and after one that was refused.</summary>
    public bool IsCompleted => _task.Ended?[_task.Index] ?? true;

    public void Do() =>
        _task = MapController.Instance.IsAlive ? MapController.Instance.SpawnPattern(patternId, enemyWeakness) : default;

    /// <summary>Warns when a task's input holds none.</summary>
    internal static SummonPattern? In(Shared<Component?> input)
    {
        if (input.Value is SummonPattern { IsDestroyed: false } summon)
            return summon;

        Log.Warning("SummonPattern not found");
        return null;
    }
}
