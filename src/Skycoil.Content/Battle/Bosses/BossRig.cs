/*
 * Puts onto a root object the parts that bosses share: body, colliders, damage, movement, drops,
 * figure and an empty behaviour tree. BossScript receives the finished rig, declares its variables
 * on the tree and fills in the tree's root in Install.
 */
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Battle.Pickups;
using Skycoil.Engine.Behaviours;
using Skycoil.Game;
using Skycoil.Game.Battle.Drops;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.HitPoints;

namespace Skycoil.Content.Battle.Bosses;

/// <summary>What all bosses are made of, built onto the root of one copy.</summary>
internal sealed class BossRig
{
    public BossRig(SceneObject root, BossSheet sheet)
    {
        (Root, Sheet) = (root, sheet);
        root.Layer = Layers.Enemy;
        // One body serves both Boss and the movement controller. It is kinematic, so it goes where
        // it is moved and collisions don't push it.
        var body = root.Add(new Body { IsKinematic = true });
        Boss = root.Add(new Boss
        {
            displayName = sheet.Name,
            HitPoint = sheet.HitPoints,
            Rigidbody = body,
            Damagable = root.Add<Damagable>(),
            Colliders = [.. sheet.Hull.Select(circle => AddCollider(root, circle))],
            MovementController = root.Add(new MovementController { Rigidbody = body }),
            HealthDropSpawner = root.Add(new PowerUpSpawner { Template = PickupTemplates.PowerUp }),
            DeathEffectTemplate = HitEffects.BossDeath,
            IndestructibleHitEffectTemplate = HitEffects.Armour,
        });
        // Has to exist before its Collapse is wired to the boss's death below.
        Figure = new(root, sheet);
        Tree = root.Add<BehaviorTree>();

        // The wave would otherwise go on for as long as anything that it summoned.
        Boss.DestroyedByDamage.Wire(Enemy.KillAll);
        Boss.DestroyedByDamage.Wire(Figure.Collapse);
    }

    public SceneObject Root { get; }

    public BossSheet Sheet { get; }

    public Boss Boss { get; }

    public BossFigure Figure { get; }

    public BehaviorTree Tree { get; }

    /// <summary>
    /// The radius is in pixels in the sheet and is converted to world units here.
    /// </summary>
    public static Collider AddCollider(SceneObject host, BossSheet.Circle circle) => host.Add(
        new SphereCollider { Center = EnemyGuns.OnModel(circle.At), Radius = circle.Radius / Sprite.PixelsPerUnit });
}
