using System.Globalization;
using System.Runtime.InteropServices;

namespace Skycoil.Engine.Hosting;

/// <summary>Facts about the player's machine. Tests may set those that the game decides by.</summary>
public static class Device
{
    public const string Type = "Desktop";
    public const string Manufacturer = "Unknown";
    public const float ScreenDpi = 96f;

    public static string Model => $"{RuntimeInformation.OSArchitecture} PC";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string OperatingSystemVersion => Environment.OSVersion.Version.ToString();

    /// <summary>The player's own culture. The game itself runs in the invariant one.</summary>
    public static CultureInfo Culture { get; set; } = CultureInfo.CurrentUICulture;

    /// <summary>
    /// Of the whole machine. The runtime's figure, here the default, is the collector's heap limit where the program
    /// sets one, so the program puts the system's own figure in its place.
    /// </summary>
    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <inheritdoc cref="RunOptions.DeviceId"/>
    public static string UniqueId { get; internal set; } = "";
}
