using System.Runtime.InteropServices;

namespace Skycoil.Engine.Physics.Detection;

/// <summary>
/// Finds what began and ceased to touch in a physics step. All is found before anything is delivered, so handlers may
/// change the scene as they like.
/// </summary>
internal sealed class ContactFinder
{
    /// <summary>What a collider's shape is read from, in the collider and in its pose; its shift is in its body.</summary>
    private const int ShapeBytes = 128;

    private const int ShiftBytes = 192;

    /// <summary>
    /// Meetings ahead of delivery whose colliders are fetched from memory; what those name is asked for in three
    /// more stages, each nearer.
    /// </summary>
    private const int DeliveryAhead = 16;

    private const int StageGap = DeliveryAhead / 4;

    private readonly ColliderMap _map = new();
    private readonly Dictionary<(int, int), Touch> _touching = [];
    private readonly List<Meeting> _begun = [];
    private readonly List<Meeting> _ended = [];

    /// <summary>The begun meetings in the order of delivery.</summary>
    private readonly List<Meeting> _delivering = [];

    /// <summary>For each begun meeting its time within the step, above its index: sorting these orders them.</summary>
    private readonly List<long> _order = [];

    /// <summary>
    /// Each layer's colliders as they lie in this step. A layer may be searched against several others, and reading
    /// thousands of colliders again for each would cost more than the search.
    /// </summary>
    private readonly List<ColliderMap.Entry>[] _lying =
        [.. Enumerable.Range(0, SceneObject.LayerCount).Select(_ => new List<ColliderMap.Entry>())];

    private readonly LayerReading _reader = new();
    private readonly Searching _searcher = new();
    private LayerMask _read;

    /// <summary>
    /// Colliders are read, and seekers look themselves up, in pieces of about this many on several cores, where a layer
    /// holds enough of them for a light walk.
    /// </summary>
    internal static int CollidersPerPiece { get; set; } = SpreadWalk.UsualPiece;

    public void FindAndDeliver()
    {
        _read = LayerMask.None;
        for (var layer = 0; layer < SceneObject.LayerCount; layer++)
            SearchAround(layer);

        foreach (var (key, touch) in _touching)
        {
            if (touch.LastStep == Time.PhysicsStepCount)
                continue;

            _touching.Remove(key);
            _ended.Add(touch.Meeting);
        }

        // By time, so that a shot that crossed two targets is spent on the nearer.
        _order.Sort();
        foreach (var entry in _order)
            _delivering.Add(_begun[(int)entry]);
        Deliver(CollectionsMarshal.AsSpan(_delivering), Step.OnContact);
        Deliver(CollectionsMarshal.AsSpan(_ended), Step.OnContactEnded);

        _order.Clear();
        _begun.Clear();
        _delivering.Clear();
        _ended.Clear();
    }

    /// <summary>Of two layers that meet, the smaller is mapped, and those of the larger look themselves up.</summary>
    private void SearchAround(int layer)
    {
        var count = Space.CollidersOn(layer).All.Length;
        var mapped = false;
        for (var other = 0; count > 0 && other < SceneObject.LayerCount; other++)
        {
            var seekerCount = Space.CollidersOn(other).All.Length;
            var isLarger = seekerCount > count || (seekerCount == count && other >= layer);
            if (!isLarger || !LayerMatrix.Meet(layer, other))
                continue;

            if (!mapped)
                _map.Survey(CollectionsMarshal.AsSpan(Lying(layer)));
            mapped = true;
            Search(Lying(other), ownLayer: other == layer);
        }
    }

    private List<ColliderMap.Entry> Lying(int layer)
    {
        var lying = _lying[layer];
        if (!_read.Contains(layer))
        {
            _reader.ReadAll(Space.CollidersOn(layer), lying);
            _read = new(_read.Bits | LayerMask.Of(layer).Bits);
        }

        return lying;
    }

    /// <summary>
    /// Each meeting wakes both colliders, their objects, bodies and components, which for shots lie far apart in
    /// memory: the colliders are asked for first, and what they name some meetings later.
    /// </summary>
    private static void Deliver(ReadOnlySpan<Meeting> meetings, Step step)
    {
        for (var i = 0; i < meetings.Length; i++)
        {
            if (i + DeliveryAhead < meetings.Length)
                meetings[i + DeliveryAhead].FetchColliders();
            if (i + DeliveryAhead - StageGap < meetings.Length)
                meetings[i + DeliveryAhead - StageGap].FetchSides();
            if (i + DeliveryAhead - 2 * StageGap < meetings.Length)
                meetings[i + DeliveryAhead - 2 * StageGap].FetchComponentLists();
            if (i + StageGap < meetings.Length)
                meetings[i + StageGap].FetchComponents();
            meetings[i].Deliver(step);
        }
    }

    /// <summary>
    /// Finds the meetings, on several cores where there are thousands of seekers, and then notes them in order.
    /// </summary>
    private void Search(List<ColliderMap.Entry> seekers, bool ownLayer)
    {
        var entries = _map.Entries;
        var seeking = CollectionsMarshal.AsSpan(seekers);
        _searcher.FindAll(_map, seekers, ownLayer);
        foreach (var piece in _searcher.Found)
        {
            foreach (var found in CollectionsMarshal.AsSpan(piece))
                Note(seeking[found.Seeker], entries[found.Target], found.Time, found.TouchesNow);
        }
    }

