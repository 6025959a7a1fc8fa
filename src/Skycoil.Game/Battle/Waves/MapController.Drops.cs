using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Player.Bag;

namespace Skycoil.Game.Battle.Waves;

public sealed partial class MapController
{
    private const int DefaultCoinsPerStage = 100;

    /// <summary>How much each point of luck adds to the weights of levels 1 to 4.</summary>
    private static readonly float[] LuckGains = [0f, 0.01f, 0.015f, 0.02f];

    public int WeaponDropPerWave = 4;

    /// <summary>Without it, every weapon drops at level 1.</summary>
    public WeaponDropChance? WeaponDropChance;

    /// <summary>Left unset: the map's weapons.</summary>
    public Func<IReadOnlyList<int>>? GetWeaponIds;

    /// <summary>The coins that all of a stage's waves share, before multipliers. Left unset: 100.</summary>
    public Func<int>? GetCoinDropAmount;

    /// <summary>The gems that one enemy of the wave drops. Left unset: none.</summary>
    public Func<int>? GetGemDropAmount;

    /// <summary>Not asked for a boss wave. Left unset: one in every few waves.</summary>
    public Func<int>? GetHealthDropCount;

    /// <summary>In percent.</summary>
    public float Luck { get; private set; }

    /// <summary>The weight of each weapon level, from level 1.</summary>
    public float[]? DropChances { get; private set; }

    /// <summary>Null when there are no weapons to choose from.</summary>
    public WeaponItemData? CreateRandomItemData()
    {
        if ((GetWeaponIds?.Invoke() ?? Map?.WeaponIds) is not { Count: > 0 } ids)
            return null;

        var level = DropChances is null ? 1 : 1 + Utility.GetIndexFromDistribution(DropChances);
        return WeaponItemData.Create(ids.RandomElement(), level);
    }

    public void AddRandomItem()
    {
        if (WeaponItemCollection.Instance.IsAlive && CreateRandomItemData() is { } weapon)
            WeaponItemCollection.Instance.Add(weapon);
    }

    /// <summary>Picks one of those not yet taken, which lie behind the taken ones.</summary>
    private static WavePatternEnemyData Take(List<WavePatternEnemyData> enemies, int taken)
    {
        var pick = Rng.Range(taken, enemies.Count);
        (enemies[taken], enemies[pick]) = (enemies[pick], enemies[taken]);
        return enemies[taken];
    }

    private int DefaultHealthDropCount() =>
        Parameter.Instance.Data.HealthDropWaveInterval is not 0 and var interval && WaveNumber % interval == 0 ? 1 : 0;

    private void UpdateDropChances()
    {
        if (WeaponDropChance is null)
            return;

        var ship = ShipData.Current;
        Luck = ship.GeneralUpgrade.GetValue(GeneralUpgradeType.LuckUp)
            + ship.GetModAddend(ModMainStatType.Max, ModSubStatType.LuckUp);
        if (WeaponDropChance.Data.ElementAtOrDefault(WaveNumber - 1) is not { DropChances: [_, ..] row })
            return;

        DropChances = [.. row];
        if (Luck > 0)
        {
            for (var i = 0; i < Math.Min(row.Length, LuckGains.Length); i++)
                DropChances[i] *= 1 + LuckGains[i] * Luck;
            Utility.Normalize(DropChances);
        }

        Log.Info($"Luck: +{Luck:0.00}%, DropChances={string.Join(", ", DropChances)}");
    }

    private void SpreadDrops(WaveData wave, MapData map)
    {
        var enemies = wave.Patterns
            .SelectMany(pattern => pattern.Enemies)
            .Where(enemy => enemy.Enemy_Type == EnemyType.Normal)
            .ToList();
        if (enemies.Count == 0)
            return;

        SpreadCoins(wave, enemies);
        enemies.RandomElement().GemDropAmount = GetGemDropAmount?.Invoke() ?? 0;

        var taken = 0;
        while (taken < Math.Min(enemies.Count, wave.Health_Drops))
            Take(enemies, taken++).WillSpawnHealth = true;
        foreach (var weapon in CreateWeaponDrops(wave, map).Take(enemies.Count - taken))
            Take(enemies, taken++).WeaponDrop = weapon;
    }

    private void SpreadCoins(WaveData wave, List<WavePatternEnemyData> enemies)
    {
        var perStage = GetCoinDropAmount?.Invoke() ?? DefaultCoinsPerStage;
        var perWave = wave.Coin_Drop_Multiplier * perStage / WaveCount;
        var perEnemy = perWave / enemies.Count;
        Log.Info($"base coin for stage={perStage}, coin multiplier={wave.Coin_Drop_Multiplier:F2}, "
            + $"wave count={WaveCount}, coin for wave={perWave:F2}, total enemy count={enemies.Count}, "
            + $"coin per enemy={perEnemy:F2}");

        // The fraction that is left after the last enemy is lost.
        var carry = 0f;
        foreach (var enemy in enemies)
        {
            var owed = perEnemy + carry;
            enemy.CoinDropAmount = (int)owed;
            carry = owed - enemy.CoinDropAmount;
        }
    }

    private List<WeaponItemData> CreateWeaponDrops(WaveData wave, MapData map)
    {
        var drops = Enumerable.Range(0, Math.Max(WeaponDropPerWave, 0));
        if (!wave.IsTutorial)
            return [.. drops.Select(_ => CreateRandomItemData()).OfType<WeaponItemData>()];
        if (map.WeaponIds.Length == 0)
            return [];

        // All alike, so that the beginner has something to merge.
        var id = map.WeaponIds.RandomElement();
        return [.. drops.Select(_ => WeaponItemData.Create(id, 1))];
    }
}
