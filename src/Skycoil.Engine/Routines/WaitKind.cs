/*
 * Decides when a waiting routine resumes; Frame must stay zero, since a default Wait means one
 * frame.
 */
namespace Skycoil.Engine.Routines;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
    Routine,
}
