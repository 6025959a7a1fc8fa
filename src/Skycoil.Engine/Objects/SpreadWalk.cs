using System.Runtime.ExceptionServices;

namespace Skycoil.Engine.Objects;

/// <summary>
/// A walk over thousands, cut into pieces that several cores take at once. The calling thread takes pieces too, and
/// the helpers are handed out without allocating, so that the busiest frames make no garbage.
/// </summary>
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

    private readonly List<Helper> _helpers = [];
    private int _count;
    private int _next;
    private bool _open;

    /// <summary>Helpers that have started and not yet left.</summary>
    private int _walking;

    private ExceptionDispatchInfo? _fault;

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
    /// are still walking. A helper that the pool starts only after that finds the walk closed and leaves, so a busy
    /// pool never holds the frame up; or it finds a later walk open and helps with that, so a walker sets all that its
    /// pieces read before it opens. The first failure of a piece is thrown here, once every piece is walked.
    /// </summary>
    protected void WalkPieces(int count)
    {
        (_count, _next, _fault) = (count, 0, null);
        var helpers = Math.Min(count, Environment.ProcessorCount) - 1;
        while (_helpers.Count < helpers)
            _helpers.Add(new Helper(this));

        Volatile.Write(ref _open, true);
        for (var i = 0; i < helpers; i++)
            ThreadPool.UnsafeQueueUserWorkItem(_helpers[i], preferLocal: false);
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

    /// <summary>Takes pieces on a thread of the pool while the walk is open, until none are left.</summary>
    private sealed class Helper(SpreadWalk walk) : IThreadPoolWorkItem
    {
        public void Execute()
        {
            // Counted before the walk is looked at, so that the walk, once closed, either sees it or it sees the walk
            // closed.
            Interlocked.Increment(ref walk._walking);
            if (Volatile.Read(ref walk._open))
                walk.TakePieces();
            Interlocked.Decrement(ref walk._walking);
        }
    }
}
