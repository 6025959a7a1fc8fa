/*
 * Plays the patterns of the loaded campaign, then checks which patterns the book refuses and how a
 * zone derives its stages. The two tests that play patterns set a map, clear Completions and start
 * the game anew for each name, in that order, so that a completion belongs to the pattern at hand.
 * The other tests ask the book or a zone directly and start no wave. A refusal is an
 * InvalidDataException whose message leads the author to the file, the pattern and the squad.
 */
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Battle.Patterns;
using Skycoil.Content.Battle.Stages;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Tests.Battle.Waves;

namespace Skycoil.Game.Tests.Battle.Stages;

public sealed class CampaignTests : WaveTest
{
    private static PatternBook Book => Campaign.Loaded.Book;

    [Theory]
    [InlineData(15, 0.8f)]
    [InlineData(1000, 1.3f)]
    public void Every_pattern_ends_by_itself_and_leaves_the_field_empty(float damagePerSecond, float tempo)
    {
        Player.DamagePerSecond = damagePerSecond;
        foreach (var name in Book.Names)
        {
            // The map has two waves, so the first can complete without being the last. Both share
            // one setting object, so the tempo set on the first applies to both.
            UseMap(2, Book[name]).WaveSettings[0].CC_Multiplier = tempo;
            Completions.Clear();
            Game.StartGame();
            // The deadline is part of the condition, so a pattern that hangs ends the run and
            // fails below with a count of 0.
            var deadline = Time.Now + 120;
            RunUntil(() => Completions.Count > 0 || Time.Now > deadline);

            // The name stands on both sides only so that a failure shows which pattern it was.
            Assert.Equal((name, 1), (name, Completions.Count));
            Assert.Equal((name, 0, 0, 0), (name, Enemy.EnemyList.Count, EnemyAttack.Count, Collectable.Count));
        }
    }

    [Fact]
    public void No_enemy_of_a_timed_pattern_that_is_left_alone_appears_or_vanishes_in_view()
    {
        Runner.EndWaveCheck = () => true;
        // DamagePerSecond keeps its default of 0 here, so the player wears no enemy down and each
        // one flies its path undisturbed.
        foreach (var name in Book.Names.Where(name => Book[name].Pattern_Type == WavePatternType.Time))
        {
            UseMap(2, Book[name]).WaveSettings[0].CC_Multiplier = PatternBook.SlowestTempo;
            Completions.Clear();
            Game.StartGame();
            Dictionary<int, Vector3> before = [];
            // Each check compares the enemies with those of the check before, by SpawnedId. An id
            // found in just one of the two has appeared or vanished: a new enemy is judged by its
            // present position, a lost one by its last known position. The first snapshot is
            // empty, so the first enemies must also start out of view.
            RunUntil(() =>
            {
                var now = Enemy.EnemyList.ToDictionary(enemy => enemy.SpawnedId, enemy => enemy.Transform.Position);
                var changed = before.ExceptBy(now.Keys, enemy => enemy.Key)
                    .Concat(now.ExceptBy(before.Keys, enemy => enemy.Key));
                Assert.False(changed.Any(enemy => CameraUtility.Instance!.IsInsideViewRect(enemy.Value)), name);
                before = now;
                return Completions.Count > 0;
            }, $"the end of the pattern {name}");
        }
    }

    /// <summary>
    /// Type, creature, path and shift are judged together. A moth that hovers in a loop pattern is
    /// the fair squad of the next test, yet here the same path is refused for a tortoise, with a
    /// shift of 0.6, and in a timed pattern.
    /// </summary>
    [Theory]
    [InlineData(WavePatternType.Loop, "tortoise", "hover", 0, "loop for ever")]
    [InlineData(WavePatternType.Loop, "moth", "swoop", 0, "end where it begins")]
    [InlineData(WavePatternType.Loop, "moth", "hover", 0.6f, "leaves the player's range")]
    [InlineData(WavePatternType.Time, "moth", "hover", 0, "vanishes in plain sight")]
    [InlineData(WavePatternType.Time, "moth", "cross", 0.5f, "appears in plain sight")]
    [InlineData(WavePatternType.Time, "swift", "stalk", 0, "never chase")]
    [InlineData(WavePatternType.Time, "burr", "sink", 0, "not a trap")]
    [InlineData(WavePatternType.Time, "dodo", "sink", 0, "no creature \"dodo\"")]
    [InlineData(WavePatternType.Time, "moth", "maze", 0, "no path \"maze\"")]
    public void A_pattern_that_is_unfair_or_could_hang_is_refused(
        WavePatternType type, string creature, string path, float shift, string problem)
    {
        SquadSource squad = new() { Creature = creature, Formation = "one", Path = path, Shift = new(shift, 0) };

        var refusal = Assert.Throws<InvalidDataException>(
            () => Book.Add("a.json", "bad", new() { Type = type, Squads = [squad] }));

        Assert.StartsWith("a.json, bad: ", refusal.Message);
        Assert.Contains(problem, refusal.Message);
    }

