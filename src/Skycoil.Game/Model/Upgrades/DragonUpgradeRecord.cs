/*
 * Keeps the owned parts in one shared set that mirrors a stored text. Init fills the set from
 * storage and must run before lookups can find stored parts. Set and AddStock go through Store,
 * which swaps the entry, writes the whole set back and raises Saved. The level methods derive a
 * head's evolve level from its upgrade level, and from that the range of its weapon level.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Model.Upgrades;

/// <summary>The parts that the player owns, with their upgrades and stock. Every change is stored at once.</summary>
public static class DragonUpgradeRecord
{
    public const string UpgradeRecordKey = "UpgradeRecord";
    public const int UpgradesPerEvolve = 10;

    private const int BaseMinWeaponLevel = 1;
    private const int BaseMaxWeaponLevel = 8;

    public static readonly Mapping partUpgradeDict = [];

    public static event Action? Inited;

    public static event Action? Saved;

    public static bool HasRecord => Settings.HasKey(UpgradeRecordKey);

    public static void Init()
    {
        // The set is emptied and refilled in place, so references to it stay valid; listeners hear
        // of it only afterwards.
        DragonUpgradeSerializer.FromString(Settings.GetString(UpgradeRecordKey), partUpgradeDict);
        Inited?.Invoke();
    }

    public static void Save()
    {
        Overwrite(partUpgradeDict);
        Saved?.Invoke();
    }

    /// <summary>Changes only what is stored; <see cref="Init"/> then reads it.</summary>
    public static void Overwrite(IReadOnlyCollection<DragonPartUpgrade> partUpgradeDict) =>
        Settings.SetString(UpgradeRecordKey, DragonUpgradeSerializer.ToString(partUpgradeDict));

    /// <summary>
    /// Equality looks at letter and id alone, so a probe with zero upgrade and stock finds the
    /// stored entry.
    /// </summary>
    public static bool TryGet(
        DragonPartType dragonPartType, int dragonPartId, [NotNullWhen(true)] out DragonPartUpgrade? dragonPartUpgrade) =>
        partUpgradeDict.TryGetValue(new(dragonPartType.Symbol(), dragonPartId), out dragonPartUpgrade);

    public static void Set(DragonPartType dragonPartType, int dragonPartId, int upgrade, int stock) =>
        Store(new(dragonPartType.Symbol(), dragonPartId, upgrade, stock));

    /// <summary>A part that is new to the player starts at its rarity's unlocked level.</summary>
    public static void AddStock(
        DragonPartType dragonPartType, int dragonPartId, DragonPartRarity dragonPartRarity, int amount)
    {
        // An owned part keeps its upgrade level and only gains stock.
        if (TryGet(dragonPartType, dragonPartId, out var owned))
            Store(owned.AddStock(amount));
        else
            Set(dragonPartType, dragonPartId, UnlockedLevel(dragonPartType, dragonPartRarity), amount);
    }

    /// <summary>
    /// Whole division: level 9 gives evolve 0, level 10 gives 1 and level 25 gives 2.
    /// </summary>
    public static (int Upgrade, int Evolve) GetUpgradeAndEvolveLevel(int upgradeLevel) =>
        (upgradeLevel, upgradeLevel / UpgradesPerEvolve);

    /// <summary>
    /// A head that is not owned counts as level 0.
    /// </summary>
    public static (int Upgrade, int Evolve) GetUpgradeAndEvolveLevelById(int headId) =>
        GetUpgradeAndEvolveLevel(TryGet(DragonPartType.Head, headId, out var head) ? head.Upgrade : 0);

    /// <summary>The levels that the head's weapon can take in battle, at its recorded evolve level.</summary>
    public static (int Min, int Max) GetMinMaxWeaponLevel(int headId) =>
        GetMinMaxWeaponLevel(headId, GetUpgradeAndEvolveLevelById(headId).Evolve);

    public static (int Min, int Max) GetMinMaxWeaponLevel(int headId, int evolveLevel)
    {
        var (min, max) = (BaseMinWeaponLevel, BaseMaxWeaponLevel);
        // The head id is the row index, so an id without a row throws.
        var passives = EvolvePassiveSettings.Instance.DragonEvolvePassives[headId].Data;
        // Runs up to and including the evolve level, since entry 0 applies from the start. With
        // MaxWeaponLevel1, None and MinWeaponLevel2, evolve level 2 turns (1, 8) into (3, 9),
        // while level 1 gives (1, 9).
        for (var i = 0; i <= evolveLevel && i < passives.Count; i++)
        {
            (min, max) = passives[i] switch
            {
                eEvolvePassive.MaxWeaponLevel1 => (min, max + 1),
                eEvolvePassive.MaxWeaponLevel2 => (min, max + 2),
                eEvolvePassive.MaxWeaponLevel4 => (min, max + 4),
                eEvolvePassive.MinWeaponLevel1 => (min + 1, max),
                eEvolvePassive.MinWeaponLevel2 => (min + 2, max),
                _ => (min, max),
            };
        }

        return (min, max);
    }

    /// <summary>
    /// Throws if the table has no entry for the rarity.
    /// </summary>
    private static int UnlockedLevel(DragonPartType type, DragonPartRarity rarity) => type == DragonPartType.Head
        ? DragonHeadUpgradeSettings.Instance.Settings[rarity].GetUnlockedUpgradeLevel()
        : DragonAugmentUpgradeSettings.Instance.Settings[rarity].GetUnlockedUpgradeLevel();

    private static void Store(DragonPartUpgrade entry)
    {
        // Add would refuse an entry equal to the old one and lose the new numbers, so the old one
        // goes first.
        partUpgradeDict.Remove(entry);
        partUpgradeDict.Add(entry);
        Save();
    }

    public sealed class Mapping : HashSet<DragonPartUpgrade>;
}
