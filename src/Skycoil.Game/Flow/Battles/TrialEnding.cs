namespace Skycoil.Game.Flow.Battles;

/// <summary>How a trial flight ended, for the world map to tell the player when it is back.</summary>
/// <param name="Head">The name of the head that was tried.</param>
/// <param name="Wave">The wave in which it ended, counted from 1.</param>
public sealed record TrialEnding(string Head, TrialOutcome Outcome, int Wave, int Waves);
