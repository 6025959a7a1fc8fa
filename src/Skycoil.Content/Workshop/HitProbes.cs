using Skycoil.Content.Battle;
using Skycoil.Content.Theme;
using Skycoil.Game;
using Skycoil.Game.Kit.Despawning;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Kit.Spawning;

namespace Skycoil.Content.Workshop;

/// <summary>
/// A harmless rain on the layer of enemy shots. Each drop leaves a mark where it touches the dragon, and the marks
/// trace the colliders that the pictures hide.
/// </summary>
internal static class HitProbes
{
    private const string PoolName = "Hit probes";
    private const int MostCopies = 400;
    private const float SecondsBetweenDrops = 0.01f;
    private const float MarkSeconds = 4f;
    private const float DropRadius = 0.005f;

    /// <summary>World units per second.</summary>
    private const float FallSpeed = 3f;

    /// <summary>Long enough to cross the field and leave it.</summary>
    private const float FallSeconds = 2.2f;

    private static readonly Vector3 CloudPlace = new(0f, 3f, 0f);

    /// <summary>As deep as one physics step of the fall, or the marks would all lie in rows.</summary>
    private static readonly Vector3 CloudReach = new(0.6f, FallSpeed * Time.DefaultPhysicsStep / 2, 0f);

    private static readonly Template Mark = new("Probe mark", mark => mark.With(
        Dot(Color.Hex(0x00e5ff)),
        new DespawnTimer { m_AutoDespawnPeriod = MarkSeconds }));

    private static readonly Template Drop = new("Probe", drop =>
    {
        drop.Layer = Layers.EnemyAttack;
        drop.With(
            Dot(Palette.Good),
            new Body(),
            new SphereCollider { Radius = DropRadius, IsTrigger = true },
            new DespawnOnCollision { m_Matching = eMatching.layer, m_Layer = LayerMask.Of(Layers.Player) },
            new DespawnTimer { m_AutoDespawnPeriod = FallSeconds },

            // A selector names no parent, so the mark doesn't vanish with its drop.
            new PivotSelector { m_Pivots = [drop.Transform] },
            new Spawner { m_Template = Mark, m_PoolName = PoolName },
            new SpawnOnce { m_SpawnOn = eSpawnOn.Disable });
    });

    /// <summary>Returns the cloud, which rains while it is active.</summary>
    public static SceneObject AddTo(SceneObject holder)
    {
        holder.Child(PoolName).Add<ObjectPool>().m_RuntimeTemplateSettingTemplate.m_PoolLimit = MostCopies;

        var spawner = new Spawner { m_Template = Drop, m_PoolName = PoolName };
        spawner.Event_SpawnLocation += (drop, _, _) => drop.Require<Body>().Velocity = -Vector3.Up * FallSpeed;

        var cloud = holder.Child("Probe cloud", CloudPlace);
        cloud.Active = false;
        cloud.Transform.LocalScale = CloudReach;
        return cloud.With(
            new PivotRandomInUnitSphere(),
            new OnlyMasterSpawn(),
            spawner,
            new SpawnPeriodic { m_Internal = SecondsBetweenDrops });
    }

    private static SpriteRenderer Dot(Color color) =>
        new("battle/dot", DrawOrder.EnemyShots) { Color = color, Scale = new(0.6f) };
}
