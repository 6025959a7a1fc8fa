namespace Skycoil.Running;

/// <summary>The game can't start, for a reason that the player can mend. The message is meant for them.</summary>
public sealed class StartException(string message, Exception? cause = null) : Exception(message, cause);
