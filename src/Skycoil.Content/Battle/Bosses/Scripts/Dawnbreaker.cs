/*
 * Builds a ship from five parts that are destroyed one by one, each with its own share of the hit
 * points, its own gun and its own wreck. Equip hands the parts to QOZBoss1, whose event for the
 * loss of them all kills the boss, and to HullOfParts together with the boss's own Damagable.
 * Phases moves the ship, fires the prow and broadside guns and calls bombers, but does not name
 * the guns of the parts.
 */
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Battle.Looks;
using Skycoil.Engine.Behaviours;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Bosses;
using Skycoil.Game.Battle.Effects;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.HitPoints;

namespace Skycoil.Content.Battle.Bosses.Scripts;

/// <summary>A warship that is shot to pieces gun by gun. Half wrecked, it fires its prow beam and sends out bombers.</summary>
internal sealed class Dawnbreaker(BossRig rig) : BossScript(rig)
{
    /// <summary>
    /// Must match the list in Equip, as each part gets this fraction of the sheet's hit points:
    /// 5000 would make 1000 each. A sixth part with the 5 left as it is would raise the total to
    /// 6000.
    /// </summary>
    private const int PartCount = 5;
    private const float PartRadius = 54f;
    /// <summary>
    /// The exhaust is drawn one below this and the smoke of a wreck one above.
    /// </summary>
    private const int PartOrder = BossFigure.Order + 10;

    protected override void Equip()
    {
        List<BossPart> parts =
        [
            Tracking(Part("cannon", new(0, 66))),
            Tracking(Part("turret", new(226, 6))),
            Tracking(Part("turret", new(-226, 6))),
            Burning(Part("engine", new(146, -104))),
            Burning(Part("engine", new(-146, -104))),
        ];
        Rig.Root.Add(new QOZBoss1 { BossPartList = parts }).AllBossPartDestroyed.Wire(Rig.Boss.Kill);
        Rig.Root.Add(new HullOfParts { Hull = Rig.Boss.Damagable!, Parts = parts });
    }

    protected override TreeTask[] Phases()
    {
        var bombers = Brood("powder-crew", AttackType.Blue);
        return
        [
            new Forever(Pace(0.3f), GoAcross(0.36f), Rest(1f), GoAcross(0.64f), Rest(1f)),
            new Sequence(CallFledglings(), new Forever(
                Pace(0.9f),
                LineUp(),
                Fire("prow", 2.4f),
                GoAcross(0.5f),
                Replenish(bombers),
                Fire("broadside", 3f),
                Rest(1f))),
        ];
    }

    /// <summary>A trail that streams astern although the ship only hovers.</summary>
    private static BossPart Burning(BossPart engine)
    {
        // Sits 80 pixels behind the engine's centre and is drawn beneath it, so that the trail
        // comes out from under the picture.
        var exhaust = engine.SceneObject.Child("Exhaust", EnemyGuns.OnModel(new(0, -80))).Add(new TrailRenderer
        {
            Sprite = Sprites.Get("battle/trail"),
            SortingOrder = PartOrder - 1,
            Seconds = 0.16f,
            Width = 0.2f,
            Colors = new(HitEffects.Gold, Color.White.WithAlpha(0f)),
        });
        engine.SceneObject.Add(new FakeMovingVfxWhenEnabled { TrailRenderers = [exhaust] });
        return engine;
    }

    private BossPart Tracking(BossPart gun)
    {
        // Only the cannon and the turrets get a controller and a tree of their own, and so can
        // turn apart from the ship.
        gun.MovementController = gun.SceneObject.Add(new MovementController { RotationMaxSpeed = 50f });
        gun.SceneObject.Add(new BehaviorTree { Root = Track() });
        return gun;
    }

    private BossPart Part(string kind, Vector2 at)
    {
        var host = Rig.Root.Child(kind, EnemyGuns.OnModel(at));
        var part = host.Add(new BossPart
        {
            HitPoint = Rig.Sheet.HitPoints / PartCount,
            Rigidbody = host.Add(new Body { IsKinematic = true }),
            Damagable = host.Add<Damagable>(),
            Colliders = [BossRig.AddCollider(host, new(Vector2.Zero, PartRadius))],
            DeathEffectTemplate = HitEffects.BigDeath,
        });
        host.Add(new HitFlash { Renderers = [host.Add(Rig.Figure.Picture(kind, PartOrder))], Strength = 0.6f });
        // The kind names the object, the picture and the gun alike, so the sheet needs a gun for
        // each kind, engines included. A missing one throws here.
        Rig.Sheet.Guns[kind].MountOn(host);

        // With a count of 0 there is no opening puff, just a steady 9 a second for as long as the
        // wreck is active.
        var smoke = Bursts.Smoke(count: 0, size: 0.35f) with
        {
            Loops = true,
            Duration = 1f,
            Rate = 9f,
            Acceleration = Vector3.Up * 6f,
            SortingOrder = PartOrder + 1,
        };
        // Hangs from the figure at the same spot and not from the part, so it neither turns with a
        // gun nor depends on the part's object being active.
        var wreck = Rig.Figure.Look.Child("Wreck", EnemyGuns.OnModel(at))
            .With(Rig.Figure.Picture("wreck", PartOrder), new ParticleSystem(smoke));
        wreck.Active = false;
        part.DestroyedByDamage.Wire(() => wreck.Active = true);
        return part;
    }
}
