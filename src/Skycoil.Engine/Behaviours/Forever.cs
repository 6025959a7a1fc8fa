namespace Skycoil.Engine.Behaviours;

/// <summary>Runs a sequence over and over, however it ends, and at most once a frame.</summary>
public sealed class Forever(params TreeTask[] steps) : Branch(new Sequence(steps))
{
    protected override Outcome OnTick()
    {
        Children[0].Tick();
        return Outcome.Running;
    }
}
