namespace Skycoil.Running;

/// <summary>The game can't start, for a reason that the player can mend. The message is meant for them.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>
    /// Whether the reason has yet to go into the run's log: not once it is there, nor into the log of another copy of
    /// the game that holds the folder.
    /// </summary>
    public bool BelongsInLog { get; init; } = true;
}
