namespace Skycoil.Engine.Behaviours;

/// <summary>Succeeds when the condition holds, and fails otherwise.</summary>
public sealed class Check(Func<bool> condition) : ConditionTask
{
    protected override bool Holds() => condition();
}
