namespace Skycoil.Game.Battle.Pickups;

/// <summary>Raises the level of the dragon's head, whichever piece of the dragon collects it.</summary>
public sealed class ReorganizingOrb : Collectable;
