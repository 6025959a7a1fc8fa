using Skycoil.Content.Checks;
using Skycoil.Content.Guns.Looks;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns.Rows;

/// <summary>Leaves a turret on each minion that is shot down. It stands there for its delay and its volley.</summary>
public sealed class TurretsRow : GunRow
{
    public required GunRow Turret;

    private Template? _template;

    public override WeaponBase Build(SceneObject gun) => gun.Add(new OnEnemyDestroyedSpawnWeapon
    {
        WeaponTemplate = _template ??= new("Turret", turret => Turret.Build(GunLooks.Turret(turret))),
    });

    public override void Check(EntryCheck entry, bool firesOnce)
    {
        entry.That(!firesOnce, "turrets are left only while a gun is started");
        BulletsRow.CheckLeftBehind(Turret, entry);
    }
}
