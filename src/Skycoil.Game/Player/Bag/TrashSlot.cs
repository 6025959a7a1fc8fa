namespace Skycoil.Game.Player.Bag;

/// <summary>Marks the slot that sells what is dropped on it.</summary>
public sealed class TrashSlot : Component;
