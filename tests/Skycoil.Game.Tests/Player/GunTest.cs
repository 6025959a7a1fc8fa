/*
 * Builds the scene that the gun tests run in and gives them guns, targets, templates and ways to
 * measure. The constructor loads the tables, sets the contact layers, and adds a camera and the
 * pools before any test body runs. Pool copies come out inactive, so the code that spawns one
 * finishes setting it up and then switches it on. Tests normally call Mount, adjust the gun,
 * shoot, let time pass, and read Lost, InPlay or the list from SpawnFrames.
 */
using Skycoil.Content.Battle;
using Skycoil.Content.Data;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Player.Beams;
using Skycoil.Game.Player.Bullets;
using Skycoil.Game.Player.Explosions;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Tests.Player;

/// <summary>A firing range: the play field, the pools, and targets that stand still. No hit is critical.</summary>
public abstract class GunTest : EngineTest
{
    /// <summary>World units per second at speed 1: a tenth of the field's height.</summary>
    protected const float TravelSpeed = 0.57735f;
    /// <summary>
    /// Enough hit points for a target to outlive the shots of a test. At this size a float moves in
    /// steps of about 0.008, so whole-number losses are exact while fractional ones need a
    /// tolerance near 0.01.
    /// </summary>
    protected const float Plenty = 100_000f;

    protected static readonly LayerMask Targets = LayerMask.Of(Layers.Enemy, Layers.EnemyAttack);

    private readonly Template _minion = new("Target", MakeMinion);

    protected GunTest()
    {
        Tables.Load();
        // Set once the tables are loaded, so that the tests start from this value whatever the
        // tables hold.
        Parameter.Instance.Data.InitialCriticalDamageIncreaseInPercentage = 0;
        ContactLayers.Apply();
        var rig = new SceneObject("Camera rig");
        Scenes.Active.Add(rig.With(new CameraUtility { Camera = rig.Child("Camera").Add(new Camera()) }));
        // Limit and SpawnFrames work on this pool alone; the hit effects have one of their own.
        Pool = AddPool(BattlePools.InGameId);
        AddPool(BattlePools.HitEffectsId);
    }

    protected ObjectPool Pool { get; }

    protected Template Bullet { get; } = new("Bullet", bullet => MakeBullet(bullet));

    protected Template Explosion { get; } = new("Explosion", explosion => explosion.Add<PlayerExplosion>());

    protected Template Laser { get; } = new("Laser", laser => laser.Add<PlayerLaser>());

    /// <summary>
    /// Turns a bare object into a bullet and returns the new component, so a template can add more
    /// to it. The body and the damagable are added before the bullet itself, because the arguments
    /// are evaluated first.
    /// </summary>
    protected static PlayerBullet MakeBullet(SceneObject bullet)
    {
        bullet.Layer = Layers.PlayerAttack;
        bullet.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        return bullet.Add(new PlayerBullet
        {
            Rigidbody = bullet.Add<Body>(),
            Damagable = bullet.Add(new Damagable { DestroySceneObject = false }),
        });
    }

    /// <summary>Puts a gun at (0, -2), pointing up the field.</summary>
    protected static T Mount<T>(T gun, int level = 1) where T : WeaponBase
    {
        Place(gun).Transform.Position = new(0f, -2f, 0f);
        gun.Level = level;
        return gun;
    }

    /// <summary>
    /// Leaves out copies that are back in the pool and components that are switched off, so a count
    /// means what is really at work.
    /// </summary>
    protected static List<T> InPlay<T>() where T : Component =>
        [.. Scenes.FindAll<T>().Where(component => component.IsActiveAndEnabled)];

    protected static float Lost(Enemy target) => target.Damagable!.MaxHitPoint - target.Damagable.HitPoint;

