/*
 * Tells WeaponGroup which guns belong to it and which may fire. Locked guns still get the settings
 * and stop calls.
 */
namespace Skycoil.Game.Player.Weapons;

/// <summary>Several guns as one; each joins in from its own level on.</summary>
public sealed class CombinedPlayerWeapon : WeaponGroup
{
    public Weapon[] Weapons = [];

    protected override IEnumerable<WeaponBase> Members => UnlockedAt(int.MaxValue);

    protected override IEnumerable<WeaponBase> Chosen => UnlockedAt(Level);

    private IEnumerable<WeaponBase> UnlockedAt(int level)
    {
        foreach (var (weapon, unlockLevel) in Weapons)
        {
            // At level 3, unlock levels 1 and 3 pass and 4 doesn't.
            if (weapon.IsAlive && unlockLevel <= level)
                yield return weapon;
        }
    }

    public readonly record struct Weapon(WeaponBase? WeaponBase, int UnlockLevel);
}
