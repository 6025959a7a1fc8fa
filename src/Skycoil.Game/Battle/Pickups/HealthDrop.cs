namespace Skycoil.Game.Battle.Pickups;

/// <summary>Restores one hit point of a ship. A dragon gets nothing from it.</summary>
public sealed class HealthDrop : Collectable;
