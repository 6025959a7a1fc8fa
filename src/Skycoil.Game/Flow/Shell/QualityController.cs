/*
 * Init loads the settings, answers the engine's requests for atlases, and picks a tier from the
 * memory size. Each change of tier is stored, handed to the engine and announced, which is how
 * BlurEffect learns of it.
 */
namespace Skycoil.Game.Flow.Shell;

/// <summary>Chooses the quality tier by the machine's memory. Below the high tier, pictures are half size.</summary>
public sealed class QualityController
{
    public const string AssetName = "Quality Controller";
    public const int Low = 0;
    public const int Medium = 1;
    public const int High = 2;

    /// <summary>Megabytes. With more, the tier is high.</summary>
    public int SystemMemorySizeThreshold = 2048;

    public int quality = High;

    public static event Action<int>? QualityChanged;

    public static QualityController Instance { get; private set; } = new();

    public static void Init()
    {
        Log.Info("Quality Controller Init");
        // Has to come before DetermineQuality, which reads the threshold from this instance and
        // stores the tier in it.
        Instance = Resources.Load<QualityController>(AssetName);
        // Removing first keeps a single subscription however often Init runs; removing a handler
        // that isn't there does nothing.
        Sprites.AtlasRequested -= RequestAtlas;
        Sprites.AtlasRequested += RequestAtlas;
        DetermineQuality();
    }

    public static void DetermineQuality()
    {
        Log.Info($"  screen dpi={Device.ScreenDpi}\n  system memory size={Device.MemoryMegabytes}");
        // Exactly 2048 megabytes still gives medium at the default threshold, and low is never
        // chosen here.
        if (Device.MemoryMegabytes > Instance.SystemMemorySizeThreshold)
            SetHighQuality();
        else
            SetMediumQuality();
    }

    public static void SetLowQuality() => Set(Low, nameof(SetLowQuality));

    public static void SetMediumQuality() => Set(Medium, nameof(SetMediumQuality));

    public static void SetHighQuality() => Set(High, nameof(SetHighQuality));

    public static int GetQuality() => Instance.quality;

    public static void RequestAtlas(string name, Action<SpriteAtlas> answer)
    {
        Log.Info($"Request atlas: {name}");
        if (GetAtlas(name) is not { } atlas)
            return;

        Log.Info($"  Use atlas: {atlas.Name}");
        answer(atlas);
    }

    public static SpriteAtlas? GetAtlas(string name)
    {
        // Below high, a request for "Ships" looks up "Ships Half".
        var resource = GetQuality() < High ? $"{name} Half" : name;
        Log.Info($"  Load atlas: {resource}");
        return Sprites.FindAtlas(resource);
    }

    private static void Set(int tier, string operation)
    {
        Log.Info($"Quality Controller {operation}");
        // Stored before the event is raised, so that a listener calling GetQuality gets the new
        // tier.
        Instance.quality = App.QualityLevel = tier;
        QualityChanged?.Invoke(tier);
    }
}
