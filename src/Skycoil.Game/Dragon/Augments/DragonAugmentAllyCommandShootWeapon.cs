/*
 * Sets the ally weapon at AllyWeaponIndex to the augment's level on each body, starts it, and then
 * starts the duration; StopEffect stops the weapon at that index again.
 */
namespace Skycoil.Game.Dragon.Augments;

/// <summary>Has every body fire one of its ally weapons.</summary>
public sealed class DragonAugmentAllyCommandShootWeapon : DragonAugment
{
    public int AllyWeaponIndex;

    public override void Activate()
    {
        foreach (var body in Bodies)
        {
            var weapon = body.GetAllyWeapon(AllyWeaponIndex);
            weapon.Level = Level;
            weapon.StartShooting();
        }

        StartDuration();
    }

    protected override void StopEffect()
    {
        foreach (var body in Bodies)
            body.GetAllyWeapon(AllyWeaponIndex).StopShooting();
    }
}
