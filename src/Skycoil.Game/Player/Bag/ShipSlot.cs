namespace Skycoil.Game.Player.Bag;

/// <summary>Marks a slot as one of the ship's gun slots.</summary>
public sealed class ShipSlot : Component;
