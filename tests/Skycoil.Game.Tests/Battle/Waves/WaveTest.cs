using Skycoil.Content;
using Skycoil.Content.Battle;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Battle.Waves;

namespace Skycoil.Game.Tests.Battle.Waves;

/// <summary>The base of tests that run waves on the real battle rig.</summary>
public abstract class WaveTest : EngineTest
{
    /// <summary>Where the tests' own patterns are numbered from, clear of the authored ones.</summary>
    private int _lastPatternId = 900_000;

    protected WaveTest()
    {
        GameContent.Register();
        ContactLayers.Apply();
        Game = new GameController();
        Runner = BattleRig.AddTo(Scenes.Active, Game);
        Player = Place(new PracticePlayer());
        Frames();
        Runner.WaveCompleted += () => Completions.Add("wave");
        Runner.LastWaveCompleted += () => Completions.Add("last");
    }

    protected GameController Game { get; }

    protected MapController Runner { get; }

    protected PracticePlayer Player { get; }

    protected List<string> Completions { get; } = [];

    protected List<WavePatternEnemyData> WaveEnemies => [.. Runner.Wave!.Patterns.SelectMany(pattern => pattern.Enemies)];

    /// <summary>Unarmed enemies of 100 hit points that hang in the field until they are killed.</summary>
    protected WavePatternData Targets(int count, string creature = "moth")
    {
        var kind = EnemyCatalogue.Creatures.First(candidate => candidate.Name == creature);
        var pattern = new WavePatternData
        {
            Pattern_Id = ++_lastPatternId,
            Enemy_Array = [.. Enumerable.Range(0, count).Select(_ => Target())],
        };
        Resources.Register($"pattern{pattern.Pattern_Id}", () => pattern);
        return pattern;

        WavePatternEnemyData Target() => new()
        {
            Enemy_Id = kind.Id,
            Enemy_Type = kind.Type,
            Hp = 100,
            Enemy_Locus = new() { Pass_Through_Points = [new() { Pass_Through_Pos = new(0.5f, 0.75f, 0) }] },
        };
    }

    /// <summary>Sets a map whose waves all hold these patterns, one in each pool.</summary>
    protected MapData UseMap(int waves, params WavePatternData[] patterns)
    {
        var setting = new MapWaveSettingData
        {
            Patterns_Pool_A = Pool(0),
            Patterns_Pool_B = Pool(1),
            Patterns_Pool_C = Pool(2),
        };
        Runner.SetMap(new() { WaveSettings = [.. Enumerable.Repeat(setting, waves)], WeaponIds = [1, 2, 3] });
        return Runner.Map!;

        int[] Pool(int index) => index < patterns.Length ? [patterns[index].Pattern_Id] : [];
    }

    protected void RunUntilWaveEnded()
    {
        var waiting = Player.StartRoutine(Runner.WaitForWaveEnded());
        RunUntil(() => waiting.IsDone);
    }
}
