/*
 * Gives each button its own bit, so that Input can mask them.
 */
namespace Skycoil.Engine.Controls;

[Flags]
public enum MouseButtons
{
    None = 0,
    Left = 1,
    Right = 2,
    Middle = 4,
}
