namespace Skycoil.Engine.Behaviours;

/// <summary>Tries its children in turn, and succeeds with the first that succeeds.</summary>
public sealed class Selector(params TreeTask[] children) : Series(Outcome.Failure, children);
