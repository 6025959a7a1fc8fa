namespace Skycoil.Baker;

/// <summary>A fault in an asset. The message says where it is, and is shown without a stack trace.</summary>
public sealed class BakeException(string message) : Exception(message);
