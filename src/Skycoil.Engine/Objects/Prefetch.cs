using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Skycoil.Engine.Objects;

/// <summary>
/// Asks the processor for objects some places before a walk reaches them. Thousands of pooled shots lie far beyond
/// the cache, and a walk over them would otherwise stand and wait on memory at every one.
/// </summary>
internal static class Prefetch
{
    /// <summary>
    /// Places ahead of a walk: far enough for memory to answer in time, near enough that what came is still in the
    /// cache when the walk arrives. Measured over the busiest battle.
    /// </summary>
    public const int Distance = 32;

    private const int LineBytes = 64;

    /// <summary>
    /// Fetches for a walk that is at <paramref name="at"/>: the component far ahead, and the transform of one half as
    /// far, whose own field is in the cache by then and so names it without waiting.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Ahead<T>(ReadOnlySpan<T?> walked, int at, int bytes, int transformBytes) where T : Component
    {
        if (at + Distance < walked.Length)
            Object(walked[at + Distance], bytes);
        if (at + Distance / 2 < walked.Length)
            Object(walked[at + Distance / 2]?.Transform, transformBytes);
    }

    /// <summary>
    /// The first <paramref name="bytes"/> of the object, where the runtime lays the fields that a walk reads. Only a
    /// hint: where the processor has no such instruction it does nothing, and an object that the collector has moved
    /// since is simply not fetched.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? target, int bytes)
    {
        if (!Sse.IsSupported || target is null)
            return;

        var start = (byte*)Unsafe.As<object, nint>(ref target);
        for (var offset = 0; offset < bytes; offset += LineBytes)
            Sse.Prefetch0(start + offset);
    }
}
