namespace Skycoil.Engine.Behaviours;

/// <summary>Runs its children side by side, and ends as the first of them does.</summary>
public sealed class Race(params TreeTask[] children) : Branch(children)
{
    protected override Outcome OnTick()
    {
        foreach (var child in Children)
        {
            if (child.Tick() is var outcome and not Outcome.Running)
                return outcome;
        }

        return Outcome.Running;
    }
}
