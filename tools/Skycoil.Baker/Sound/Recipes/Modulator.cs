namespace Skycoil.Baker.Sound.Recipes;

/// <summary>Frequency modulation: whole ratios sound like reeds and strings, the others like bells and metal.</summary>
/// <param name="Ratio">The modulator's frequency as a multiple of the pitch.</param>
/// <param name="Depth">Radians.</param>
/// <param name="Decay">Seconds in which the depth falls to about a third.</param>
public sealed record Modulator(float Ratio, float Depth, float Decay = float.PositiveInfinity);
