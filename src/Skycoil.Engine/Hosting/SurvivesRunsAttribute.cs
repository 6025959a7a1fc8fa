namespace Skycoil.Engine.Hosting;

/// <summary>
/// Marks a static field, or all those of a class, as a cache that <see cref="StaticState"/> leaves alone.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class SurvivesRunsAttribute : Attribute;
