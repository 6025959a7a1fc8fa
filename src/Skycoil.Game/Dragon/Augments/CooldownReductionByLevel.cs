using Skycoil.Game.Player.Levels;

namespace Skycoil.Game.Dragon.Augments;

/// <summary>Seconds added to a cooldown, so negative values shorten it.</summary>
public sealed class CooldownReductionByLevel : LevelTable;
