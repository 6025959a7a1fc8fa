namespace Skycoil.Game.Player.Levels;

/// <summary>Sizes a projectile, an explosion or a beam.</summary>
public sealed class SizeMultiplierByLevel : LevelTable;
