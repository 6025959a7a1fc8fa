/*
 * Answers from two snapshots, this frame's and the last one's, which BeginFrame shifts along. It
 * must run once a frame, before anything reads: a second call would lose presses and releases,
 * which are found by comparing the two.
 */
namespace Skycoil.Engine.Controls;

/// <summary>This frame's input.</summary>
public static class Input
{
    private static InputSnapshot _current;
    private static InputSnapshot _previous;

    /// <summary>In pixels of the virtual screen, y up.</summary>
    public static Vector2 Pointer => _current.Pointer;

    public static float Wheel => _current.Wheel;

    public static string TypedText => _current.Text ?? "";

    public static bool IsHeld(MouseButtons button = MouseButtons.Left) => (_current.Buttons & button) != 0;

    /// <summary>
    /// One button of several is enough: down now, and up in the frame before.
    /// </summary>
    public static bool WasPressed(MouseButtons button = MouseButtons.Left) =>
        (_current.Buttons & ~_previous.Buttons & button) != 0;

    public static bool WasReleased(MouseButtons button = MouseButtons.Left) =>
        (~_current.Buttons & _previous.Buttons & button) != 0;

    public static bool WasStruck(Key key) => (_current.Keys & key) != 0;

    internal static void BeginFrame(in InputSnapshot input) => (_previous, _current) = (_current, input);
}
