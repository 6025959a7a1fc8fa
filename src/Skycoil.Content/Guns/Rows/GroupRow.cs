/*
 * Each member is built on its own child of the gun's object, and one combined weapon takes them
 * all, each paired with its unlock level.
 */
using Skycoil.Content.Checks;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>Several guns as one.</summary>
public sealed class GroupRow : GunRow
{
    public required GunRow[] Members;

    public override WeaponBase Build(SceneObject gun) => gun.Add(new CombinedPlayerWeapon
    {
        Weapons = [.. Members.Select(member => new CombinedPlayerWeapon.Weapon(member.AddBelow(gun), member.UnlockLevel))],
    });

    public override void Check(EntryCheck entry, bool firesOnce)
    {
        // An empty list fails here as well. Unlock levels 2 and 5 fail; 0 and 5 pass.
        entry.That(Members.Any(member => member.UnlockLevel <= 1), "no member fires at level 1");
        foreach (var member in Members)
            member.Check(entry, firesOnce);
    }
}
