namespace Skycoil.Platform.HostedBackend.Replies;

/// <summary>The reply of a call that has nothing to report.</summary>
public readonly record struct Done;
