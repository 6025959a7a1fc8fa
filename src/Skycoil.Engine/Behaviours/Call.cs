namespace Skycoil.Engine.Behaviours;

/// <summary>Makes a call, and succeeds.</summary>
public sealed class Call(Action call) : TreeTask
{
    protected override Outcome OnTick()
    {
        call();
        return Outcome.Success;
    }
}
