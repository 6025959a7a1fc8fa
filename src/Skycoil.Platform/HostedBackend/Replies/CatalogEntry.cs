namespace Skycoil.Platform.HostedBackend.Replies;

/// <summary>A kind of item that can be granted. One without a number of uses is never used up.</summary>
public sealed record CatalogEntry(string ItemId, string ItemClass, int? Uses = null);
