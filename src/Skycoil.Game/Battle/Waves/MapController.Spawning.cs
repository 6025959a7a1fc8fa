/*
 * Plays out the patterns and the boss of a running wave as routines. RunPattern starts one
 * RunEnemy task per enemy, which waits for its moment, lets SpawnEnemy put a model into a pooled
 * shell, and then watches that shell until it is out of play. Two shared flags cut the waits
 * short: willStop belongs to the whole wave, timesUp to a single pattern. Raising them ends the
 * tasks here but does not remove enemies that are already on the field.
 */
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Looks;
using Skycoil.Game.Battle.Paths;
using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Game.Battle.Waves;

public sealed partial class MapController
{
    /// <summary>The pool's name for the shell that carries a model along its path.</summary>
    public const string EnemyShellName = "Enemy";

    public const string TrapShellName = "Trap";

    /// <summary>Far out of sight, until the enemy's path or the boss's behaviour places it.</summary>
    private static readonly Vector3 SpawnPosition = new(0, 100, 0);

    /// <summary>Logs each spawn, and names each shell after its enemy and pattern.</summary>
    public bool DebugLogEnemySpawn;

    private static string Label(WavePatternData pattern) => $"{nameof(MapController)} Pattern {pattern.Pattern_Id}";

    /// <summary>
    /// An enemy may be switched off rather than destroyed, so both are tested. Null counts as out
    /// of play.
    /// </summary>
    private static bool IsInPlay(SceneObject enemy) => enemy is { IsDestroyed: false, IsActiveInHierarchy: true };

    /// <summary>
    /// Runs for each spawn, None included, because a pooled model may still show the colour of its
    /// last use. The enum's number selects the look, so reordering AttackType would change what is
    /// shown.
    /// </summary>
    private static void ShowWeakness(SceneObject model, AttackType colour)
    {
        if (model.Get<MaterialChanger>() is { } materials)
        {
            materials.Which = (int)colour;
            materials.UseMaterial();
        }

        if (model.Get<OffsetChanger>() is { } offsets)
        {
            offsets.Which = (int)colour;
            offsets.ApplyOffset();
        }
    }

    private IEnumerator<Wait> RunPattern(WavePatternData pattern, WaveData wave, BoolHolder willStop)
    {
        var timed = pattern.Pattern_Type == WavePatternType.Time;
        // With 10 seconds and factors of 1.5 and 2, the pattern lasts 30 seconds.
        var duration = pattern.Pattern_Duration * pattern.cc * wave.CC_Multiplier;
        Log.Info($"{Label(pattern)} Start: {pattern.Pattern_Type}{(timed ? $" duration={duration}" : "")}");

        var timesUp = new BoolHolder();
        var enemiesEnded = new List<bool>(pattern.Enemy_Count);
        foreach (var enemy in pattern.Enemies)
        {
            // Without a timer the pattern lasts until its enemies are gone, so their paths loop.
            // This is set before the task starts, since spawning hands the same data to the shell.
            enemy.Enemy_Locus.Is_Looping = !timed;
            StartTask(enemiesEnded, RunEnemy(enemy, pattern, willStop, timesUp));
        }

        if (timed)
            CallAfter(duration, () => timesUp.value = true);

        // A trap's task ends once it has spawned, so traps don't hold the pattern open. With no
        // enemies there is nothing to wait for, even in a timed pattern.
        yield return Wait.Until(() => willStop.value || timesUp.value || !enemiesEnded.Contains(false));
        Log.Info($"{Label(pattern)} time's up or all enemy left or died.");
        Log.Info($"{Label(pattern)} End");
    }

    private IEnumerator<Wait> RunEnemy(
        WavePatternEnemyData enemy, WavePatternData pattern, BoolHolder willStop, BoolHolder timesUp)
    {
        // Counted from the start of the pattern: a Spawn_Time of 2 with a multiplier of 1.5 means
        // 3 seconds in. If the pattern's time is up before that, the enemy is not spawned.
        var spawnTime = Time.Now + enemy.CC_Multiplier * enemy.Spawn_Time;
        yield return Wait.Until(() => Time.Now >= spawnTime || willStop.value || timesUp.value);
        if (willStop.value || timesUp.value)
        {
            Log.Warning(willStop.value ? "Wave is cancelled." : "Pattern time is up.");
            yield break;
        }

        if (SpawnEnemy(enemy, pattern, timesUp) is { } shell && enemy.Enemy_Type != EnemyType.Trap)
            yield return Wait.Until(() => !IsInPlay(shell) || willStop.value || timesUp.value);
    }

    /// <summary>The active shell; null when the enemy has no template, or the pool no copy to spare.</summary>
    private SceneObject? SpawnEnemy(WavePatternEnemyData enemy, WavePatternData pattern, BoolHolder timesUp)
    {
        if (DebugLogEnemySpawn)
            Log.Info($"{Label(pattern)} spawn {enemy.Enemy_Type}/{enemy.Enemy_Id}");
        if (EnemyTemplateMapping.FindModel(enemy) is not { } template)
        {
            Log.Error($"{Label(pattern)}: there is no template for {enemy.GetModelName()}.");
            return null;
        }

        var shellName = enemy.Enemy_Type == EnemyType.Trap ? TrapShellName : EnemyShellName;
        if (Pool.SpawnDetached(shellName, SpawnPosition, Transform.Rotation) is not { } shell)
            return null;
        if (Pool.Spawn(template, shell.Transform) is not { } model)
        {
            // The shell has already left the pool, so it must go back, or each failure would use
            // one up.
            Pool.Despawn(shell);
            return null;
        }

        ShowWeakness(model, enemy.WeakAgainstAttackType);
        if (DebugLogEnemySpawn)
            shell.Name = $"{shellName} {enemy.Enemy_Id} ({Label(pattern)})";
        // Data, model and flag are handed over before anything is switched on, so that no
        // component wakes up with those of an earlier enemy.
        shell.Get<IUseEnemyData>()?.EnemyData = enemy;
        shell.Get<IEnemyModel>()?.EnemyModel = model;
        shell.Get<EnemyLocusController>()?.PatternTimesUp = timesUp;
        model.Active = true;
        shell.Active = true;
        return shell;
    }

    private IEnumerator<Wait> RunBoss(WaveData wave, BoolHolder willStop)
    {
        if (willStop.value)
        {
            Log.Warning("Wave is cancelled.");
            yield break;
        }

        Log.Info($"{nameof(MapController)} spawn Boss {wave.Boss_Id}");
        if (!EnemyTemplateMapping.BossTemplates.TryGetValue(wave.Boss_Id, out var template))
        {
            Log.Error($"There is no template for Boss {wave.Boss_Id}.");
            yield break;
        }

        // It is dormant until it enters the scene, which is when its parts work out their hit points.
        var boss = template.Build();
        boss.Transform.SetPose(SpawnPosition, Transform.Rotation);
        foreach (var part in boss.GetAllInChildren<BossPart>(includeInactive: true))
            part.Enemy_Hp_Multiplier = wave.Enemy_Hp_Multiplier;
        Scenes.Active.Add(boss);

        // A boss has no time limit: the task lasts until it leaves play or the wave is stopped.
        yield return Wait.Until(() => !IsInPlay(boss) || willStop.value);
    }
}
