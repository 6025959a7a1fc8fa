/*
 * Names what a finger does in a frame; TouchUtility lets a press outrank a release.
 */
namespace Skycoil.Game.Kit.Touches;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
