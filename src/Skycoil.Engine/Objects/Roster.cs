using System.Runtime.InteropServices;

namespace Skycoil.Engine.Objects;

/// <summary>
/// Members in the order of authoring, which is also, nearly, their order in memory: a walk over thousands of pooled
/// shots then reads memory in one direction rather than at random. Joining and leaving cost little; a leaver leaves a
/// hole and a joiner waits at the end, and both are put right, in one pass, when the members are next read.
/// </summary>
internal sealed class Roster<T> where T : Component
{
    private const long Hole = -1;

    private List<T> _members = [];
    private List<long> _ordinals = [];
    private List<T> _mergedMembers = [];
    private List<long> _mergedOrdinals = [];
    private int _holes;

    /// <summary>The members before this one are in order; those after it joined since the last read.</summary>
    private int _ordered;

    /// <summary>Read it again after a member joins or leaves.</summary>
    public ReadOnlySpan<T> Members
    {
        get
        {
            Tidy();
            return CollectionsMarshal.AsSpan(_members);
        }
    }

    /// <summary>Each member's ordinal, at the same place as the member. Read it again after a member joins or leaves.</summary>
    public ReadOnlySpan<long> Ordinals
    {
        get
        {
            Tidy();
            return CollectionsMarshal.AsSpan(_ordinals);
        }
    }

    /// <summary>
    /// The member at a place of the last read, or null where it has left since. It doesn't tidy, so a walk may go on
    /// through members that join and leave: those who join wait at the end.
    /// </summary>
    public T? this[int index] => _members[index];

    /// <inheritdoc cref="Prefetch.Ahead"/>
    public void FetchAhead(int at, int bytes, int transformBytes) =>
        Prefetch.Ahead<T>(CollectionsMarshal.AsSpan(_members), at, bytes, transformBytes);

    public void Add(T member)
    {
        if (_ordered == _members.Count && (_ordered == 0 || _ordinals[^1] < member.Ordinal))
            _ordered++;
        _members.Add(member);
        _ordinals.Add(member.Ordinal);
    }

    /// <summary>Finds the member by its ordinal, so that it need keep no place of its own that a tidy would rewrite.</summary>
    public void Remove(T member)
    {
        var ordinals = CollectionsMarshal.AsSpan(_ordinals);
        var index = ordinals[.._ordered].BinarySearch<long, long>(member.Ordinal);
        if (index < 0 || _members[index] != member)
        {
            var late = ordinals[_ordered..].LastIndexOf(member.Ordinal);
            index = late < 0 ? late : _ordered + late;
        }

        if (index < 0 || _members[index] != member)
            throw new InvalidOperationException($"{member} is not on the roster.");

        // A hole among the ordered keeps its ordinal, so that the search still finds those around it.
        _members[index] = null!;
        if (index >= _ordered)
            ordinals[index] = Hole;
        _holes++;
    }

    private void Tidy()
    {
        if (_holes == 0 && _ordered == _members.Count)
            return;

        var members = CollectionsMarshal.AsSpan(_members);
        var ordinals = CollectionsMarshal.AsSpan(_ordinals);
        var (kept, keptInOrder) = (0, 0);
        for (var i = 0; i < members.Length; i++)
        {
            if (members[i] is null)
                continue;

            (members[kept], ordinals[kept]) = (members[i], ordinals[i]);
            kept++;
            if (i < _ordered)
                keptInOrder = kept;
        }

        _members.RemoveRange(kept, _members.Count - kept);
        _ordinals.RemoveRange(kept, _ordinals.Count - kept);
        if (keptInOrder < kept)
            MergeJoined(keptInOrder);
        (_holes, _ordered) = (0, _members.Count);
    }

    /// <summary>
    /// Few join in a step, so they are sorted apart and then merged with the rest in one pass. It writes through spans:
    /// a list's own store checks each member's type, which would visit every member in memory.
    /// </summary>
    private void MergeJoined(int joinedFrom)
    {
        var members = CollectionsMarshal.AsSpan(_members);
        var ordinals = CollectionsMarshal.AsSpan(_ordinals);
        ordinals[joinedFrom..].Sort(members[joinedFrom..]);
        CollectionsMarshal.SetCount(_mergedMembers, members.Length);
        CollectionsMarshal.SetCount(_mergedOrdinals, members.Length);
        var mergedMembers = CollectionsMarshal.AsSpan(_mergedMembers);
        var mergedOrdinals = CollectionsMarshal.AsSpan(_mergedOrdinals);
        var (stayed, joined) = (0, joinedFrom);
        for (var i = 0; i < members.Length; i++)
        {
            var takeJoined = stayed == joinedFrom || (joined < members.Length && ordinals[joined] < ordinals[stayed]);
            var from = takeJoined ? joined++ : stayed++;
            (mergedMembers[i], mergedOrdinals[i]) = (members[from], ordinals[from]);
        }

        (_members, _mergedMembers) = (_mergedMembers, _members);
        (_ordinals, _mergedOrdinals) = (_mergedOrdinals, _ordinals);
        _mergedMembers.Clear();
        _mergedOrdinals.Clear();
    }
}
