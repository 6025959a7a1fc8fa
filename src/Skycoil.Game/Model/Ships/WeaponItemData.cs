using System.Diagnostics.CodeAnalysis;

namespace Skycoil.Game.Model.Ships;

/// <summary>A weapon in a gun slot, in the weapon bag or on its way there.</summary>
public sealed class WeaponItemData
{
    /// <summary>From 1.</summary>
    private int m_WeaponId;

    public int Level { get; private set; } = 1;

    public static WeaponItemData Create(int weaponId, int level = 1) => new() { m_WeaponId = weaponId, Level = level };

    /// <summary>What two of this weapon merge into.</summary>
    public static WeaponItemData CreateIncreasedLevel(WeaponItemData data) => Create(data.GetWeaponId(), data.Level + 1);

    public static bool CanMerge([NotNullWhen(true)] WeaponItemData? a, [NotNullWhen(true)] WeaponItemData? b) =>
        a is not null && b is not null && a.GetWeaponId() == b.GetWeaponId() && a.Level == b.Level;

    public void Set(int weaponId, int level) => (m_WeaponId, Level) = (weaponId, level);

    public int GetWeaponId() => m_WeaponId;

    public int GetLevel() => Level;

    public override string ToString() => $"Weapon {m_WeaponId} Lv.{Level}";
}
