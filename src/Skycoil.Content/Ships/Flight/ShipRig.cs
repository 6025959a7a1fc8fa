/*
 * Describes the body shared by all ships and the spawner that places it. The Body template puts
 * steering, hit points, weapons, collector and effects on one root, and ShipController receives
 * references to them, so the parts it needs are made before it or within its initializer. Steering
 * only picks a target position; the MovementController carries the body there. The helpers below
 * add child objects, each with a layer of its own choice.
 */
using Skycoil.Content.Battle;
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Sound;
using Skycoil.Game;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Battle.Pickups;
using Skycoil.Game.Player.Ships;
using Skycoil.Game.Player.Steering;

namespace Skycoil.Content.Ships.Flight;

/// <summary>The body that every ship's model flies in: it steers, fires, collects and takes the hits.</summary>
public static class ShipRig
{
    private const float SmoothSpeed = 22f;

    /// <summary>The cockpit alone, so that a shot past a wing is a miss.</summary>
    private const float HitRadius = 0.09f;
    /// <summary>
    /// More than six times the hit radius, so pickups are caught well outside the spot where shots
    /// hurt.
    /// </summary>
    private const float CollectRadius = 0.6f;

    private static readonly Vector3 Start = new(0f, -1.7f, 0f);

    private static readonly Template Blocked = HitEffects.Sparkle("Ship blocks", HitEffects.Gold, 1.2f, "shield-block");
    private static readonly Template Dodged = HitEffects.Sparkle("Ship dodges", HitEffects.Ice, 0.8f, "dodge");

    public static Template Body { get; } = new("Ship", root =>
    {
        root.Layer = Layers.Player;
        // Kinematic, since the position comes from the movement components and not from forces or
        // collisions.
        root.With(new Body { IsKinematic = true }, new SphereCollider { Radius = HitRadius });
        var mover = root.Add(new MovementController { SmoothSpeed = SmoothSpeed });
        // The mover must exist first, as each new position from the steering is written straight
        // into its target.
        root.Add(new ShipMovementController()).NewPositionReady.Wire(target => mover.TargetWorldPosition = target);

        // One Damagable is shared by the hurt sound and the controller, so both answer to the same
        // hit points.
        var life = root.Add(new Damagable());
        root.With(new HurtSound { Life = life, Sound = root.Child("Hurt").Add(Sounds.Effect("hurt")) });
        // The two shields differ in size, 0.82 against 0.72, so they can be told apart when both
        // are up.
        root.Add(new ShipController
        {
            HitEffectTemplate = HitEffects.PlayerHurt,
            BlockEffectTemplate = Blocked,
            DodgeEffectTemplate = Dodged,
            DeathEffectTemplate = HitEffects.BigDeath,
            Damagable = life,
            ShipWeaponController = root.Add(new ShipWeaponController { PlayerWeaponMapping = ShipWeapons.Mapping }),
            MovementController = mover,
            Collector = AddCollector(root),
            RechargeShieldAgainstCollision = AddShield(root, "collision", size: 0.82f),
            RechargeShieldAgainstProjectile = AddShield(root, "projectile", size: 0.72f),
            RecoverHealthEffect = AddEffect(root, "Repair", Bursts.Ring(Color.Hex(0x9CFFB0), 1.3f, 0.5f)),
        });
    });

    public static ShipSpawner Spawner()
    {
        var spawner = new SceneObject("Ship spawner").Add(new ShipSpawner { ShipTemplate = Body, ShipId = 1 });
        // Forward is turned to up, so the ship flies nose up, starting 1.7 units below the middle.
        spawner.Transform.SetPose(Start, Quaternion.Facing(Vector3.Up, Vector3.Back));
        return spawner;
    }

    private static Collector AddCollector(SceneObject root)
    {
        // A child with its own body and layer keeps this wide trigger apart from the small
        // collider on the root that takes the hits.
        var zone = root.Child("Collector")
            .With(new Body { IsKinematic = true }, new SphereCollider { Radius = CollectRadius, IsTrigger = true });
        zone.Layer = Layers.Collector;
        return zone.Add<Collector>();
    }

    /// <summary>Short bubbles fade into one another, so that the shield goes as soon as it is stopped.</summary>
    private static ParticleSystem AddShield(SceneObject root, string kind, float size)
    {
        // A bubble starts every 0.15 seconds and lives for 0.3, so about two overlap at any time,
        // and the last is gone at most 0.3 seconds after a stop.
        var shield = AddEffect(root, $"Shield against {kind}", new($"ships/shield-{kind}")
        {
            Loops = true,
            Duration = 0.15f,
            Burst = 1,
            Lifetime = 0.3f,
            FadeIn = 0.5f,
            Size = size,
        });
        shield.SceneObject.Add(Sounds.Effect("shield-up"));
        return shield;
    }

    private static ParticleSystem AddEffect(SceneObject root, string name, ParticleSettings settings)
    {
        var effect = root.Child(name);
        effect.Layer = Layers.Effects;
        // These three settings override whatever the caller passes: the effect waits to be played,
        // moves along with the ship and is drawn just above it.
        return effect.Add(new ParticleSystem(
            settings with { PlaysWhenEnabled = false, FollowsObject = true, SortingOrder = DrawOrder.Player + 1 }));
    }
}
