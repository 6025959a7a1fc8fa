namespace Skycoil.Game.Battle.Pickups;

/// <summary>Marks a body whose colliders draw in the pickups that they touch.</summary>
public sealed class Collector : Component;
