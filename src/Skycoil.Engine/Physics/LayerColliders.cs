using System.Runtime.InteropServices;

namespace Skycoil.Engine.Physics;

/// <summary>
/// One layer's colliders in the order of authoring, with the triggers kept apart: a query that skips triggers then
/// never reads the thousands of shots that a battle may hold, which are all triggers.
/// </summary>
internal sealed class LayerColliders
{
    private readonly Roster<Collider> _solids = new();
    private readonly Roster<Collider> _triggers = new();
    private readonly List<Collider> _all = [];
    private bool _allIsStale;

    /// <summary>Read it again after a collider joins or leaves.</summary>
    public ReadOnlySpan<Collider> Solids => _solids.Members;

    /// <summary>The solids and the triggers together, in the order of authoring. Read it again after a change.</summary>
    public ReadOnlySpan<Collider> All
    {
        get
        {
            if (_allIsStale)
                Merge();
            return CollectionsMarshal.AsSpan(_all);
        }
    }

    public ReadOnlySpan<Collider> Of(bool skipTriggers) => skipTriggers ? Solids : All;

    /// <summary>Files the collider by whether it is a trigger now; it must leave by the same.</summary>
    public void Add(Collider collider)
    {
        (collider.IsTrigger ? _triggers : _solids).Add(collider);
        _allIsStale = true;
    }

    public void Remove(Collider collider)
    {
        (collider.IsTrigger ? _triggers : _solids).Remove(collider);
        _allIsStale = true;
    }

    /// <summary>Merges by the ordinals that the rosters keep, so that no collider itself is read.</summary>
    private void Merge()
    {
        var solids = _solids.Members;
        var triggers = _triggers.Members;
        var solidOrdinals = _solids.Ordinals;
        var triggerOrdinals = _triggers.Ordinals;
        CollectionsMarshal.SetCount(_all, solids.Length + triggers.Length);
        var all = CollectionsMarshal.AsSpan(_all);
        var (solid, trigger) = (0, 0);
        for (var i = 0; i < all.Length; i++)
        {
            var takeTrigger = solid == solids.Length
                || (trigger < triggers.Length && triggerOrdinals[trigger] < solidOrdinals[solid]);
            all[i] = takeTrigger ? triggers[trigger++] : solids[solid++];
        }

        _allIsStale = false;
    }
}
