using System.Text.Json.Serialization;
using Skycoil.Game.Dragon.Hangar.Augments;
using Skycoil.Game.Flow.Economy;
using Skycoil.Game.Player.Weapons;
using Skycoil.Game.Shop.Bundles;

namespace Skycoil.Game.Shop.Offers;

/// <summary>
/// Draws the two special offers, at first and after every battle. Slot 2 holds an augment, a head or a video; slot 3 a
/// head or a store pack. What was drawn lives in the save alone.
/// </summary>
public sealed partial class SpecialOffer
{
    public const string RollSeedKey = "RollSeed";
    public const string Slot2ContentKey = "Slot2Content";
    public const string Slot3ContentKey = "Slot3Content";
    public const string Slot2BoughtKey = "Slot2Bought";
    public const string Slot3BoughtKey = "Slot3Bought";

    /// <summary>Counts the draws, and so turns the packs' rotation.</summary>
    public const string Slot3ContentIndexKey = "Slot3ContentIndex";

    /// <summary>Alternates between 0, for a pack, and 1, for a head if one can be had.</summary>
    public const string Slot3PickedPackageKey = "Slot3PickedPackage";

    /// <summary>All that the offer page grants. None of them may be in the bundle shop too.</summary>
    [JsonIgnore] public SpecialBundle[] SpecialBundles = [];

    /// <summary>Four, each with a head as its first content.</summary>
    [JsonIgnore] public SpecialBundle[] ShipPackBundles = [];

    [JsonIgnore] public SpecialBundle? StarPackBundle;
    [JsonIgnore] public SpecialBundle? NoAdsPackBundle;

    /// <summary>Three.</summary>
    [JsonIgnore] public SpecialBundle[] ValuePackBundles = [];

    public int VideoGemAmount = 10;

    /// <summary>Before the zone's multiplier.</summary>
    public int VideoCoinAmount = 100;

    public int VideoEnergyAmount = 5;
    public int VideoStarAmount = 3;

    [JsonIgnore] public PlayerWeaponMapping? HeadMapping;
    [JsonIgnore] public PlayerWeaponMapping? AugmentMapping;
    [JsonIgnore] public DragonHeadUnlockSettings DragonHeadUnlockSettings = new();
    [JsonIgnore] public DragonAugmentUnlockSettings DragonAugmentUnlockSettings = new();
    [JsonIgnore] public ZoneCoinMultiplier ZoneCoinMultiplier = new();

    public static event Action? Rerolled;

    /// <summary>Draws only if a slot has never been filled.</summary>
    public void Init()
    {
        if (!Settings.HasKey(RollSeedKey))
            StoreNewSeed();
        if (!Settings.HasKey(Slot3PickedPackageKey))
            Settings.SetInt(Slot3PickedPackageKey, 0);
        if (!Settings.HasKey(Slot2ContentKey) || !Settings.HasKey(Slot3ContentKey))
            Draw();
    }

    public void Reroll()
    {
        StoreNewSeed();
        Settings.SetInt(Slot3PickedPackageKey, 1 - Settings.GetInt(Slot3PickedPackageKey));
        Settings.SetInt(Slot2BoughtKey, 0);
        Settings.SetInt(Slot3BoughtKey, 0);
        Settings.SetInt(Slot3ContentIndexKey, Settings.GetInt(Slot3ContentIndexKey) + 1);
        Draw();
        Rerolled?.Invoke();
    }

    // A pick answers whether it has filled its slot, so that picks chain with || as one another's fallbacks.
    public bool SetPlayerPref(string key, string text)
    {
        Settings.SetString(key, text);
        return true;
    }

    public bool SetSlot2Content(string text) => SetPlayerPref(Slot2ContentKey, text);

    public bool SetSlot3Content(string text) => SetPlayerPref(Slot3ContentKey, text);

    private static void StoreNewSeed() => Settings.SetInt(RollSeedKey, Rng.Range(int.MinValue, int.MaxValue));

    private void Draw()
    {
        Random = new(Settings.GetInt(RollSeedKey));
        PickSlot2();
        PickSlot3();
    }
}
