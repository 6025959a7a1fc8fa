using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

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

    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The same at every start for one user of one machine; it gives neither name away.</summary>
    public static string UniqueId => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")), 0, 16);
}
