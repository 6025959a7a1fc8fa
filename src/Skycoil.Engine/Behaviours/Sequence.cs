namespace Skycoil.Engine.Behaviours;

/// <summary>Runs its children in turn, and fails with the first that fails.</summary>
public sealed class Sequence(params TreeTask[] children) : Series(Outcome.Success, children);