    [Theory]
    [InlineData(WavePatternType.Time, "fall", "cross", "wall-3", "an enemy vanishes in plain sight, at [0.95, 0.5]")]
    [InlineData(
        WavePatternType.Loop, "hover", "swoop", "one", "a loop must end where it begins, at [0.17, 0.9], not at [0.8, 0.6]")]
    [InlineData(WavePatternType.Time, "fall", "cross", "one", "there is no creature \"hornett\"", "hornett")]
    [InlineData(WavePatternType.Time, "fall", "cross", "wall-9", "there is no formation \"wall-9\"")]
    public void A_refusal_names_the_squad_and_the_point_with_each_member_placed_by_its_formation(
        WavePatternType type, string fairPath, string path, string formation, string problem, string creature = "moth")
    {
        SquadSource fair = new() { Creature = "moth", Formation = "one", Path = fairPath };
        SquadSource squad = new() { Creature = creature, Formation = formation, Path = path };

        // The fair squad comes first, so the message has to pass over it and count the bad one as
        // squad 2, starting from 1.
        var refusal = Assert.Throws<InvalidDataException>(
            () => Book.Add("a.json", "bad", new() { Type = type, Squads = [fair, squad] }));

        // The whole message is compared, so the names must appear as the source gives them, even
        // one that matches no creature, such as "hornett".
        Assert.Equal(
            $"a.json, bad: squad 2 ({creature}, path \"{path}\", formation \"{formation}\"): {problem}", refusal.Message);
    }

    [Fact]
    public void A_pattern_serves_one_use_only_and_a_recast_one_is_a_record_of_its_own()
    {
        var cast = new Cast(500, new Dictionary<string, string> { ["gnat"] = "swift" });
        var swift = EnemyCatalogue.Creatures.First(creature => creature.Name == "swift");

        var recast = Book.FindId("swoops", PatternUse.Pool, cast);

        // Single also proves that the recast pattern has one record under its id. The authored
        // "swoops" must keep its own enemies, which the next check confirms.
        Assert.All(
            Book.Records.Single(record => record.Pattern_Id == recast).Enemies,
            enemy => Assert.Equal(swift.Id, enemy.Enemy_Id));
        Assert.NotEqual(swift.Id, Book["swoops"].Enemy_Array[0].Enemy_Id);
        // Asking for a pattern under the wrong use gives null from FindId but an exception from
        // SummonId.
        Assert.Null(Book.FindId("carriers", PatternUse.Pool));
        Assert.Throws<ArgumentException>(() => Book.SummonId("swoops"));
    }

    [Fact]
    public void A_zone_grows_from_its_easy_patterns_to_all_of_them_and_never_repeats_one_in_the_next_wave()
    {
        var zone = new ZoneSource
        {
            World = 2,
            Zone = 3,
            Swarms = ["a", "b", "c", "d", "e"],
            Gunners = ["g"],
            Hazards = ["h"],
            Waves = new(4, 6),
            Toughness = new(1, 2),
            Supply = new int[10],
            Bosses = { [10] = new() { Name = "boss" } },
        };

        var (first, last) = (zone.Derive(1), zone.Derive(10));

        // Each string joins the names of a wave's pools A, B and C. Stage 1 has four waves, the
        // lower end of Waves, and draws on no swarms but a and b.
        Assert.Equal(["b", "ag", "bg", "agh"], first.Waves.Select(wave => string.Concat([.. wave.A, .. wave.B, .. wave.C])));
        Assert.Equal(zone.Swarms, last.Waves.SelectMany(wave => wave.A).Distinct().Order());
        Assert.All(last.Waves.Zip(last.Waves.Skip(1)), pair => Assert.Empty(pair.First.A.Intersect(pair.Second.A)));
        // Stage 10 has seven waves, one more than the upper end of Waves, with the boss in the
        // last, and its toughness is the upper end, 2.
        Assert.Equal((7, "boss", 2f), (last.Waves.Length, last.Waves[^1].Boss?.Name, last.Toughness));
    }
}
