/*
 * Builds a wave from the map's settings and hands it to Run. StartWave creates the wave's record,
 * chooses a boss or health drops, draws up to one pattern from each of three pools, and then
 * prepares the enemies and spreads the drops. Events before and after the preparation let
 * listeners step in, so the order of these steps is part of what they rely on. Patterns are shared
 * records, which is why their enemies are written afresh for each wave.
 */
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Battle.Waves;

public sealed partial class MapController
{
    public const int TutorialMapId = 1;

    private const float Percent = 0.01f;

    /// <summary>Leaves the map's and the wave's factors on hit points out.</summary>
    public bool IgnoreHpMultiplier;

    /// <summary>Plays the tutorial wave whether or not the backend asks for it.</summary>
    public bool TestTutorialWave;

    /// <summary>The patterns are drawn; listeners may still change the wave's multipliers, drops and patterns.</summary>
    public event Action? WaveAboutToStart;

    public event Action? TutorialWaveAboutToStart;

    /// <summary>The drops are given out; listeners may still append patterns that they have prepared themselves.</summary>
    public event Action? WaveStarted;

    public event Action? TutorialWaveStarted;

    /// <summary>
    /// With no live PlayFabManager, only TestTutorialWave can ask for the tutorial.
    /// </summary>
    private bool WantsTutorialWave =>
        TestTutorialWave || (PlayFabManager.instance.IsAlive && PlayFabManager.instance.NeedTutorialWave());

    /// <summary>Starts the current wave of the map.</summary>
    public void StartWave()
    {
        if (MapToStartIn() is not { } map)
            return;

        var isTutorial = map.MapId == TutorialMapId && WaveNumber == 1 && WantsTutorialWave;
        // Wave numbers start at 1, so wave 1 reads WaveSettings[0]. The tutorial setting stands in
        // for that wave on the tutorial map only.
        StartWave(isTutorial ? map.TutorialWaveSetting : map.WaveSettings[WaveNumber - 1], isTutorial, isTrial: false);
    }

    public void StartWave(MapWaveSettingData setting, bool isTutorial, bool isTrial)
    {
        // Checked here as well, since callers can come straight to this overload with a setting of
        // their own.
        if (MapToStartIn() is not { } map)
            return;

        UpdateDropChances();
        // A wave asked for as both tutorial and trial runs as a tutorial only.
        var wave = Wave = NewWave(map, setting, isTutorial, isTrial && !isTutorial);
        ChooseBossOrHealth(wave, map);
        // A pool's position picks its weakness: pool B, at index 1, takes the second attack type,
        // or None if the list is shorter. A missing pool draws nothing.
        int[]?[] pools = [setting.Patterns_Pool_A, setting.Patterns_Pool_B, setting.Patterns_Pool_C];
        foreach (var (index, pool) in pools.Index())
            DrawPattern(wave, pool ?? [], setting.Weak_Against_Attack_Types.ElementAtOrDefault(index, AttackType.None));

        Log.Info($"Wave {WaveNumber} about to start.");
        WaveAboutToStart?.Invoke();
        if (isTutorial)
            TutorialWaveAboutToStart?.Invoke();

        // Has to follow the events above, so that changed multipliers and added patterns reach the
        // enemies, and to precede SpreadDrops, because it wipes the drops on each enemy.
        wave.Patterns.ForEach(InitEnemiesInPattern);
        SpreadDrops(wave, map);

        Log.Info($"Wave {WaveNumber} started.");
        WaveStarted?.Invoke();
        if (isTutorial)
            TutorialWaveStarted?.Invoke();

        Run(wave);
    }

    /// <summary>Gives the pattern's enemies the current wave's multipliers and the pattern's colour, and no drops.</summary>
    public void InitEnemiesInPattern(WavePatternData pattern)
    {
        var wave = Wave ?? throw new InvalidOperationException("There is no wave to prepare a pattern for.");
        // Covers only the first Enemy_Count enemies: with 8 in the array and a limit of 5, the
        // last 3 keep their old values. Set the limit before this runs.
        foreach (var enemy in pattern.Enemies)
        {
            enemy.Enemy_Hp_Multiplier = wave.Enemy_Hp_Multiplier;
            // The two tempo factors multiply: 1.2 for the wave and 1.5 for the pattern give 1.8.
            enemy.CC_Multiplier = wave.CC_Multiplier * pattern.cc;
            enemy.WeaponDrop = null;
            enemy.CoinDropAmount = 0;
            enemy.GemDropAmount = 0;
            enemy.WillSpawnHealth = false;
            enemy.IsTutorial = wave.IsTutorial;
            enemy.WeakAgainstAttackType = pattern.Weak_Against_Attack_Type;
        }
    }

    /// <summary>Null, with the reason in the log, when no wave can start now.</summary>
    private MapData? MapToStartIn()
    {
        if (_willStopWave is not null)
            Log.Info("Wave already started.");
        else if (Map is null)
            Log.Error("Cannot start wave: no map is set.");
        else if (WaveNumber < 1 || WaveNumber > WaveCount)
            Log.Info($"Wave number {WaveNumber} out of range.");
        else
            return Map;
        return null;
    }

    private WaveData NewWave(MapData map, MapWaveSettingData setting, bool isTutorial, bool isTrial)
    {
        if (isTutorial)
            Log.Info("Start as tutorial wave.");
        if (isTrial)
            Log.Info("Start as trial wave.");

        // Counted in percent: a value of 20 makes the last coin factor 1 + 0.01 * 20 = 1.2.
        var coinBonus = ShipData.Current.GeneralUpgrade.GetValue(GeneralUpgradeType.CoinUp);
        return new()
        {
            IsTutorial = isTutorial,
            IsTrial = isTrial,
            Enemy_Hp_Multiplier = IgnoreHpMultiplier ? 1f : map.Enemy_Hp_Multiplier * setting.Enemy_Hp_Multiplier,
            CC_Multiplier = setting.CC_Multiplier,
            Coin_Drop_Multiplier = map.Coin_Drop_Multiplier * setting.Coin_Drop_Multiplier * (1 + Percent * coinBonus),
        };
    }

    private void ChooseBossOrHealth(WaveData wave, MapData map)
    {
        // The two boss arrays run in parallel: with boss waves [5, 10], wave 10 has index 1 and
        // takes Boss_Array[1]. A wave that isn't listed, or has no boss at its index, gets health
        // drops instead.
        var index = Array.IndexOf(map.Boss_WaveNumber_Array, WaveNumber);
        if (index < 0 || index >= map.Boss_Array.Length)
        {
            wave.Health_Drops = GetHealthDropCount?.Invoke() ?? DefaultHealthDropCount();
            return;
        }

        wave.Boss_Id = map.Boss_Array[index];
        wave.Camera_Distance = map.Boss_CameraDistance_Array.ElementAtOrDefault(index, WaveData.DefaultCameraDistance);
    }

    private void DrawPattern(WaveData wave, int[] pool, AttackType weakAgainst)
    {
        // Works on a copy, so that taking out ids leaves the map's pool whole. With pattern 7
        // already drawn, the pool [7, 9] leaves only 9.
        var open = pool.ToList();
        foreach (var drawn in wave.Patterns)
            open.Remove(drawn.Pattern_Id);
        if (open.Count == 0)
            return;

        var id = open.RandomElement();
        // An unknown id is logged and skipped, and the wave goes on with fewer patterns.
        if (GetPattern(id, weakAgainst) is { } pattern)
            wave.Patterns.Add(pattern);
        else
            Log.Error($"There is no pattern {id}.");
    }
}
