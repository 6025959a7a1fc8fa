/*
 * Checks how an enemy follows its path and when it leaves. Paths are written as timed points with
 * roles, entry, loop and exit, or as an approach that homes in on the player. A BoolHolder shared
 * with the enemy tells it that its time is up, and the tests set it themselves. Leaving is seen
 * from the enemy becoming inactive or vanishing from Enemy's lists.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Tests.Battle.Enemies;

namespace Skycoil.Game.Tests.Battle.Paths;

public sealed class EnemyPathTests : FieldTest
{
    // A second each of entry, transition, lap and exit.
    [Theory]
    [InlineData(false, 1f, 99, 4.0)]
    [InlineData(false, 2f, 99, 2.0)]
    [InlineData(true, 1f, 4.5, 6.0)]
    public void A_path_ends_after_the_lap_in_progress(bool loops, float tempo, double timeUpAt, double leavesAt)
    {
        var timesUp = new BoolHolder();
        var path = Path(loops, ('e', 0, 1.1f), ('e', 1, 0.9f), ('l', 2, 0.8f), ('l', 3, 0.8f), ('x', 4, -0.1f));
        var enemy = Spawn(new() { Enemy_Locus = path, CC_Multiplier = tempo }, timesUp: timesUp);

        var lowest = 0f;
        // Without loops the four stretches end at 4 seconds, or at 2 with tempo 2. With loops,
        // laps end at 3, 4 and 5; time is up at 4.5, so the lap runs on to 5 and the exit to 6. A
        // limit of 99 is never reached.
        RunUntil(() =>
        {
            timesUp.value = Time.Now >= timeUpAt;
            lowest = MathF.Min(lowest, enemy.Transform.Position.Y);
            return !enemy.IsActiveAndEnabled;
        });

        Assert.Equal(leavesAt, Time.Now, tolerance: 0.05);
        // Shows that the exit was really flown: its last point, at height -0.1, is 0.6 of a field
        // below the centre, about -3.46 in world units.
        Assert.InRange(lowest, -3.5f, -3.3f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_minion_is_safe_only_while_it_flies_its_entry(int entryPoints, bool damageableAtOnce)
    {
        (char, float, float)[] points = [('e', 0, 1.1f), ('e', 1, 1f), ('x', 5, -0.1f)];
        // Takes the last points of the list. With one entry point there is no entry stretch to
        // fly, so the minion can be hit at once; with two, it is safe for the first second.
        var minion = Spawn(new() { Enemy_Locus = Path(loops: false, points[^(entryPoints + 1)..]) });

        Assert.Equal(damageableAtOnce, minion.CanBeDamaged());
        Seconds(1.1);
        Assert.True(minion.CanBeDamaged());
    }

    [Fact]
    public void An_empty_path_ends_at_once_and_leaves_the_shell_fit_for_use()
    {
        var gun = new ShootingPatternData { Bullet_Id = 1, Spd = 1 };
        var nowhere = Hovering(gun);
        // A path without any points: the enemy is gone before Spawn returns.
        nowhere.Enemy_Locus = new();

        Spawn(nowhere);
        Assert.Empty(Enemy.EnemyList);
        Assert.Empty(Enemy.KillableEnemyList);
        Spawn(Hovering(gun));
        Frames(2);
        // One shot means that the enemy without a path never fired, and that the next user of the
        // shell fires normally.
        Assert.Equal(1, EnemyAttack.Count);
    }

    [Fact]
    public void With_no_player_an_approach_flies_straight_at_its_tempo()
    {
        var enemy = Spawn(Chaser(tempo: 2, stretchSeconds: 1));
        // Gets past the first frames, so that only steady flight is measured.
        Frames(5);
        var from = enemy.Transform.Position;
        Seconds(1);

        // Speed 2 at tempo 2 makes 4 speed units in the second, straight down.
        Assert.InRange(Vector3.Distance(from + Vector3.Down * (4 * SpeedUnit), enemy.Transform.Position), 0, 0.01f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void An_approach_finds_the_player_and_ends_when_time_is_up(float stretchSeconds)
    {
        // Well to the side of the enemy's way down, so a hit needs homing. This must also work
        // when the stretch has a duration of 0.
        var player = PlayerAt(1.2f, -1);
        var timesUp = new BoolHolder();
        var enemy = Spawn(Chaser(tempo: 1, stretchSeconds), timesUp: timesUp);
        Seconds(3);
        Assert.NotEmpty(player.Hits);

        timesUp.value = true;
        // This path has no exit points, so the enemy leaves at once instead of flying out.
        Frames();
        Assert.False(enemy.IsActiveAndEnabled);
    }

    private static WavePatternEnemyData Chaser(float tempo, float stretchSeconds) => new()
    {
        CC_Multiplier = tempo,
        Enemy_Locus = Path(loops: true, ('e', 0, 0.7f)),
        Enemy_Movement = new() { Approach_Data = [new() { Spd = 2, Homing_Strength = 3, Duration = stretchSeconds }] },
    };
}
