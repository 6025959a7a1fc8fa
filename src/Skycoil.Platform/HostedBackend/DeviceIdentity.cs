/*
 * Identifies a device at login; LocalBackend links accounts by Id alone.
 */
namespace Skycoil.Platform.HostedBackend;

public sealed record DeviceIdentity(string Id, string Name, string OperatingSystem);
