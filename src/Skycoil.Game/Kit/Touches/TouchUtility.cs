using Skycoil.Engine.Controls;

namespace Skycoil.Game.Kit.Touches;

/// <summary>
/// Reads the pointer as a finger; the desktop reports a touch screen as a pointer too. It remembers where it last saw
/// the finger, so each user needs a reader of its own.
/// </summary>
public sealed class TouchUtility
{
    private const float SmallestSquaredMove = 1e-10f;

    /// <summary>Null until this reader has seen the finger, which may have been down before it first looked.</summary>
    private Vector2? prevMousePosition;

    public static int touchCount => GetFakeTouchCount();

    /// <summary>Each held mouse button counts as a finger.</summary>
    public static int GetFakeTouchCount() =>
        Count(MouseButtons.Left) + Count(MouseButtons.Right) + Count(MouseButtons.Middle);

    public bool TryGetTouch(out Touch touch) => TryGetFakeTouch(out touch);

    public bool TryGetFakeTouch(out Touch touch)
    {
        touch = default;
        if (!Input.IsHeld() && !Input.WasReleased())
            return false;

        var delta = Input.WasPressed() ? Vector2.Zero : Input.Pointer - (prevMousePosition ?? Input.Pointer);
        prevMousePosition = Input.Pointer;
        touch = new(PhaseOf(delta), Input.Pointer, delta, Time.Delta);
        return true;
    }

    private static int Count(MouseButtons button) => Input.IsHeld(button) ? 1 : 0;

    private static TouchPhase PhaseOf(Vector2 delta)
    {
        if (Input.WasPressed())
            return TouchPhase.Began;
        if (Input.WasReleased())
            return TouchPhase.Ended;
        return delta.LengthSquared() < SmallestSquaredMove ? TouchPhase.Stationary : TouchPhase.Moved;
    }
}
