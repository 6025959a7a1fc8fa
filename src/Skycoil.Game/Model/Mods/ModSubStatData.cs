/*
 * Gives the shared growth row a concrete type for sub-stats.
 */
namespace Skycoil.Game.Model.Mods;

public sealed class ModSubStatData : ModStatData<ModSubStatType>;
