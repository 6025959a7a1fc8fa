/*
 * Follows an enemy from spawning to removal: what a kill pays, how long the dead one stays, what
 * it hurts, and in what state its pooled shell and model return. Enemies come from FieldTest's
 * Spawn, and the results are read from the shared lists in Enemy and EnemyAttack and from the
 * Stash. As shells are reused, several tests kill or clear an enemy and then spawn another to look
 * for leftovers.
 */
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Battle.Rewards;

namespace Skycoil.Game.Tests.Battle.Enemies;

public sealed class EnemyTests : FieldTest
{
    [Fact]
    public void The_combo_rises_before_a_kill_is_scored()
    {
        Place(new ComboController());
        // Select is lazy: the three kills happen one after another when ToArray runs the query, so
        // it must be enumerated just once.
        var scores = Enumerable.Range(0, 3).Select(_ =>
        {
            Spawn(Hovering()).Damage(1000);
            return Stash.Score;
        });

        // These are running totals, so the kills pay 110, 111 and 113. Without a combo the same
        // enemy pays 100, so even the first kill already has the raised combo.
        Assert.Equal([110, 221, 334], scores.ToArray());
    }

    [Theory]
    [InlineData("gnat")]
    [InlineData("moth")]
    [InlineData("stag")]
    public void A_killed_minion_stays_a_second_and_comes_back_whole(string creature)
    {
        var large = Hovering();
        large.Size = 2;
        var minion = Spawn(large, creature);
        var model = minion.EnemyModel!;
        Assert.Equal((2, 2), (minion.Transform.LocalScale.X, minion.Rigidbody!.Mass));

        minion.Kill();
        Seconds(0.9);
        // After 0.9 seconds the minion can no longer be killed but is still on the field; at 1.1
        // seconds it has left EnemyList too.
        Assert.Empty(Enemy.KillableEnemyList);
        Assert.True(minion.IsActiveAndEnabled);
        Seconds(0.2);
        Assert.Empty(Enemy.EnemyList);

        // The pool hands back the same shell, now with data of size 1, so scale, mass, colour and
        // collider must all have been restored.
        Assert.Same(minion, Spawn(Hovering(), creature));
        Seconds(0.2);
        Assert.Same(model, minion.EnemyModel);
        var picture = model.GetInChildren<SpriteRenderer>()!;
        Assert.Equal(
            (Vector3.One, Color.White, 1), (picture.Transform.WorldScale, picture.Color, minion.Rigidbody.Mass));
        Assert.InRange(picture.Transform.Position.Length(), 0, 0.001f);
        Assert.True(minion.CanBeDamaged() && model.Require<Collider>().Enabled);
    }

    [Fact]
    public void Clearing_the_field_pays_nothing_and_cancels_a_pending_removal()
    {
        Spawn(Hovering()).Kill();
        Spawn(Hovering());
        Spawn(Hovering(), "burr");
        Seconds(0.5);

        // Half a second into the dead minion's last second, its removal is still pending.
        Enemy.DestroyAll();
        Assert.Empty(Enemy.EnemyList);
        Assert.Empty(Enemy.KillableEnemyList);
        // Only the one real kill has paid; the two enemies cleared away add nothing.
        Assert.Equal(100, Stash.Score);

        PatternEnemy[] reused = [Spawn(Hovering()), Spawn(Hovering())];
        // Runs past the moment when the old removal was due; had it survived, it would take one of
        // the reused shells.
        Seconds(1);
        Assert.Equal(reused, Enemy.EnemyList);
    }

    [Theory]
    [InlineData("gnat", true, false)]
    [InlineData("tortoise", true, true)]
    [InlineData("burr", false, true)]
    public void Only_traps_are_harmless_to_touch(string creature, bool hurts, bool indestructible)
    {
        // The enemy hovers at the origin, so this player touches it from the start.
        var player = PlayerAt(0, 0);
        var enemy = Spawn(Hovering(), creature);
        Frames(3);

        Assert.Equal((hurts, indestructible), (player.Hits.Count > 0, enemy.IsIndestructible()));
    }

    [Fact]
    public void A_model_with_a_drop_of_its_own_gives_the_shell_back_as_it_was()
    {
        var minion = (Minion)Spawn(Hovering(), "herald");
        minion.Kill();
        Frames(2);

        // This shell leaves at once instead of staying a second. The delay and the drop spawner
        // checked below must be its own again, since another model may get the shell next.
        Assert.Equal((1, false), (Collectable.Count, minion.IsActiveAndEnabled));
        Assert.Equal(1f, minion.DestroyAfterOnDeath);
        Assert.NotEqual("herald", minion.WeaponDropSpawner?.SceneObject.Template?.Name);
    }

    [Fact]
    public void A_weak_spot_hurts_its_boss_whose_death_clears_all_shots()
    {
        // An ordinary enemy supplies the one shot that the boss's death has to clear.
        Spawn(Hovering(new ShootingPatternData { Bullet_Id = 1, Spd = 1 }));
        var root = new SceneObject("Boss");
        var boss = root.Add(new Boss { HitPoint = 100, Enemy_Hp_Multiplier = 1.5f, Damagable = root.Add<Damagable>() });
        var spot = root.Child("Eye").Add(new EnemyDelegate { Enemy = boss, DamageMultiplier = 2 });
        var deaths = 0;
        spot.DestroyedByDamage.Add(() => deaths++);
        Scenes.Active.Add(root);
        Frames(2);

        spot.Damage(70);
        // The boss starts with 100 × 1.5 = 150 points, and the spot doubles 70 to 140, which
        // leaves 10. The next hit, 5 × 2, is exactly fatal, and the score is the full 150.
        Assert.Equal((10, 1), (boss.Damagable!.HitPoint, EnemyAttack.Count));
        spot.Damage(5);
        Frames();
        Assert.Equal((1, 0, 150), (deaths, EnemyAttack.Count, Stash.Score));
        Assert.DoesNotContain(boss, Enemy.EnemyList);
    }
}
