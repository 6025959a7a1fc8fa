namespace Skycoil.Game.Player.Ships;

/// <summary>Marks where on a ship's model its pickup collector sits.</summary>
public sealed class ActivePoint : Component;
