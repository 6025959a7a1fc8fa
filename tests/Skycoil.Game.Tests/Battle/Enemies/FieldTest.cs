/*
 * Builds the battle field shared by the enemy, gun, path and effect tests. The constructor
 * registers the content and contact layers, then adds the two pools, the effect controller, the
 * stash and a camera, all of which must be there before a test spawns anything. A test describes
 * an enemy with Hovering or Path, passes it to Spawn, and may put a TargetDummy in its way with
 * PlayerAt. Time moves only when the test asks for it.
 */
using Skycoil.Content;
using Skycoil.Content.Battle;
using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Tests.Battle.Enemies;

/// <summary>A play field with the game's own enemies and no wave runner: a test spawns what it needs.</summary>
public abstract class FieldTest : EngineTest
{
    /// <summary>The field's travel speed, in world units per second.</summary>
    protected const float SpeedUnit = 0.57735f;

    /// <summary>
    /// Forward points down the field and Back is the up direction, the same axis about which the
    /// tests measure headings.
    /// </summary>
    protected static readonly Quaternion FacingDown = Quaternion.Facing(Vector3.Down, Vector3.Back);

    protected FieldTest()
    {
        GameContent.Register();
        ContactLayers.Apply();
        // The main pool knows the catalogue's enemies and shots by name; the effect pool below
        // starts with no named entries and relies on its runtime settings.
        Scenes.Active.Add(new SceneObject(BattlePools.InGameId).With(Pool(EnemyCatalogue.PoolSettings())));
        Scenes.Active.Add(new SceneObject(BattlePools.HitEffectsId).With(Pool([])));
        Place(HitEffects.Controller());
        Stash = Place(new Stash());

        var rig = new SceneObject("Camera rig");
        Scenes.Active.Add(rig.With(new CameraUtility { Camera = rig.Child("Camera").Add<Camera>() }));
    }

    protected Stash Stash { get; }

    /// <summary>With two colliders, as a real player may have.</summary>
    protected static TargetDummy PlayerAt(float x, float y)
    {
        // Kinematic, so contacts are noticed but do not push the player away. A shot touching both
        // colliders must still count as one hit.
        var player = new SceneObject("Player") { Layer = Layers.Player }.With(
            new Body { IsKinematic = true },
            new SphereCollider { Radius = 0.1f },
            new SphereCollider { Radius = 0.1f });
        player.Transform.Position = new(x, y, 0);
        return Scenes.Active.Add(player).Add<TargetDummy>();
    }

    /// <summary>
    /// Points on the field's middle line, each with its role ('e'ntry, 'l'oop, e'x'it), time and height.
    /// </summary>
    protected static EnemyLocusData Path(bool loops, params (char Role, float Time, float Y)[] points) => new()
    {
        Is_Looping = loops,
        Pass_Through_Points =
        [
            .. points.Select(point => new EnemyLocusPointData
            {
                Is_Entry_Point = point.Role == 'e',
                Is_Exit_Point = point.Role == 'x',
                Pass_Through_Time = point.Time,
                Pass_Through_Pos = new(0.5f, point.Y, 0),
            }),
        ],
    };

    /// <summary>An enemy that stays in the field's centre, which is the world's origin.</summary>
    protected static WavePatternEnemyData Hovering(params ShootingPatternData[] guns) => new()
    {
        Hp = 100,
        Enemy_Locus = Path(loops: true, ('l', 0, 0.5f)),
        Enemy_Projectile = new() { Shooting_Patterns = guns },
    };

    /// <summary>
    /// Assembles an enemy from two pooled copies, a shell that holds the behaviour and a creature's
    /// model under it, and returns the shell's component. If the path is empty, the enemy may
    /// already be gone again when this returns.
    /// </summary>
    protected static PatternEnemy Spawn(
        WavePatternEnemyData data, string creature = "ladybird", BoolHolder? timesUp = null)
    {
        // Single throws if the name is unknown or occurs twice, so a misspelt creature fails here.
        var row = EnemyCatalogue.Creatures.Single(row => row.Name == creature);
        var shellName = row.Type == EnemyType.Trap ? "Trap" : "Enemy";
        var shell = BattlePools.InGame.SpawnDetached(shellName, Vector3.Zero, FacingDown)!;
        var enemy = shell.Require<PatternEnemy>();
        // Writes into the caller's data, so one data object used for two creatures ends up with
        // the type of the last.
        data.Enemy_Type = row.Type;
        enemy.EnemyData = data;
        enemy.LocusController!.PatternTimesUp = timesUp;
        enemy.EnemyModel = BattlePools.InGame.Spawn(row.Template, shell.Transform)!;
        enemy.EnemyModel.Active = true;
        // The shell goes last: switching it on starts the enemy, which by then needs its data, its
        // end-of-time flag and an active model.
        shell.Active = true;
        return enemy;
    }

    /// <summary>
    /// Templates without a named setting get their pool from the runtime setting, which hands out
    /// inactive copies so that Spawn can fill them in before they start.
    /// </summary>
    private static ObjectPool Pool(List<TemplatePreloadSetting> named) => new()
    {
        m_TemplatePreloadSettings = named,
        m_RuntimeTemplateSettingTemplate = new()
        {
            m_SpawnActive = false,
            m_RuntimeActiveStateOnTemplate = eRuntimeActiveStateOnTemplate.ForceInactive,
        },
    };
}
