namespace Skycoil.Game.Player.Levels;

/// <summary>Multiplies the wait within a volley, or how long a beam or an augment lasts.</summary>
public sealed class DurationMultiplierByLevel : LevelTable;
