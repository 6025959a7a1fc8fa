using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Dragon;
using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Flow.Economy;

/// <summary>Decides how many bodies a wave drops: the further the dragon is below the stage's level, the more.</summary>
public sealed class CalculateWeaponDropCount : WaveHook
{
    private const int BodyLevelWithoutDragon = 3;
    private const float LeastLuck = 0.5f;
    private const float MostLuck = 2f;

    /// <summary>Caps a wave's drops, as a share of the expected level's square root.</summary>
    private const float CapShare = 0.25f;

    /// <summary>The rest ride on the map's special enemies, if it has any.</summary>
    public float NormalEnemyWeaponDropPercentage = 50f;

    public float Multiplier = 1f;

    /// <summary>The fraction of a drop that is carried to the next wave.</summary>
    public float D;

    public int SpecialEnemyCount;

    public void ResetD(MapData? map) => D = 0f;

    public void UpdateWeaponDropCount()
    {
        var drops = DrawDropCount();
        if (Map.SpecialEnemyPattern == 0)
        {
            (MapController.WeaponDropPerWave, SpecialEnemyCount) = (drops, 0);
            return;
        }

        var inWave = Math.Min(Wave.Enemy_Count, (int)(NormalEnemyWeaponDropPercentage * drops / 100f));
        (MapController.WeaponDropPerWave, SpecialEnemyCount) = (inWave, drops - inWave);
        Log.Info($"weaponDrop={drops} inWave={inWave} special={SpecialEnemyCount}");
    }

    public void SpawnSpecialEnemy()
    {
        var bodyIds = DragonEquipedRecord.GetEquipedBodyPartIds();
        if (SpecialEnemyCount <= 0 || bodyIds.Count == 0)
            return;

        foreach (var enemy in AddSpecialEnemies(SpecialEnemyCount))
            enemy.WeaponDrop = WeaponItemData.Create(bodyIds.RandomElement());
    }

    protected override void OnEnabled()
    {
        MapController.GetWeaponIds = DragonEquipedRecord.GetEquipedBodyPartIds;
        MapController.MapChanged += ResetD;
        MapController.WaveAboutToStart += UpdateWeaponDropCount;
        MapController.WaveStarted += SpawnSpecialEnemy;
    }

    protected override void OnDisabled()
    {
        MapController.MapChanged -= ResetD;
        MapController.WaveAboutToStart -= UpdateWeaponDropCount;
        MapController.WaveStarted -= SpawnSpecialEnemy;
    }

    private int DrawDropCount()
    {
        float expected = Map.WaveSettings[MapController.WaveNumber - 1].Stage_Expected_Level;
        var actual =
            DragonController.Instance.IsAlive ? DragonController.Instance.GetBodyLevel() : BodyLevelWithoutDragon;
        var need = MathF.Exp((expected - actual) / MathF.Max(expected, 1f));
        var share = MathF.Min(expected / (actual + 1), MathF.Sqrt(expected) * CapShare);
        D += need * (Multiplier * Rng.Range(LeastLuck, MostLuck) * share);
        Log.Info($"S={expected} B={actual} D={D:F2}");

        var whole = (int)D;
        D -= whole;
        return whole;
    }
}
