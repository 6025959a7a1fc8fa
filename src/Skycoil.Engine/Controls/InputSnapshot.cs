namespace Skycoil.Engine.Controls;

/// <summary>What the player does during one frame. The host shows a press and its release on separate frames.</summary>
/// <param name="Pointer">In pixels of the virtual screen, y up. During a drag it may lie outside.</param>
/// <param name="Buttons">Those that are held.</param>
/// <param name="Wheel">Notches turned; positive is away from the player.</param>
/// <param name="Keys">Those struck in this frame.</param>
/// <param name="Text">What was typed in this frame.</param>
public readonly record struct InputSnapshot(
    Vector2 Pointer,
    MouseButtons Buttons = MouseButtons.None,
    float Wheel = 0f,
    Key Keys = Key.None,
    string? Text = null);
