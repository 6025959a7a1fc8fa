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

    private LayerMask _read;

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
                _map.Survey(Lying(layer));
            mapped = true;
            Search(Lying(other), ownLayer: other == layer);
        }
    }

    private ReadOnlySpan<ColliderMap.Entry> Lying(int layer)
    {
        var lying = _lying[layer];
        if (!_read.Contains(layer))
        {
            lying.Clear();
            var members = Space.CollidersOn(layer).All;
            for (var i = 0; i < members.Length; i++)
            {
                Prefetch.Ahead(members, i, ShapeBytes, ShapeBytes);
                if (i + Prefetch.Distance / 2 < members.Length)
                    Prefetch.Object(members[i + Prefetch.Distance / 2].MovedBy, ShiftBytes);
                lying.Add(ColliderMap.Entry.Of(members[i]));
            }
            _read = new(_read.Bits | LayerMask.Of(layer).Bits);
        }

        return CollectionsMarshal.AsSpan(lying);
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

    private void Search(ReadOnlySpan<ColliderMap.Entry> seekers, bool ownLayer)
    {
        var entries = _map.Entries;
        for (var i = 0; i < seekers.Length; i++)
        {
            ref readonly var seeker = ref seekers[i];
            foreach (var index in _map.Near(seeker.Shape.Footprint(seeker.Shift)))
            {
                if (!ownLayer || index < i)
                    Test(seeker, entries[index]);
            }
        }
    }

    private void Test(in ColliderMap.Entry seeker, in ColliderMap.Entry target)
    {
        var approach = seeker.Shift - target.Shift;
        var touchesNow = Gaps.Overlap(seeker.Shape, target.Shape);
        if (!Sweeps.FirstTouch(seeker.Shape.Moved(-approach), approach, 1f, target.Shape, out var time))
        {
            if (!touchesNow)
                return;
            time = 1f;
        }

        if (seeker.Body == target.Body)
            return;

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

    private struct Touch
    {
        public Meeting Meeting;

        /// <summary>The latest physics step at whose end the two overlapped.</summary>
        public long LastStep;
    }
}
