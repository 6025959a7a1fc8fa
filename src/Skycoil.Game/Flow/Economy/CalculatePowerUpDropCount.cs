using Skycoil.Game.Battle.Drops;
using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Flow.Economy;

/// <summary>Draws how many power-ups a wave drops. They take the place of the runner's health drops.</summary>
public sealed class CalculatePowerUpDropCount : WaveHook
{
    public PowerUpDropChances PowerUpDropChances = new();

    public int GetHealthDropCount() => Utility.GetIndexFromDistribution(PowerUpDropChances.DropChances);

    protected override void OnEnabled() => MapController.GetHealthDropCount = GetHealthDropCount;

    protected override void OnDisabled() => MapController.GetHealthDropCount = null;
}
