namespace Skycoil.Engine.Behaviours;

/// <summary>Runs its children in turn while they end in one outcome. Those that end at once cost no frame.</summary>
public abstract class Series(Outcome goesOnAfter, TreeTask[] children) : Branch(children)
{
    private int _current;

    protected override void OnStart() => _current = 0;

    protected override Outcome OnTick()
    {
        // A child may switch the tree off, and nothing may start after that.
        for (; _current < Children.Length && Tree.IsActiveAndEnabled; _current++)
        {
            if (Children[_current].Tick() is var outcome && outcome != goesOnAfter)
                return outcome;
        }

        return goesOnAfter;
    }
}
