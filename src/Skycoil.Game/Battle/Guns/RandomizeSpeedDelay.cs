namespace Skycoil.Game.Battle.Guns;

/// <summary>Varies the seconds after which a shot changes its speed.</summary>
public sealed class RandomizeSpeedDelay : ShotRandomizer;
