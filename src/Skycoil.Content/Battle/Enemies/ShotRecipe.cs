/*
 * Turns a shot's data into a template that builds the matching object. For picks the route: a
 * laser gets its own builder, and anything else becomes a bullet, with a second template for its
 * explosion if it has a blast radius. Each builder adds the component that does the harm, then
 * hangs pictures and sounds on it, wired to its events where the timing matters. Sizes in a shot
 * are pixels, so they are divided by Sprite.PixelsPerUnit wherever a component works in world
 * units.
 */
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Looks;
using Skycoil.Content.Sound;
using Skycoil.Game;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Effects;
using Skycoil.Game.Battle.Guns;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Battle.Patterns;

namespace Skycoil.Content.Battle.Enemies;

/// <summary>The recipes of all that enemies fire. Whatever covers ground warns before it hurts.</summary>
internal static class ShotRecipe
{
    /// <summary>Small shots lie on large ones, and all of them on beams and blasts.</summary>
    private const int LargestRadius = 60;

    private static readonly Color Flame = Color.Hex(0xFF9A3C);

    public static Template For(Shot shot, string name)
    {
        // Lasers leave here, so a blast radius, homing, hit points or trail set on one has no
        // effect.
        if (shot.Type == ProjectileType.Laser)
            return new(name, root => Laser(root, shot));

        // Made once, outside the builder, so all bullets of this template share one explosion
        // template. Null stands for no blast, and Bullet reads it that way for both the throb and
        // the detonation.
        var explosion = shot.BlastRadius > 0 ? new Template($"{name} explosion", root => Explosion(root, shot)) : null;
        return new(name, root => Bullet(root, shot, explosion));
    }

    private static void Bullet(SceneObject root, Shot shot, Template? explosion)
    {
        root.Layer = Layers.EnemyAttack;
        root.Add(new SphereCollider { Radius = shot.Radius / Sprite.PixelsPerUnit, IsTrigger = true });
        // A shot with 0 hit points still gets a maximum of 1. What marks it as one that can't be
        // shot down is CanBeDamagedByPlayerAttack below, which tests the unraised number.
        var life = root.Add(new Damagable { DestroySceneObject = false, MaxHitPoint = MathF.Max(shot.HitPoints, 1) });
        root.Add(new EnemyBullet
        {
            Rigidbody = root.Add<Body>(),
            Damagable = life,
            CanBeDamagedByPlayerAttack = shot.HitPoints > 0,
            RotateSpeed = shot.Curve,
            DestroyAfter = shot.Lifetime,
            HomingStrength = shot.Homing.Strength,
            HomingDelay = shot.Homing.Delay,
            HomingDuration = shot.Homing.Duration,
            HitEffectTemplate = HitEffects.PlayerHurt,
        });
        root.Add(Sounds.Effect(shot.Sound, playOnEnabled: true));
        // Sorting counts down from LargestRadius: a radius of 20 gives EnemyShots + 41 and one of
        // 45 gives + 16. From 60 up the Max holds it at + 1, still above the beams and blasts at
        // EnemyShots itself.
        root.Add(new LivelySprite($"battle/{shot.Picture}.{shot.Rim}")
        {
            SortingOrder = DrawOrder.EnemyShots + 1 + Math.Max(LargestRadius - (int)shot.Radius, 0),
            FacesForward = true,
            PopFrom = 1.7f,
            Spin = shot.Spin,
            Throb = explosion is null ? 0.04f : 0.1f,
            BeatsPerSecond = 5f,
        });

        // The spread is even to both sides: a scatter of 10 ranges from -10 to 10.
        if (shot.Scatter > 0)
            root.Add(new RandomizeAngleOffset { From = -shot.Scatter, To = shot.Scatter, Incremental = true });
        if (shot.Stagger > 0)
            root.Add(new RandomizeSpeedDelay { To = shot.Stagger, Incremental = true });
        if (explosion is not null)
            root.Add(new DecelerateAndExplode { ExplosionTemplate = explosion });
        if (shot.Trail)
            Exhaust(root, shot);
    }

    private static void Exhaust(SceneObject root, Shot shot)
    {
        // The trail starts two radii behind the shot's middle and is as wide as the shot, its
        // diameter being twice the radius.
        var trail = root.Child("Exhaust", EnemyGuns.OnModel(new(0, -2 * shot.Radius))).Add(new TrailRenderer
        {
            Sprite = Sprites.Get("battle/trail"),
            SortingOrder = DrawOrder.Effects,
            Seconds = 0.55f,
            Width = 2 * shot.Radius / Sprite.PixelsPerUnit,
            EndWidthShare = 0.4f,
            Colors = new((0f, Flame), (0.25f, Color.White.WithAlpha(0.5f)), (1f, Color.White.WithAlpha(0f))),
        });
        root.Add(new ClearTrailsWhenEnabled { TrailRenderers = [trail] });
    }

    private static void Explosion(SceneObject root, Shot shot)
    {
        root.Layer = Layers.EnemyAttack;
        var explosion = root.Add(new EnemyExplosion
        {
            Radius = shot.BlastRadius / Sprite.PixelsPerUnit,
            PlayerLayer = LayerMask.Of(Layers.Player),
            PreExplodeDuration = 0.7f,
            StayDuration = 0.25f,
            DestroyAfter = 0.6f,
            HitEffectAtPlayer = true,
            HitEffectTemplate = HitEffects.PlayerHurt,
        });
        var ring = $"battle/enemy-blast-ring.{shot.Rim}";
        root.Add(new BlastRenderer(explosion, ring) { SortingOrder = DrawOrder.EnemyShots });

        var flames = root.Child("Flames");
        // The bursts grow with the blast: a radius of 1.5 world units scales them by 3, its
        // diameter.
        flames.Transform.LocalScale = new(2 * explosion.Radius);
        foreach (var burst in HitEffects.BlastBursts(Flame))
            flames.Child("Burst").Add(new ParticleSystem(burst));
        // The flames are built active, so they must be hidden when the warning starts, or they
        // would burn before the blast does.
        explosion.Started.Wire(() => flames.Active = false);
        explosion.Exploded.Wire(() => flames.Active = true);
        explosion.Exploded.Wire(Sounds.Playing("explosion-big"));
    }

    private static void Laser(SceneObject root, Shot shot)
    {
        root.Layer = Layers.EnemyAttack;
        var laser = root.Add(new EnemyLaser
        {
            BeamWidth = shot.Radius / Sprite.PixelsPerUnit,
            PlayerLayer = LayerMask.Of(Layers.Player),
            HitEffectAtPlayer = true,
            HitEffectTemplate = HitEffects.PlayerHurt,
        });
        root.Add(new BeamRenderer(laser, $"battle/{shot.Picture}", shot.Rim) { SortingOrder = DrawOrder.EnemyShots });
        // The warning sounds alike for all lasers. The shot's own sound waits for the main beam,
        // where a bullet plays its own as soon as it is enabled.
        laser.PreBeamOn.Wire(Sounds.Playing("enemy-laser-warning"));
        laser.MainBeamOn.Wire(Sounds.Playing(shot.Sound));
    }
}
