using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Battle.Waves;

namespace Skycoil.Game.Flow.Economy;

/// <summary>A rule that is plugged into the wave runner for as long as it is enabled.</summary>
public abstract class WaveHook : Component
{
    public required MapController MapController;

    // The runner announces a wave only when it has both.
    protected MapData Map => MapController.Map!;

    protected WaveData Wave => MapController.Wave!;

    /// <summary>Adds up to so many enemies of the map's special pattern to the wave that is starting.</summary>
    /// <returns>Those that were added, with nothing to drop yet.</returns>
    protected IReadOnlyList<WavePatternEnemyData> AddSpecialEnemies(int count)
    {
        if (Map.SpecialEnemyPattern == 0 || MapController.GetPattern(Map.SpecialEnemyPattern) is not { } pattern)
            return [];

        pattern.Enemy_Count_Limit = count;
        MapController.InitEnemiesInPattern(pattern);
        Wave.Patterns.Add(pattern);
        return pattern.Enemies;
    }
}
