namespace Skycoil.Game.Flow.Economy;

/// <summary>Scales a wave's hit points by its zone. The daily stage keeps pace with the player instead.</summary>
public sealed class CalculateZoneHpMultiplier : WaveHook
{
    public required ZoneHpMultiplier ZoneHpMultiplier;

    public void UpdateEnemyHpMultiplier()
    {
        var (place, multiplier) = Map.Alt != 0
            ? ("daily mission", ZoneHpMultiplier.GetBestZoneHpMultiplier())
            : ($"world {Map.World} zone {Map.Zone}", ZoneHpMultiplier.GetZoneHpMultiplier(Map.World, Map.Zone));
        Log.Info($"zone hp multiplier for {place}={multiplier}");
        Wave.Enemy_Hp_Multiplier *= multiplier;
    }

    protected override void OnEnabled() => MapController.WaveAboutToStart += UpdateEnemyHpMultiplier;

    protected override void OnDisabled() => MapController.WaveAboutToStart -= UpdateEnemyHpMultiplier;
}
