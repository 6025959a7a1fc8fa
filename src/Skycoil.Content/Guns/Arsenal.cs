using Skycoil.Content.Data;
using Skycoil.Content.Guns.Rows;
using Skycoil.Game;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Content.Guns;

/// <summary>
/// Every gun that the player can carry, from the files in assets/data/guns. A holder is a piece of a dragon or a ship:
/// its guns fire along its forward, and its up points at the viewer.
/// </summary>
public static class Arsenal
{
    private const string Folder = "guns";

    /// <summary>Shots travel along their muzzle's up, and models along their forward.</summary>
    private static readonly Quaternion UpToForward = Quaternion.Euler(90f, 0f, 0f);

    private static Dictionary<string, (string File, GunRow Row)>? _guns;

    public static IReadOnlyDictionary<string, (string File, GunRow Row)> Guns => _guns ??= Read();

    public static string HeadGun(int headId) => $"head-{headId}";

    /// <summary>What joins the head's gun once the head has evolved far enough.</summary>
    public static string EvolvedGun(int headId) => $"head-{headId}-evolved";

    public static string Ultimate(int headId) => $"head-{headId}-ultimate";

    public static string BodyGun(int bodyId) => $"body-{bodyId}";

    /// <summary>Takes over from the body's second level, which is this gun's first.</summary>
    public static string UpgradedBodyGun(int bodyId) => $"body-{bodyId}-upgraded";

    /// <summary>The evolve level at which the head's gun takes on its stronger form; null when it has none.</summary>
    public static int? EvolvesAt(int headId) =>
        EvolvePassiveSettings.Instance.DragonEvolvePassives.ElementAtOrDefault(headId)?.Data.ToList()
            .IndexOf(eEvolvePassive.WeaponEvolve) is >= 0 and var level ? level : null;

    /// <summary>Adds the gun of that name on a new child of the holder.</summary>
    public static WeaponBase Mount(string name, SceneObject holder, Vector3 muzzle = default) =>
        MountOn(holder, name, muzzle, RowOf(name).AddBelow);

    public static WeaponBase MountHeadGun(int headId, SceneObject holder, Vector3 muzzle = default)
    {
        if (EvolvesAt(headId) is not { } evolveLevel)
            return Mount(HeadGun(headId), holder, muzzle);

        return MountOn(holder, HeadGun(headId), muzzle, mount => mount.Add(new EvolveWeaponChoice
        {
            Weapons =
            [
                new(RowOf(HeadGun(headId)).AddBelow(mount), (0, int.MaxValue)),
                new(RowOf(EvolvedGun(headId)).AddBelow(mount), (evolveLevel, int.MaxValue)),
            ],
        }));
    }

    public static WeaponBase MountUltimate(int headId, SceneObject holder, Vector3 muzzle = default) =>
        Mount(Ultimate(headId), holder, muzzle);

    public static (PlayerWeaponBase Weapon, PlayerWeaponBase Upgraded) MountBodyGuns(
        int bodyId, SceneObject holder, Vector3 muzzle = default) =>
        ((PlayerWeaponBase)Mount(BodyGun(bodyId), holder, muzzle),
            (PlayerWeaponBase)Mount(UpgradedBodyGun(bodyId), holder, muzzle));

    /// <summary>Puts the gun on the object itself, such as a template's root. It fires along its anchor's up.</summary>
    public static WeaponBase Build(string name, SceneObject root) => RowOf(name).Build(root);

    private static GunRow RowOf(string name) => Guns.TryGetValue(name, out var gun)
        ? gun.Row
        : throw new KeyNotFoundException($"There is no gun named \"{name}\".");

    /// <summary>The gun is complete before it joins the holder, which may already be in a scene.</summary>
    private static WeaponBase MountOn(SceneObject holder, string name, Vector3 muzzle, Func<SceneObject, WeaponBase> build)
    {
        var mount = new SceneObject(name) { Layer = Layers.PlayerAttack };
        mount.Transform.SetPose(muzzle, UpToForward);
        var gun = build(mount);
        holder.Holding(mount);
        return gun;
    }

    private static Dictionary<string, (string File, GunRow Row)> Read()
    {
        Dictionary<string, (string File, GunRow Row)> guns = [];
        foreach (var file in DataFiles.In(Folder))
        {
            foreach (var (name, row) in DataFiles.Read<Dictionary<string, GunRow>>(file))
            {
                if (!guns.TryAdd(name, (file, row)))
                    throw DataFiles.Error(file, name, $"is also in {guns[name].File}");
            }
        }
        return guns;
    }
}
