using System.Runtime.InteropServices;

namespace Skycoil.Engine.Physics.Detection;

/// <summary>A list without gaps that is joined and left in constant time: the last takes a leaver's place.</summary>
internal sealed class Roster<T> where T : class, IRostered
{
    private readonly List<T> _members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(_members);

    public void Add(T member)
    {
        member.Slot = _members.Count;
        _members.Add(member);
    }

    public void Remove(T member)
    {
        var last = _members[^1];
        last.Slot = member.Slot;
        _members[member.Slot] = last;
        _members.RemoveAt(_members.Count - 1);
    }
}
