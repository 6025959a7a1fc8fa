/*
 * Names what an evolve level can bring; GetMinMaxWeaponLevel acts on the MaxWeaponLevel and
 * MinWeaponLevel values.
 */
namespace Skycoil.Game.Model.Upgrades;

public enum eEvolvePassive
{
    None,
    WeaponUnlock1,
    WeaponUnlock2,
    MaxWeaponLevel1,
    MaxWeaponLevel2,
    MaxWeaponLevel4,
    MinWeaponLevel1,
    MinWeaponLevel2,
    AugmentSlotUnlockWeapon,
    AugmentSlotUnlockDefensive,
    AugmentSlotUnlockActive,
    WeaponEvolve,
}