    /// <summary>
    /// Makes an enemy with a colour weakness directly in the scene, not from the pool, so it
    /// doesn't show up in the pool's spawn events.
    /// </summary>
    protected static Enemy WeakTarget(float x, float y, AttackType weakness)
    {
        var target = new SceneObject("Weak target") { Layer = Layers.Enemy };
        target.Transform.Position = new(x, y, 0f);
        target.With(new Body { IsKinematic = true }, new SphereCollider { Radius = 0.15f });
        var enemy = target.Add(new WeakEnemy(weakness) { Damagable = target.Add<Damagable>() });
        Scenes.Active.Add(target);
        return enemy;
    }

    /// <summary>One bullet a second, of 10 damage, that crosses the field in a second.</summary>
    protected BulletA Gun() => new() { BulletTemplate = Bullet, Basic_Atk = 10f, Spd = 10f };

    /// <summary>
    /// Places an enemy bullet that stands still and lasts 60 seconds, longer than the tests run, so
    /// if it disappears something has removed it.
    /// </summary>
    protected EnemyBullet EnemyShot(float x, float y, bool canBeDamaged)
    {
        var template = new Template("Enemy shot", shot =>
        {
            shot.Layer = Layers.EnemyAttack;
            shot.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
            shot.Add(new EnemyBullet
            {
                Rigidbody = shot.Add<Body>(),
                Damagable = shot.Add(new Damagable { DestroySceneObject = false }),
                CanBeDamagedByPlayerAttack = canBeDamaged,
                Speed = 0f,
                DestroyAfter = 60f,
            });
        });
        var copy = Pool.SpawnInPool(template, new(x, y, 0f), Quaternion.Identity)!;
        // Activated last, when position and settings are complete.
        copy.Active = true;
        return copy.Require<EnemyBullet>();
    }

    protected Minion Target(float x, float y, float hitPoints = Plenty, float radius = 0.15f)
    {
        var minion = Pool.SpawnInPool(_minion, new(x, y, 0f), Quaternion.Identity)!.Require<Minion>();
        // A copy may have been used before, so hit points and radius are set afresh on every call,
        // before the minion becomes active.
        minion.Damagable!.Init(hitPoints);
        minion.SceneObject.Require<SphereCollider>().Radius = radius;
        minion.SceneObject.Active = true;
        return minion;
    }

    /// <summary>The frames, counted from now, in which the pool hands out copies of the template.</summary>
    protected List<long> SpawnFrames(Template template)
    {
        List<long> frames = [];
        var start = Time.FrameCount;
        Pool.Event_Spawned += (_, spawned) =>
        {
            if (spawned == template)
                frames.Add(Time.FrameCount - start);
        };
        return frames;
    }

    /// <summary>
    /// Caps the number of copies the pool may have of this template; with 0 every spawn fails. The
    /// copies stay inactive when spawned, as they do under the pool's default settings.
    /// </summary>
    protected void Limit(Template template, int copies) => Pool.PreloadTemplate(new()
    {
        m_Template = template,
        m_PoolLimit = copies,
        m_SpawnActive = false,
        m_RuntimeActiveStateOnTemplate = eRuntimeActiveStateOnTemplate.ForceInactive,
    });

    private static ObjectPool AddPool(string id) => Scenes.Active.Add(id).Add(new ObjectPool
    {
        m_RuntimeTemplateSettingTemplate = new()
        {
            m_SpawnActive = false,
            m_RuntimeActiveStateOnTemplate = eRuntimeActiveStateOnTemplate.ForceInactive,
            m_PoolLimit = 4000,
        },
    });

    private static void MakeMinion(SceneObject minion)
    {
        minion.Layer = Layers.Enemy;
        minion.Add(new Minion
        {
            Rigidbody = minion.Add(new Body { IsKinematic = true }),
            Damagable = minion.Add(new Damagable { DestroySceneObject = false }),
            Colliders = [minion.Add<SphereCollider>()],
        });
    }

    /// <summary>
    /// Needed because the weakness can only be given by overriding the property; hit points match
    /// those of ordinary targets.
    /// </summary>
    private sealed class WeakEnemy(AttackType weakness) : Enemy
    {
        public override float Hp => Plenty;

        public override AttackType WeakAgainstAttackType => weakness;
    }
}
