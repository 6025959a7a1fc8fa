namespace Skycoil.Playtesting;

/// <summary>The game logged an error, or didn't let the player do what was asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);
