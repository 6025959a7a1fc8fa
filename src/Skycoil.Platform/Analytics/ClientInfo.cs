/*
 * Describes the player's device and system; LocalAnalytics fills it from Device.
 */
namespace Skycoil.Platform.Analytics;

public sealed record ClientInfo(
    string DeviceType, string DeviceModel, string Manufacturer, string OperatingSystem, string OperatingSystemVersion);
