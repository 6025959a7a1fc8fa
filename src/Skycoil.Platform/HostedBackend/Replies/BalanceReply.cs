namespace Skycoil.Platform.HostedBackend.Replies;

/// <summary>A currency's new balance, and the signed change that led to it.</summary>
public sealed record BalanceReply(string Code, int Balance, int Change);
