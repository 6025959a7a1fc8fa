using Skycoil.Content.Battle.Effects;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Theme;
using Skycoil.Game;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Player.Swarms;

namespace Skycoil.Content.Battle;

/// <summary>What every battle stands on. It belongs in the scene that stays loaded, unlike the HUD.</summary>
public static class BattleRig
{
    /// <summary>Copies of each template. No battle comes near it, so it only stops a runaway.</summary>
    private const int PoolLimit = 4000;

    /// <summary>Adds the whole rig. Call it before adding anything that uses a pool.</summary>
    /// <param name="scene">The scene that stays loaded.</param>
    /// <param name="game">The stage machine that will drive the battles.</param>
    /// <param name="enemyShell">What enemies fly in, which decides what they drop; the dragon's when left out.</param>
    /// <returns>The wave runner, for the hooks that plug into it.</returns>
    public static MapController AddTo(Scene scene, GameController game, Template? enemyShell = null)
    {
        AddPools(scene, enemyShell);
        scene.Add(FieldCamera());
        scene.Add(new Stash());
        scene.Add(new EnemyStaticData());

        // Nothing else ends a dragon's streak.
        scene.Add(new ComboController { UseComboTimer = true });
        var runner = scene.Add(WaveRunner());
        runner.Transform.Rotation = Quaternion.Facing(Vector3.Down, Vector3.Back);
        scene.Add(game);
        return runner;
    }

    private static void AddPools(Scene scene, Template? enemyShell)
    {
        scene.Add(BattlePools.InGameId).Add(new ObjectPool
        {
            m_RuntimeTemplateSettingTemplate = InactiveCopies(),
            m_TemplatePreloadSettings = EnemyCatalogue.PoolSettings(enemyShell),
        });
        scene.Add(BattlePools.HitEffectsId).Add(new ObjectPool { m_RuntimeTemplateSettingTemplate = InactiveCopies() });
        scene.Add(HitEffects.Controller());
    }

    private static TemplateSetting InactiveCopies() => new()
    {
        m_SpawnActive = false,
        m_RuntimeActiveStateOnTemplate = eRuntimeActiveStateOnTemplate.ForceInactive,
        m_PoolLimit = PoolLimit,
    };

    private static SceneObject FieldCamera()
    {
        var rig = new SceneObject("Camera rig");
        var camera = new Camera { Background = Palette.Ink, Layers = ~LayerMask.Of(Layers.Showcase) };
        rig.Child("Main Camera").Add(camera);
        return rig.With(new CameraUtility
        {
            Camera = camera,
            RenderShadow = true,
            SpriteShadowShader = new() { Tint = Palette.Ink.WithAlpha(0.3f) },
            ShadowPositionOffset = new(0.05f, -0.08f),
            BackgroundLayers = LayerMask.Of(Layers.Background),
            ShadowLayers = LayerMask.Of(Layers.Player, Layers.Enemy),
        });
    }

    private static MapController WaveRunner() => new()
    {
        MapDataCollection = Campaign.Loaded.Maps,
        WavePatternDataCollection = Campaign.Loaded.Patterns,
        EnemyTemplateMapping = EnemyCatalogue.Mapping,
        WeaponDropChance = WeaponDropChance.Instance,
    };
}