    /// <summary>Whether the two touch at the step's end or on the way, and when first, in shares of a step.</summary>
    private static bool Meet(
        in ColliderMap.Entry seeker, in ColliderMap.Entry target, out float time, out bool touchesNow)
    {
        var approach = seeker.Shift - target.Shift;
        touchesNow = Gaps.Overlap(seeker.Shape, target.Shape);
        if (!Sweeps.FirstTouch(seeker.Shape.Moved(-approach), approach, 1f, target.Shape, out time))
        {
            if (!touchesNow)
                return false;
            time = 1f;
        }

        return seeker.Body != target.Body;
    }

    private void Note(in ColliderMap.Entry seeker, in ColliderMap.Entry target, float time, bool touchesNow)
    {
        var meeting = new Meeting(seeker.Collider, seeker.Life, target.Collider, target.Life);
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(_touching, meeting.Key, out var known);
        if (!known)
        {
            touch.Meeting = meeting;
            _order.Add((long)BitConverter.SingleToInt32Bits(time) << 32 | (uint)_begun.Count);
            _begun.Add(meeting);
        }

        if (touchesNow)
            touch.LastStep = Time.PhysicsStepCount;
    }

    /// <summary>
    /// Looks each seeker up in the map and tests it against what lies near, in pieces on several cores where there
    /// are thousands. Each piece keeps what it found apart, so that the pieces in turn give the order of one walk.
    /// </summary>
    private sealed class Searching : SpreadWalk
    {
        private readonly List<List<Finding>> _found = [];
        private ColliderMap? _map;
        private List<ColliderMap.Entry>? _seekers;
        private bool _ownLayer;
        private int _count;

        /// <summary>What each piece found at the last search, piece by piece.</summary>
        public ReadOnlySpan<List<Finding>> Found => CollectionsMarshal.AsSpan(_found)[.._count];

        public void FindAll(ColliderMap map, List<ColliderMap.Entry> seekers, bool ownLayer)
        {
            (_map, _seekers, _ownLayer) = (map, seekers, ownLayer);
            _count = LightPiecesOf(seekers.Count, CollidersPerPiece);
            while (_found.Count < _count)
                _found.Add([]);
            try
            {
                if (_count > 1)
                    WalkPieces(_count);
                else
                    WalkPiece(0);
            }
            finally
            {
                (_map, _seekers) = (null, null);
            }
        }

        protected override void WalkPiece(int index)
        {
            var found = _found[index];
            found.Clear();
            var seekers = CollectionsMarshal.AsSpan(_seekers);
            var entries = _map!.Entries;
            var (start, end) = Bounds(index, _count, seekers.Length);
            for (var i = start; i < end; i++)
            {
                ref readonly var seeker = ref seekers[i];
                foreach (var target in _map.Near(seeker.Shape.Footprint(seeker.Shift)))
                {
                    if (_ownLayer && target >= i)
                        continue;
                    if (Meet(seeker, entries[target], out var time, out var touchesNow))
                        found.Add(new(i, target, time, touchesNow));
                }
            }
        }
    }

    private readonly record struct Finding(int Seeker, int Target, float Time, bool TouchesNow);

    /// <summary>
    /// Reads a layer's colliders as they lie, in pieces on several cores where there are thousands. Nothing moves while
    /// they are read, and a pose is worked out alike by whichever piece reads it first.
    /// </summary>
    private sealed class LayerReading : SpreadWalk
    {
        private LayerColliders? _layer;
        private List<ColliderMap.Entry>? _lying;
        private int _length;
        private int _count;

        public void ReadAll(LayerColliders layer, List<ColliderMap.Entry> lying)
        {
            var length = layer.All.Length;
            CollectionsMarshal.SetCount(lying, length);
            (_layer, _lying, _length, _count) = (layer, lying, length, LightPiecesOf(length, CollidersPerPiece));
            try
            {
                if (_count > 1)
                    WalkPieces(_count);
                else
                    Read(0, length);
            }
            finally
            {
                (_layer, _lying) = (null, null);
            }
        }

        protected override void WalkPiece(int index)
        {
            var (start, end) = Bounds(index, _count, _length);
            Read(start, end);
        }

        private void Read(int start, int end)
        {
            var members = _layer!.All;
            var lying = CollectionsMarshal.AsSpan(_lying);
            for (var i = start; i < end; i++)
            {
                Prefetch.Ahead(members, i, ShapeBytes, ShapeBytes);
                if (i + Prefetch.Distance / 2 < members.Length)
                    Prefetch.Object(members[i + Prefetch.Distance / 2].MovedBy, ShiftBytes);
                lying[i] = ColliderMap.Entry.Of(members[i]);
            }
        }
    }

    private struct Touch
    {
        public Meeting Meeting;

        /// <summary>The latest physics step at whose end the two overlapped.</summary>
        public long LastStep;
    }
}
