namespace Skycoil.Platform.HostedBackend.Replies;

/// <summary>Where the answer to one call goes. Exactly one of the two runs, on a later frame.</summary>
/// <param name="OnReply">Takes the reply.</param>
/// <param name="OnError">Takes the service's error text.</param>
public readonly record struct Handlers<TReply>(Action<TReply> OnReply, Action<string> OnError);
