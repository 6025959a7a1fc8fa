using System.Reflection;

namespace Skycoil.Engine.Hosting;

/// <summary>The running program, as the game sees it.</summary>
public static class App
{
    public static event Action? LowMemory;

    public static string ProductName => Attribute<AssemblyProductAttribute>().Product;

    public static string Version => Attribute<AssemblyInformationalVersionAttribute>().InformationalVersion;

    public static bool IsDevelopmentBuild => Attribute<AssemblyConfigurationAttribute>().Configuration == "Debug";

    /// <summary>The baked art and sound, the tables and the terms.</summary>
    public static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <inheritdoc cref="RunOptions.DataFolder"/>
    public static string? DataFolder { get; internal set; }

    public static Desktop Desktop { get; internal set; } = new();

    /// <summary>The window has lost the focus, and no frame is stepped.</summary>
    public static bool IsPaused { get; internal set; }

    /// <summary>From 0, the plainest, as the game or its player last chose it.</summary>
    public static int QualityLevel { get; set; } = 1;

    /// <summary>The share of the window's width and height that is painted: at the plainest level, half the pixels.</summary>
    public static float RenderScale => QualityLevel > 0 ? 1f : 0.7f;

    public static bool QuitRequested { get; private set; }

    /// <summary>Set from the quit notice on, while everything is being destroyed.</summary>
    public static bool IsQuitting { get; internal set; }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>For the host to call when the system runs short of memory.</summary>
    public static void ReportLowMemory() => Log.Guard(LowMemory);

    private static T Attribute<T>() where T : Attribute => typeof(App).Assembly.GetCustomAttribute<T>()!;
}
