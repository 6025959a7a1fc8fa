namespace Skycoil.Game.Battle.Pickups;

/// <summary>Raises the level of the dragon's head, when the head collects it.</summary>
public sealed class PowerUp : Collectable;
