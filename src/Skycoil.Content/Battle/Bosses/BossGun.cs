using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Battle.Patterns;
using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Content.Battle.Bosses;

/// <summary>One attack of a boss. Its times count from the moment that the script opens fire.</summary>
public sealed class BossGun
{
    public eAimMode Aim;

    /// <summary>They fire in turn. With none, the centre fires.</summary>
    public Vector2[] Muzzles = [];

    /// <summary>Side by side.</summary>
    public required GunSource[] Fires;

    public EnemyWeaponController MountOn(SceneObject host)
    {
        var guns = EnemyGuns.Mount(host, Aim, Muzzles);
        guns.Data = new() { Shooting_Patterns = Array.ConvertAll(Fires, Pattern) };
        return guns;
    }

    private static ShootingPatternData Pattern(GunSource source) =>
        EnemyCatalogue.Shots.FirstOrDefault(shot => shot.Name == source.Shot) is { } shot
            ? source.ToShootingPattern(shot.Type, shot.Id, flipped: false)
            : throw new KeyNotFoundException($"there is no shot \"{source.Shot}\"");
}
