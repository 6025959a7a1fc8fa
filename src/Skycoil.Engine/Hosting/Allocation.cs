using Skycoil.Engine.Objects;

namespace Skycoil.Engine.Hosting;

/// <summary>What the game's own work allocates, without what the runtime's threads allocate beside it.</summary>
public static class Allocation
{
    /// <summary>
    /// The bytes that the calling thread, and the helpers that take pieces of its long walks, have allocated so far.
    /// </summary>
    // The helpers' count is read first: the first read sets up the walks, and that is not the caller's work.
    public static long OfThisThread => SpreadWalk.HelpersAllocated + GC.GetAllocatedBytesForCurrentThread();
}
