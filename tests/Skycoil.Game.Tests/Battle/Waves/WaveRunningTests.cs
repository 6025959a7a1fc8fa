/*
 * Runs whole waves on the battle rig and checks how they spawn, end and complete. A wave first
 * ends, when its patterns are done, and completes a moment later; RunUntilWaveEnded waits for the
 * former, and Completions records the latter as "wave" or "last". Several tests act between those
 * two moments or stop a wave early, to show that work left over from one wave neither completes
 * nor disturbs another. Time moves only through Seconds, RunUntil and RunUntilWaveEnded.
 */
using Skycoil.Content.Battle.Enemies;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Tests.Battle.Waves;

public sealed class WaveRunningTests : WaveTest
{
    [Fact]
    public void A_battle_goes_through_its_stages_to_the_win()
    {
        List<int> stages = [];
        Game.GameStageChanged += () => stages.Add((int)Game.GameStage);
        UseMap(2, Targets(2), Targets(1, "burr"));
        Player.DamagePerSecond = 1000;

        Game.StartGame();
        RunUntil(() => Completions.Count == 1);
        Assert.Empty(Enemy.EnemyList);
        Game.StartNextWave();
        RunUntil(() => Completions.Count == 2);

        Assert.Equal(["wave", "last"], Completions);
        // Both waves pass through 2 and 3, then the first ends in 4 and the last in 6.
        Assert.Equal([2, 3, 4, 2, 3, 6], stages);
        Assert.Equal(1, Settings.GetInt("VUJ_FLIGHT_COUNT"));
    }

    [Fact]
    public void Quick_kills_score_more_and_more()
    {
        UseMap(1, Targets(3));
        Game.StartGame();
        RunUntil(() => Enemy.KillableEnemyList.Count == 3);
        List<int> scores = [];
        Stash.Instance!.ScoreChanged += scores.Add;

        // No frame runs between this call and the check, so the three kills follow each other
        // without a pause that could break the combo.
        Game.KillAllEnemy();

        Assert.Equal([110, 221, 334], scores);
    }

