using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Skycoil.Engine.Physics.Detection;

/// <summary>
/// Colliders as they lie at one moment, to be found by place. The plane is cut into columns and rows. Each column keeps
/// one bit for every collider that begins no later and one for every collider that ends no sooner, and so does each
/// row. Four look-ups then sift 64 colliders, whatever their sizes, and none is found twice.
/// </summary>
internal sealed class ColliderMap
{
    private const int WordBits = 64;

    /// <summary>They span the play field amply. What lies beyond shares the outermost lane: slower, but right.</summary>
    private const int Lanes = 256;
    private const float LanesPerUnit = 16f;

    private readonly List<Entry> _entries = [];
    private Lane[] _lanes = [];

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public void Survey(LayerMask layers)
    {
        _entries.Clear();
        for (var layer = 0; layer < SceneObject.LayerCount; layer++)
        {
            foreach (var collider in layers.Contains(layer) ? Space.CollidersOn(layer).All : [])
                _entries.Add(Entry.Of(collider));
        }

        Lay();
    }

    /// <summary>Maps colliders that were already read.</summary>
    public void Survey(ReadOnlySpan<Entry> entries)
    {
        _entries.Clear();
        _entries.AddRange(entries);
        Lay();
    }

    private void Lay()
    {
        var needed = (_entries.Count + WordBits - 1) / WordBits * Lanes;
        if (_lanes.Length < needed)
            _lanes = new Lane[needed * 2];
        Array.Clear(_lanes, 0, needed);

        for (var first = 0; first < _entries.Count; first += WordBits)
            Mark(Entries[first..Math.Min(first + WordBits, _entries.Count)], LanesFrom(first));
    }

    /// <summary>The indices, rising, of the entries whose footprints may meet this one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Candidates Near(Vector4 footprint) => new(this, LanesOf(footprint));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<int> LanesOf(Vector4 footprint)
    {
        var lanes = Vector128.ConvertToInt32((footprint * LanesPerUnit + new Vector4(Lanes / 2)).AsVector128());
        return Vector128.Clamp(lanes, Vector128<int>.Zero, Vector128.Create(Lanes - 1));
    }

    private static void Mark(ReadOnlySpan<Entry> entries, Span<Lane> lanes)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            var covered = LanesOf(entries[i].Shape.Footprint(entries[i].Shift));
            lanes[covered[0]].BegunByColumn |= 1UL << i;
            lanes[covered[1]].BegunByRow |= 1UL << i;
            lanes[covered[2]].LastsToColumn |= 1UL << i;
            lanes[covered[3]].LastsToRow |= 1UL << i;
        }

        for (int up = 1, down = Lanes - 2; up < Lanes; up++, down--)
        {
            lanes[up].BegunByColumn |= lanes[up - 1].BegunByColumn;
            lanes[up].BegunByRow |= lanes[up - 1].BegunByRow;
            lanes[down].LastsToColumn |= lanes[down + 1].LastsToColumn;
            lanes[down].LastsToRow |= lanes[down + 1].LastsToRow;
        }
    }

    private Span<Lane> LanesFrom(int firstEntry) => _lanes.AsSpan(firstEntry / WordBits * Lanes, Lanes);

    /// <summary>
    /// A collider as it lies, with all that a search compares: looking into the collider and its body again for each
    /// pair would fetch thousands of them from memory once more.
    /// </summary>
    internal readonly record struct Entry(Collider Collider, Shape Shape, Vector3 Shift, Body? Body, int Life)
    {
        public static Entry Of(Collider collider) =>
            new(collider, collider.Shape, collider.Shift, collider.Body, collider.Life);
    }

    internal struct Candidates(ColliderMap map, Vector128<int> covered)
    {
        private int _first = -WordBits;
        private ulong _bits;

        public int Current { get; private set; }

        public readonly Candidates GetEnumerator() => this;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            while (_bits == 0)
            {
                _first += WordBits;
                if (_first >= map._entries.Count)
                    return false;

                var lanes = map.LanesFrom(_first);
                _bits = lanes[covered[0]].LastsToColumn & lanes[covered[1]].LastsToRow
                    & lanes[covered[2]].BegunByColumn & lanes[covered[3]].BegunByRow;
            }

            Current = _first + BitOperations.TrailingZeroCount(_bits);
            _bits &= _bits - 1;
            return true;
        }
    }

    private struct Lane
    {
        public ulong BegunByColumn;
        public ulong BegunByRow;
        public ulong LastsToColumn;
        public ulong LastsToRow;
    }
}
