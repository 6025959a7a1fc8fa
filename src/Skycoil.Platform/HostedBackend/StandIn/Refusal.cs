namespace Skycoil.Platform.HostedBackend.StandIn;

/// <summary>Ends a call with nothing changed. Its message goes to the caller's error handler.</summary>
internal sealed class Refusal(string message) : Exception(message);
