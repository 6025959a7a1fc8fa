using System.Runtime.ExceptionServices;

namespace Skycoil.Engine.Objects;

/// <summary>
/// A walk over thousands, cut into pieces that several cores take at once. The calling thread takes pieces too, and
/// the helpers are threads of the walks' own, woken without allocating, so that the busiest frames make no garbage.
/// </summary>
// The helpers are not the thread pool's: waking those queues work items, and once the pool falls behind on a loaded
// machine its queue grows, or it starts a thread, and either allocates on the thread that asks.
// What it holds lasts one walk. A helper may still be leaving the last walk of a run when the next run begins, so
// setting its count back then would leave it off by one for good.
[SurvivesRuns]
internal abstract class SpreadWalk
{
    /// <summary>
    /// What a walk reads of this many objects and of their poses is about a megabyte, which one core's own cache
    /// holds; a shorter walk would gain less than handing it out costs.
    /// </summary>
    public const int UsualPiece = 2048;

    /// <summary>
    /// A light walk, which spends some tens of nanoseconds on each object, is cut up only into this many pieces or
    /// more: for fewer, waking the helpers and waiting for the last piece cost more than the pieces save.
    /// </summary>
    public const int FewestLightPieces = 4;

    /// <summary>A permit wakes one helper, which joins whatever walk is open by then.</summary>
    private static readonly SemaphoreSlim Wake = new(0);

    private static readonly Lock Hiring = new();

    /// <summary>The walk that a helper that wakes up joins.</summary>
    private static SpreadWalk? _latest;

    private static int _hired;

    private static long _helpersAllocated;

    private int _count;
    private int _next;
    private bool _open;

    /// <summary>Helpers that have started and not yet left.</summary>
    private int _walking;

    private ExceptionDispatchInfo? _fault;

    /// <summary>
    /// What the helpers have allocated while walking pieces, in bytes, since the process began; the calling thread's
    /// own allocation is <see cref="GC.GetAllocatedBytesForCurrentThread"/>.
    /// </summary>
    internal static long HelpersAllocated => Interlocked.Read(ref _helpersAllocated);

    /// <summary>
    /// How many pieces of at most <paramref name="perPiece"/> a walk over <paramref name="length"/> needs.
    /// </summary>
    public static int PiecesOf(int length, int perPiece) => length / perPiece + (length % perPiece == 0 ? 0 : 1);

    /// <summary>How many pieces a light walk is cut into; one is a walk on the calling thread alone.</summary>
    public static int LightPiecesOf(int length, int perPiece) =>
        length / perPiece >= FewestLightPieces ? PiecesOf(length, perPiece) : 1;

    /// <summary>Where piece <paramref name="index"/> of <paramref name="count"/> even pieces begins and ends.</summary>
    public static (int Start, int End) Bounds(int index, int count, int length)
    {
        var each = (length + count - 1) / count;
        return (Math.Min(index * each, length), Math.Min((index + 1) * each, length));
    }

    /// <summary>
    /// Opens the walk to the helpers, walks pieces until none are left, then closes it and waits for the helpers that
    /// are still walking. A helper that wakes only after that finds the walk closed and leaves, so a busy machine
    /// never holds the frame up; or it finds a later walk open and helps with that, so a walker sets all that its
    /// pieces read before it opens. The first failure of a piece is thrown here, once every piece is walked.
    /// </summary>
    protected void WalkPieces(int count)
    {
        (_count, _next, _fault) = (count, 0, null);
        var helpers = Math.Min(count, Environment.ProcessorCount) - 1;
        Hire(helpers);

        Volatile.Write(ref _open, true);
        Volatile.Write(ref _latest, this);

        // Permits that no helper has taken yet still wake one each, so that no more are ever awake than are wanted.
        var unwoken = helpers - Wake.CurrentCount;
        if (unwoken > 0)
            Wake.Release(unwoken);
        TakePieces();

        Volatile.Write(ref _open, false);
        Interlocked.MemoryBarrier();
        var waiting = new SpinWait();
        while (Volatile.Read(ref _walking) > 0)
            waiting.SpinOnce(sleep1Threshold: -1);

        _fault?.Throw();
    }

    /// <summary>Called once for each piece, on whichever thread takes it.</summary>
    protected abstract void WalkPiece(int index);

    /// <summary>A piece that fails is noted, and the others are walked all the same.</summary>
    private void TakePieces()
    {
        for (var index = Interlocked.Increment(ref _next) - 1; index < _count;
             index = Interlocked.Increment(ref _next) - 1)
        {
            try
            {
                WalkPiece(index);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref _fault, ExceptionDispatchInfo.Capture(exception), null);
            }
        }
    }

    /// <summary>Starts helpers until there are this many, once for the process: they live as long as it does.</summary>
    private static void Hire(int count)
    {
        if (Volatile.Read(ref _hired) >= count)
            return;

        lock (Hiring)
        {
            for (var hired = _hired; hired < count; hired++)
                new Thread(Help) { IsBackground = true, Name = $"Walk helper {hired + 1}" }.Start();
            Volatile.Write(ref _hired, Math.Max(_hired, count));
        }
    }

    /// <summary>A helper's life: each time it is woken, it takes pieces of the latest walk while that is open.</summary>
    private static void Help()
    {
        while (true)
        {
            Wake.Wait();
            if (Volatile.Read(ref _latest) is not { } walk)
                continue;

            // Counted before the walk is looked at, so that the walk, once closed, either sees it or it sees the walk
            // closed.
            Interlocked.Increment(ref walk._walking);
            if (Volatile.Read(ref walk._open))
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                walk.TakePieces();

                // Before leaving, so that the walker's caller finds it added.
                if (GC.GetAllocatedBytesForCurrentThread() - before is not 0 and var bytes)
                    Interlocked.Add(ref _helpersAllocated, bytes);
            }

            Interlocked.Decrement(ref walk._walking);
        }
    }
}