    [Theory]
    [InlineData("give up")]
    [InlineData("die")]
    [InlineData("restart")]
    public void A_wave_does_not_complete_after_what_happens_in_its_last_second(string happening)
    {
        // Without patterns the wave has nothing to spawn, so its end comes quickly and the test
        // can act before the completion.
        UseMap(2);
        Game.StartGame();
        RunUntilWaveEnded();

        if (happening == "give up")
            Game.PlayerGiveUp();
        else if (happening == "die")
            Runner.WaveCompleteCheck = () => false;
        else
            Runner.StartWave();
        // The wait must outlast the old wave's pending completion, yet stay short of the one that
        // the restarted, equally empty wave could earn.
        Seconds(1.5);

        Assert.Empty(Completions);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_stopped_wave_spawns_no_more_and_winds_down_without_completing(double stopAfter)
    {
        var pattern = Targets(2);
        // The second enemy is due 2 seconds after the first, so a stop can come with spawns still
        // outstanding.
        pattern.Enemy_Array[1].Spawn_Time = 2;
        UseMap(2, pattern);
        Game.StartGame();
        Seconds(stopAfter);

        Runner.StopWave();
        RunUntilWaveEnded();
        // The extra seconds would reveal a late spawn or a late completion.
        Seconds(4);

        Assert.Empty(Enemy.EnemyList);
        Assert.Empty(Completions);
    }

    [Fact]
    public void A_wave_that_starts_before_the_stopped_one_has_wound_down_still_takes_summons()
    {
        UseMap(1, Targets(1));
        Game.StartGame();
        Seconds(1);
        Game.ToNonGameMode();
        // The new wave starts with no time in between, so the old one is still winding down. When
        // that finishes, it must not take away what the new wave needs for summons; a null
        // TaskEnded would mean a refusal.
        Game.StartGame();
        Seconds(3);

        Assert.NotNull(Runner.SpawnPattern(Targets(1).Pattern_Id).TaskEnded);
    }

    [Fact]
    public void The_tempo_stretches_spawn_delays_and_a_timed_pattern_s_end()
    {
        // A tempo of 2 doubles the times: the first spawn moves from 1 to 2, the end from 2 to 4,
        // and both are seen 2 seconds later, at 4 and 6. The second enemy's 3 becomes 6, past the
        // end of the pattern, so time has to cut it off.
        var pattern = Targets(2);
        (pattern.Pattern_Type, pattern.Pattern_Duration, pattern.cc) = (WavePatternType.Time, 2, 2);
        (pattern.Enemy_Array[0].Spawn_Time, pattern.Enemy_Array[1].Spawn_Time) = (1, 3);
        UseMap(1, pattern);
        Game.StartGame();
        var start = Time.Now;

        RunUntil(() => Enemy.EnemyList.Count > 0);
        Assert.Equal(4, Time.Now - start, 0.1);
        RunUntilWaveEnded();
        Assert.Equal(6, Time.Now - start, 0.1);
        Assert.Contains("Pattern time is up.", Logged);
    }

    [Fact]
    public void A_summoned_pattern_holds_the_wave_open_and_its_flag_stays_readable()
    {
        var summon = Targets(1).Pattern_Id;
        UseMap(2, Targets(1));
        // Outside a wave a summon is refused, which shows as a null TaskEnded.
        Assert.Null(Runner.SpawnPattern(summon).TaskEnded);
        Game.StartGame();
        RunUntil(() => Enemy.KillableEnemyList.Count == 1);

        // A summon reports through one slot of an array, so the caller has to keep both the array
        // and the index.
        var (ended, index) = Runner.SpawnPattern(summon, AttackType.Green);
        Enemy.KillableEnemyList[0].Kill();
        Seconds(10);
        // The wave's own enemy is dead by now, and the summoned one alone keeps the wave from
        // completing.
        Assert.False(ended![index]);
        Assert.Equal(AttackType.Green, Assert.Single(Enemy.KillableEnemyList).WeakAgainstAttackType);

        Game.KillAllEnemy();
        RunUntil(() => Completions.Count == 1);
        Game.StartNextWave();
        Seconds(3);
        // The next wave must not reset or reuse the slots of the one before, since a caller may
        // still read them.
        Assert.True(ended[index]);
    }

    [Fact]
    public void A_boss_wave_eases_the_camera_back_without_changing_speeds_and_lasts_until_the_boss_dies()
    {
        Runner.EnemyTemplateMapping.BossTemplates[99] =
            new("Boss", root => root.Add(new Boss { HitPoint = 50, Damagable = root.Add<Damagable>() }));
        var map = UseMap(1);
        (map.Boss_Array, map.Boss_WaveNumber_Array, map.Boss_CameraDistance_Array) = ([99], [1], [7]);
        map.Enemy_Hp_Multiplier = 3;
        var field = CameraUtility.Instance!;
        Game.StartGame();

        Seconds(0.52);
        // After about half a second the distance is near 6, still short of the map's 7, so the
        // camera glides and doesn't jump.
        Assert.Equal(6, field.DistanceFromCamera, 0.07);
        Seconds(10);
        // 8.083 is 2 × 7 × tan 30°, so the distance has reached 7. The boss's 150 hit points are
        // his 50 times the map's 3.
        Assert.Equal(8.083, field.GetViewportToWorldHeight(), 0.001);
        Assert.Equal(0.5774, field.GetTravelSpeed(), 0.0001);
        Assert.Equal(150, Assert.Single(Enemy.KillableEnemyList).Damagable!.HitPoint);

        Game.KillAllEnemy();
        RunUntil(() => Completions.Count == 1);
    }

    [Fact]
    public void Missing_patterns_and_templates_are_logged_and_the_wave_goes_on()
    {
        var unknown = Targets(1);
        unknown.Enemy_Array[0].Enemy_Id = -1;
        var map = UseMap(1, unknown, new WavePatternData { Pattern_Id = -1 });
        (map.Boss_Array, map.Boss_WaveNumber_Array) = ([99], [1]);

        Game.StartGame();
        RunUntil(() => Completions.Count == 1);

        // One error each for the enemy id -1, the pattern that was never registered and the boss
        // without a template.
        Assert.Equal(3, TakeErrors().Length);
    }

    [Fact]
    public void An_enemy_that_gets_no_model_is_skipped_and_its_shell_given_back()
    {
        var model = EnemyCatalogue.Creatures.First(creature => creature.Name == "moth").Template;
        // The pool of the moth's model is capped at one before the wave starts, so two of the
        // three targets get none.
        BattlePools.InGame.PreloadTemplate(new TemplatePreloadSetting
        {
            m_Template = model,
            m_SpawnActive = false,
            m_RuntimeActiveStateOnTemplate = eRuntimeActiveStateOnTemplate.ForceInactive,
            m_PoolLimit = 1,
        });
        UseMap(1, Targets(3));
        Game.StartGame();
        Seconds(3);

        Assert.Single(Enemy.EnemyList);
        Game.KillAllEnemy();
        // The wave completes although two enemies never appeared, so skipped ones are not waited
        // for.
        RunUntil(() => Completions.Count == 1);
        Assert.Equal((0, 0), (EnemyAttack.Count, Collectable.Count));
    }
}
