/*
 * Checks how a walk over many items is cut into pieces and run on several threads. The first three
 * tests pin the arithmetic alone: where pieces begin and end, and how many a length gets. The last
 * runs real walks through Counting, whose WalkPiece may run on several threads at once, so its
 * counters change by interlocked operations and are read after Run has returned.
 */
using System.Collections.Concurrent;

namespace Skycoil.Engine.Tests.Objects;

public sealed class SpreadWalkTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    [InlineData(10, 3)]
    [InlineData(20_000, 10)]
    [InlineData(7, 7)]
    [InlineData(3, 5)]
    public void Pieces_cover_the_walk_once_in_order_and_none_is_longer_than_its_share(int length, int count)
    {
        var bounds = Enumerable.Range(0, count).Select(i => SpreadWalk.Bounds(i, count, length)).ToArray();

        Assert.Equal(0, bounds[0].Start);
        Assert.Equal(length, bounds[^1].End);
        Assert.All(bounds.Zip(bounds.Skip(1)), pair => Assert.Equal(pair.First.End, pair.Second.Start));
        // The longest piece allowed is the length over the count, rounded up: 10 over 3 gives (10
        // + 2) / 3 = 4. For 3 over 5 it is 1, so some pieces are empty.
        Assert.All(bounds, piece => Assert.InRange(piece.End - piece.Start, 0, (length + count - 1) / count));
    }

    /// <summary>
    /// The quotient is rounded up, so 2,049 needs a second piece. In the int.MaxValue rows, adding
    /// the two numbers as ints before dividing would overflow.
    /// </summary>
    [Theory]
    [InlineData(0, 2048, 0)]
    [InlineData(2048, 2048, 1)]
    [InlineData(2049, 2048, 2)]
    [InlineData(20_000, 2048, 10)]
    [InlineData(5, int.MaxValue, 1)]
    [InlineData(int.MaxValue, int.MaxValue, 1)]
    public void A_walk_takes_as_many_pieces_as_its_length_needs(int length, int perPiece, int pieces) =>
        Assert.Equal(pieces, SpreadWalk.PiecesOf(length, perPiece));

    /// <summary>
    /// 8,191 stays whole, though pieces of 2,048 would make it 4; one item more and it is cut into
    /// those 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5_000, 1)]
    [InlineData(8_191, 1)]
    [InlineData(8_192, 4)]
    [InlineData(20_000, 10)]
    public void A_light_walk_is_cut_up_only_into_enough_pieces_to_pay(int length, int pieces) =>
        Assert.Equal(pieces, SpreadWalk.LightPiecesOf(length, SpreadWalk.UsualPiece));

    [Fact]
    public void Every_piece_is_walked_once_before_the_walk_returns_and_the_first_failure_comes_after_all()
    {
        var walk = new Counting();
        for (var round = 0; round < 200; round++)
        {
            walk.Run(64);
            Assert.All(walk.Walks, walks => Assert.Equal(1, walks));
            Assert.Equal(0, walk.Walking);
        }

        // Threads gathers ids over all the rounds, since a single short round may end before a
        // second thread joins in.
        if (Environment.ProcessorCount > 1)
            Assert.True(walk.Threads.Count > 1, "No piece was walked on another core.");

        walk.FailingPiece = 3;
        var failure = Assert.Throws<InvalidOperationException>(() => walk.Run(64));
        // Assert.Throws wants the exact type, so an AggregateException around the failure would
        // not pass.
        Assert.Equal("piece 3", failure.Message);
        Assert.All(walk.Walks, walks => Assert.Equal(1, walks));
    }

    private sealed class Counting : SpreadWalk
    {
        public int[] Walks { get; private set; } = [];
        public ConcurrentDictionary<int, bool> Threads { get; } = [];
        public int FailingPiece { get; set; } = -1;

        /// <summary>Pieces being walked at this moment.</summary>
        public int Walking => Volatile.Read(ref _walking);

        private int _walking;

        public void Run(int count)
        {
            Walks = new int[count];
            WalkPieces(count);
        }

        protected override void WalkPiece(int index)
        {
            Interlocked.Increment(ref _walking);
            try
            {
                Threads.TryAdd(Environment.CurrentManagedThreadId, true);
                Thread.SpinWait(2_000);
                // Counted before the throw, so the failing piece shows one walk as well.
                Interlocked.Increment(ref Walks[index]);
                if (index == FailingPiece)
                    throw new InvalidOperationException($"piece {index}");
            }
            finally
            {
                Interlocked.Decrement(ref _walking);
            }
        }
    }
}
