namespace Skycoil.Game.Player.Levels;

/// <summary>Replaces a count. Its users drop the fraction.</summary>
public sealed class BulletCountByLevel : LevelTable;
