namespace Skycoil.Game.Model.Upgrades;

public sealed class EvolvePassiveList
{
    /// <summary>By the evolve level that unlocks each, so the first always applies.</summary>
    public List<eEvolvePassive> Data = [];
}
