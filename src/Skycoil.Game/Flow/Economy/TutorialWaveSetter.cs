/*
 * Replaces the random body drops with set ones: the normal drops are turned off before each wave,
 * and special enemies carry the listed bodies once it starts.
 */
namespace Skycoil.Game.Flow.Economy;

/// <summary>Hands out a fixed sequence of bodies, in place of <see cref="CalculateWeaponDropCount"/>.</summary>
public sealed class TutorialWaveSetter : WaveHook
{
    public int[] TutorialWeaponIds = [6, 7, 3];

    public IReadOnlyList<int> GetWeaponIds() => TutorialWeaponIds;

    public void UpdateWeaponDropCount() => MapController.WeaponDropPerWave = 0;

    public void SpawnSpecialEnemy()
    {
        // With the default ids, waves 1 and 3 drop body 6, and wave 5 drops 7 and 3.
        int[] drops = MapController.WaveNumber switch
        {
            1 or 3 => [TutorialWeaponIds[0]],
            5 => [TutorialWeaponIds[1], TutorialWeaponIds[2]],
            _ => [],
        };
        // Zip ends with the shorter list, so a body without an enemy to carry it is left out.
        foreach (var (enemy, weaponId) in AddSpecialEnemies(drops.Length).Zip(drops))
            enemy.WeaponDrop = WeaponItemData.Create(weaponId);
    }

    protected override void OnEnabled()
    {
        MapController.GetWeaponIds = GetWeaponIds;
        MapController.WaveAboutToStart += UpdateWeaponDropCount;
        MapController.WaveStarted += SpawnSpecialEnemy;
    }

    protected override void OnDisabled()
    {
        MapController.WaveAboutToStart -= UpdateWeaponDropCount;
        MapController.WaveStarted -= SpawnSpecialEnemy;
    }
}
