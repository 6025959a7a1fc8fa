namespace Skycoil.Baker.Sound.Recipes;

/// <summary>A slow oscillation of pitch or level, <paramref name="Rate"/> times a second.</summary>
public sealed record Wobble(float Rate, float Depth);
