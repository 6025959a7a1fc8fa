namespace Skycoil.Game.Player.Levels;

/// <summary>Multiplies the volleys per second.</summary>
public sealed class FireRateMultiplierByLevel : LevelTable;
