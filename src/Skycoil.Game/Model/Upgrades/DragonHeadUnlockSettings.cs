using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Model.Upgrades;

/// <summary>When each head can be had, and at what price.</summary>
public sealed class DragonHeadUnlockSettings
{
    public const string AssetName = "Dragon Head Unlock Settings";

    /// <summary>By head id, so row 0 is a dummy.</summary>
    public UnlockSetting[] Settings = [];

    public static DragonHeadUnlockSettings Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<DragonHeadUnlockSettings>(AssetName);

    public bool TryGet(int planeId, [NotNullWhen(true)] out UnlockSetting? setting)
    {
        setting = Array.Find(Settings, row => row.PlaneId == planeId);
        return setting is not null;
    }

    /// <summary>An offer asks for stars if the row names any, else for gems, else for coins.</summary>
    public sealed class UnlockSetting
    {
        /// <summary>The head's id.</summary>
        public int PlaneId;

        /// <summary>The head is available once the player's next stage lies in this world or a later one.</summary>
        public int AvailableAtWorld;

        public bool UnlockAtStart;
        public int UnlockCoinAmount;
        public int UnlockGemAmount;
        public int UnlockStarAmount;
        public string UnlockSku = "";
        public eEvolvePassive InitialAugmentSlotType1;
        public eEvolvePassive InitialAugmentSlotType2;
    }
}
