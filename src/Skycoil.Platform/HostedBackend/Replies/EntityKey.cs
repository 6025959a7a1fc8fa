/*
 * Pairs an id with its type; LoginReply.Entity uses type "player".
 */
namespace Skycoil.Platform.HostedBackend.Replies;

public sealed record EntityKey(string Id, string Type);
