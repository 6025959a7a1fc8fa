namespace Skycoil.Game.Kit.Touches;

/// <summary>The player's finger in one frame, in pixels of the virtual screen.</summary>
/// <param name="Phase">What it does.</param>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it has moved since its reader last looked.</param>
/// <param name="DeltaTime">The frame's time.</param>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta, float DeltaTime);
