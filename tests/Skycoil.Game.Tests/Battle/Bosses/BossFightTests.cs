/*
 * Runs bosses from the catalogue in a real wave and checks their summons, their parts and the
 * Kraken's tentacle moves. Meet has to come first, since it starts the wave and waits until the
 * boss has come down and can be damaged. The tentacle tests go through StillKraken, which leaves
 * the test as the one that starts the moves.
 */
using Skycoil.Content.Battle.Bosses;
using Skycoil.Engine.Animation;
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Bosses;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Tests.Battle.Waves;

namespace Skycoil.Game.Tests.Battle.Bosses;

public sealed class BossFightTests : WaveTest
{
    [Fact]
    public void A_summon_is_completed_except_while_its_creatures_live()
    {
        var summon = Place(new SummonPattern { patternId = Targets(2).Pattern_Id });
        summon.Do();
        Assert.True(summon.IsCompleted, "It was refused, as no wave runs.");

        // Meeting a boss also starts a wave, so the same summon that was refused above now takes
        // effect.
        var boss = Meet("Ironhorn");
        summon.Do();
        Seconds(1);
        Assert.False(summon.IsCompleted);

        boss.Kill();
        Seconds(2);
        Assert.True(summon.IsCompleted);
    }

    [Fact]
    public void A_boss_of_parts_shows_their_sum_and_falls_with_the_last()
    {
        var boss = Meet("Dawnbreaker");
        var parts = boss.SceneObject.Require<QOZBoss1>().BossPartList;
        // All parts but the first are killed, and the bar stands at 0.2, so the first holds a
        // fifth of the sum. A hit of its full hit points on the hull takes half of that, leaving
        // 0.1.
        foreach (var part in parts[1..])
            part.Kill();
        Frames(2);
        Assert.Equal(0.2f, boss.Damagable!.NormalizedHitPoint, 0.001f);

        // Half of a hit on the hull reaches the part.
        boss.Damage(parts[0].Hp);
        Frames(2);
        Assert.Equal(0.1f, boss.Damagable.NormalizedHitPoint, 0.001f);

        var deaths = 0;
        boss.DestroyedByDamage.Add(() => deaths++);
        boss.DamageByPercentage(100);
        Frames(2);
        Assert.Equal((1, false), (deaths, boss.IsAlive));
    }

    [Fact]
    public void Only_the_inner_tentacles_slap_and_each_hurts_from_its_wind_up_until_it_has_struck()
    {
        var moves = StillKraken();
        (moves.SlapInterval, moves.SlapWindUp, moves.SlapRelease) = (1f, 1f, 2f);
        var activeSeconds = new double[moves.Tentacles.Length];

        moves.SlapAll();
        // Stepping frame by frame adds up how long each tentacle's first collider is on. The outer
        // two must stay at 0, while the inner four reach 1.5 seconds each.
        for (var frame = 0; frame < 400; frame++)
        {
            Frames();
            foreach (var (i, tentacle) in moves.Tentacles.Index())
                activeSeconds[i] += tentacle.Colliders[0].Enabled ? FrameTime : 0;
        }

        Assert.Equal([0, 1.5, 1.5, 1.5, 1.5, 0], activeSeconds.Select(seconds => Math.Round(seconds, 1)));
        Assert.DoesNotContain(moves.Tentacles, tentacle => tentacle.TailAnimator.Reaches);
    }

    [Fact]
    public void Every_tentacle_splashes_once_and_a_jab_hurts_until_it_is_relaxed()
    {
        var moves = StillKraken();
        moves.SplashAll();
        Seconds(1.6);
        // Six tentacles with three attacks each; a second splash by any of them would raise the
        // count.
        Assert.Equal(6 * 3, EnemyAttack.Count);

        moves.JabAll();
        // The jab does not hurt at once. Its collider comes on later and stays on until RelaxAll,
        // which turns it off without a frame in between.
        Assert.False(moves.Tentacles[0].Colliders[0].Enabled);
        Seconds(3);
        Assert.True(moves.Tentacles[0].Colliders[0].Enabled);
        moves.RelaxAll();
        Assert.False(moves.Tentacles[0].Colliders[0].Enabled);
    }

    private QOZBossC StillKraken()
    {
        var kraken = Meet("Maelstrom").SceneObject;
        // With the tree and the animator running, the boss would choose moves and poses of its own
        // and disturb the measured times.
        kraken.Require<BehaviorTree>().Enabled = false;
        kraken.Require<Animator>().Enabled = false;
        var moves = kraken.Require<QOZBossC>();
        moves.RelaxAll();
        return moves;
    }

    /// <summary>The boss, once it has flown in.</summary>
    private Boss Meet(string name)
    {
        // The boss arrays must be filled before StartWave. The map has one wave and one boss,
        // which the closing Single relies on.
        var map = UseMap(waves: 1);
        map.Boss_Array = [BossCatalogue.All.Single(boss => boss.Sheet.Name == name).Sheet.Id];
        map.Boss_WaveNumber_Array = [1];
        Runner.SetWaveNumber(1);
        Runner.StartWave(map.WaveSettings[0], isTutorial: false, isTrial: false);
        RunUntil(() => Enemy.EnemyList.OfType<Boss>().Any(boss => boss.Transform.Position.Y < 2f && boss.CanBeDamaged()));
        return Enemy.EnemyList.OfType<Boss>().Single();
    }
}
