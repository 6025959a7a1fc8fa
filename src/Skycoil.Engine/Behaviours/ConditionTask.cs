namespace Skycoil.Engine.Behaviours;

/// <summary>A task that changes nothing and answers at once.</summary>
public abstract class ConditionTask : TreeTask
{
    protected abstract bool Holds();

    protected sealed override Outcome OnTick() => Holds() ? Outcome.Success : Outcome.Failure;
}
