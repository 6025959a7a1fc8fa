namespace Skycoil.Engine.Physics.Detection;

/// <summary>Two colliders, each in one particular life: pool reuse makes another meeting of the same two.</summary>
internal readonly struct Meeting(Collider first, int firstLife, Collider second, int secondLife)
{
    /// <summary>Of each object fetched ahead of a delivery: what the contact steps read lies at its start.</summary>
    private const int FetchedBytes = 128;

    private readonly int _firstLife = firstLife;
    private readonly int _secondLife = secondLife;

    /// <summary>The same either way round.</summary>
    public (int Elder, int Younger) Key => (Math.Min(_firstLife, _secondLife), Math.Max(_firstLife, _secondLife));

    private bool NeitherReused => first.Life == _firstLife && second.Life == _secondLife;

    /// <summary>
    /// Nothing happens if an earlier meeting took either out of play. But once one side has been told, so is the other,
    /// even if the first answered by despawning itself.
    /// </summary>
    public void Deliver(Step step)
    {
        if (!first.InPlay || !second.InPlay)
            return;

        var (elder, younger) = _firstLife < _secondLife ? (first, second) : (second, first);
        TellSide(step, new(younger, elder));
        TellSide(step, new(elder, younger));
    }

    /// <summary>Asks for both colliders, for a delivery some meetings later.</summary>
    public void FetchColliders()
    {
        Prefetch.Object(first, FetchedBytes);
        Prefetch.Object(second, FetchedBytes);
    }

    /// <summary>Once the colliders are in: their objects, and the bodies that carry them.</summary>
    public void FetchSides()
    {
        Prefetch.Object(first.SceneObject, FetchedBytes);
        Prefetch.Object(second.SceneObject, FetchedBytes);
        Prefetch.Object(first.MovedBy, FetchedBytes);
        Prefetch.Object(second.MovedBy, FetchedBytes);
    }

    /// <summary>Once the objects are in: their lists of components.</summary>
    public void FetchComponentLists()
    {
        first.SceneObject.FetchComponentLists();
        second.SceneObject.FetchComponentLists();
    }

    /// <summary>
    /// Once the lists are in: every component, since a listener commonly looks the other side's components up, and
    /// the bodies' poses.
    /// </summary>
    public void FetchComponents()
    {
        foreach (var side in (ReadOnlySpan<Collider>)[first, second])
        {
            foreach (var component in side.SceneObject.Components)
                Prefetch.Object(component, FetchedBytes);
            Prefetch.Object(side.MovedBy?.Transform, FetchedBytes);
        }
    }

    private void TellSide(Step step, Contact contact)
    {
        var own = contact.Own.SceneObject;
        var carrier = contact.Own.Body?.SceneObject;
        Tell(own, step, contact);
        if (carrier is not null && carrier != own)
            Tell(carrier, step, contact);
    }

    private void Tell(SceneObject listener, Step step, Contact contact)
    {
        foreach (var component in listener.ContactListeners)
        {
            if (component.Steps.Has(step) && NeitherReused)
                component.NotifyContact(step, contact);
        }
    }
}
