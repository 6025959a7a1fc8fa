namespace Skycoil.Game.Player.Levels;

/// <summary>Multiplies a base damage, in place of its steady growth.</summary>
public sealed class DamageMultiplierByLevel : LevelTable;
