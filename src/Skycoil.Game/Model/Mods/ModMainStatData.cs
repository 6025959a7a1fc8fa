/*
 * Gives the shared growth row a concrete type for main stats.
 */
namespace Skycoil.Game.Model.Mods;

public sealed class ModMainStatData : ModStatData<ModMainStatType>;
