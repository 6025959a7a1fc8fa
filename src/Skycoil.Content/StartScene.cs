namespace Skycoil.Content;

/// <summary>One way to start the program.</summary>
/// <param name="Name">As given on the command line.</param>
/// <param name="Subfolder">Where in the data folder it keeps its files; empty for the player's own save.</param>
/// <param name="Begin">Registers what it needs and asks for its first scene. The save is open by then.</param>
public sealed record StartScene(string Name, string Subfolder, Action Begin);
