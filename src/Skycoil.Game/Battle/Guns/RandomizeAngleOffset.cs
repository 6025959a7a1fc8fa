namespace Skycoil.Game.Battle.Guns;

/// <summary>Varies the degrees by which a shot is turned.</summary>
public sealed class RandomizeAngleOffset : ShotRandomizer;
