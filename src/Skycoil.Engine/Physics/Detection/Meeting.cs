namespace Skycoil.Engine.Physics.Detection;

/// <summary>Two colliders, each in one particular life: pool reuse makes another meeting of the same two.</summary>
internal readonly struct Meeting(Collider first, Collider second)
{
    private readonly int _firstLife = first.Life;
    private readonly int _secondLife = second.Life;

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
        foreach (var component in listener.Components)
        {
            if (component.Steps.Has(step) && NeitherReused)
                component.NotifyContact(step, contact);
        }
    }
}
