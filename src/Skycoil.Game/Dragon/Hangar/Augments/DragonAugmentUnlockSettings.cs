using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Dragon.Hangar.Augments;

/// <summary>The order in which augments are offered, and their prices in stars.</summary>
public sealed class DragonAugmentUnlockSettings
{
    public const string AssetName = "Dragon Augment Unlock Settings";

    /// <summary>The index of the last row that was passed. It only moves forward.</summary>
    public const string AugmentProgressKey = "AugmentProgress";

    /// <summary>Row 0 is never offered.</summary>
    public UnlockSetting[] Settings = [];

    public static DragonAugmentUnlockSettings Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<DragonAugmentUnlockSettings>(AssetName);

    public bool TryGet(int augmentId, [NotNullWhen(true)] out UnlockSetting? setting)
    {
        setting = Array.Find(Settings, row => row.AugmentId == augmentId);
        return setting is not null;
    }

    /// <summary>The next augment that the player doesn't own. The progress moves past those that they do.</summary>
    public bool TryGetNext([NotNullWhen(true)] out UnlockSetting? setting)
    {
        var progress = Engine.Storage.Settings.GetInt(AugmentProgressKey);
        var candidates = Settings.Skip(progress + 1).ToList();
        var skipped = candidates.FindIndex(
            row => !DragonUpgradeRecord.TryGet(DragonPartType.Augment, row.AugmentId, out _));
        if (skipped > 0)
            Engine.Storage.Settings.SetInt(AugmentProgressKey, progress + skipped);

        setting = candidates.ElementAtOrDefault(skipped);
        return setting is not null;
    }

    public sealed class UnlockSetting
    {
        public int AugmentProgress;
        public int AugmentId;
        public int UnlockStarAmount;
    }
}
