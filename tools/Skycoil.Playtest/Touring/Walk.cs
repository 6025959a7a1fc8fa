namespace Skycoil.Playtesting.Touring;

/// <summary>A way through the game that a tour takes from a fresh start, stopping for pictures on the way.</summary>
/// <param name="Folder">Where its pictures go: the scene's name, or what they show, such as "zones".</param>
/// <param name="Start">The scene and the prepared save.</param>
public sealed record Walk(string Folder, string Name, PlaytestOptions Start, Action<Visit> Route);
