namespace Skycoil.Engine.Behaviours;

/// <summary>What a task answers to a tick.</summary>
public enum Outcome
{
    Failure,
    Success,
    Running,
}
