/*
 * Builds the tab that starts a duel with a chosen boss, wounds its parts, shows creatures one at a
 * time and reports damage. Each boss button makes a fresh one-wave map and gives it to the bench
 * to play. The creature viewer is set up once, when the tab is built, and keeps its place in the
 * list between presses.
 */
using Skycoil.Content.Battle.Bosses;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Theme;
using Skycoil.Game;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Looks;
using Skycoil.Game.Battle.Maps;
using static Skycoil.Content.Theme.Widgets;
using static Skycoil.Content.Workshop.ToolTab;

namespace Skycoil.Content.Workshop;

/// <summary>The workshop's controls for calling up any boss, and for a look at any creature.</summary>
internal static class BossTools
{
    private const float CameraDistance = 5.5f;
    private const float WoundPercentage = 20f;

    /// <summary>Below the drawer.</summary>
    private static readonly Vector3 Pedestal = new(-0.9f, -1.3f, 0f);

    public static ToolTab Bosses(Workbench bench) => new(Term("Workshop/Bosses"),
    [
        .. BossCatalogue.All.Select(boss => Tool(ShortName(boss.Sheet), () => bench.Play(Duel(boss.Sheet)))),
        Tool(Term("Workshop/WoundBoss"), Wound),
        Tool(Term("Workshop/NextCreature"), CreatureViewer(bench.SceneObject.Child("Pedestal", Pedestal))),
        DamageReport(),
    ]);

    /// <summary>
    /// Takes the last word to fit a button: "Old Grey Worm" would become "Worm", and a name without
    /// spaces stays whole.
    /// </summary>
    private static string ShortName(BossSheet boss) => boss.Name.Split(' ')[^1];

    /// <summary>
    /// The three boss arrays run in parallel, so their entries at one index describe the same boss.
    /// With a single wave setting, the boss comes in wave 1.
    /// </summary>
    private static MapData Duel(BossSheet boss) => new()
    {
        World = 1,
        Zone = 1,
        WaveSettings = [new()],
        Boss_Array = [boss.Id],
        Boss_WaveNumber_Array = [1],
        Boss_CameraDistance_Array = [CameraDistance],
    };

    private static void Wound()
    {
        // ToList copies the parts first, so the loop holds even if the damage takes a part off the
        // list.
        foreach (var part in Enemy.KillableEnemyList.OfType<BossPart>().ToList())
            part.DamageByPercentage(WoundPercentage);
    }

    /// <summary>Each call shows the next creature, and the one after the last clears the pedestal.</summary>
    private static Action CreatureViewer(SceneObject pedestal)
    {
        var creatures = EnemyCatalogue.Creatures;
        // Puts each template under a path made of the model folder, the type and the id, so it
        // must run before the spawner is asked for that id.
        foreach (var creature in creatures)
            Resources.Register($"{GameController.DefaultModelFolder}/{SpawnModelType.Enemy} {creature.Id}", () => creature.Template);

        pedestal.Transform.LocalRotation = Quaternion.Facing(Vector3.Down, Vector3.Back);
        var spawner = pedestal.Add(new ModelSpawner { ModelType = SpawnModelType.Enemy, SpawnAt = pedestal.Transform });
        SceneObject? shown = null;
        var next = 0;
        return () =>
        {
            shown?.Destroy();
            shown = null;
            if (next < creatures.Count)
            {
                spawner.Id = creatures[next].Id;
                shown = spawner.Spawn();
                shown?.SetLayerWithChildren(Layers.Effects);
            }

            // One step more than there are creatures, for the empty pedestal. With 3 creatures
            // next runs 0, 1, 2, 3, 0, and at 3 the old one is destroyed and none is spawned. With
            // none it stays 0.
            next = (next + 1) % (creatures.Count + 1);
        };
    }

    private static SceneObject DamageReport()
    {
        var (hits, damage) = (Note("0"), Note("0"));
        return Column(Line(Term("Workshop/HitsPerSecond"), hits), Line(Term("Workshop/DamagePerSecond"), damage))
            .Spaced(0f)
            .With(new EnemyDamageReport { DamageCountText = hits.AsText(), DamageAccumulatedText = damage.AsText() });

        static Box Line(Caption caption, Label value) =>
            Row(Note(caption).AtSize(TextSize.Smallest), value.AtSize(TextSize.Smallest)).Spaced(Gap.Tiny);
    }
}
