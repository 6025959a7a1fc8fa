namespace Skycoil.Engine.UI.Pointing;

/// <summary>The pointer, as a handler is told of it.</summary>
/// <param name="Position">In screen pixels.</param>
/// <param name="Delta">The movement since the handler was last told.</param>
/// <param name="PressPosition">Where the button went down.</param>
/// <param name="Dragged">The object being dragged, if there is one.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Dragged);
