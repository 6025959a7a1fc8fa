using Skycoil.Content.Battle.Bosses;
using Skycoil.Content.Battle.Enemies;
using Skycoil.Content.Workshop;
using Skycoil.Engine.Controls;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;
using Skycoil.Game.Battle.Field;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Patterns;
using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Playtesting.Touring;

using Campaign = Skycoil.Content.Battle.Stages.Campaign;

/// <summary>The battle's own screens, a busy moment in every zone, and every boss at work.</summary>
internal static class BattleWalks
{
    private const string Folder = "dragon";

    /// <summary>Enemy shots on screen that make a moment busy.</summary>
    private const int BusyShots = 16;

    private const int BusyEnemies = 6;

    /// <summary>Seconds of flight in which a moment gets busy or the picture is taken anyway.</summary>
    private const double LongestWait = 45;

    /// <summary>Seconds that a boss takes to come in and start its attacks.</summary>
    private const double BossEntrance = 6;

    /// <summary>The stage of each zone whose battle is pictured: late, and so with most of the zone's patterns.</summary>
    private const int PicturedStage = 8;

    public static IEnumerable<Walk> Screens =>
    [
        new(Folder, "first-flight", new(), tour =>
        {
            tour.Game.WaitFor("drag to steer");
            tour.Shot("battle-steering-hint").Fly(10);
            tour.Shot("battle-first-waves", settle: 0).Strike(Key.Escape);
            tour.Shot("battle-paused").Click("Give up").WaitFor("Give up?");
            tour.Shot("battle-give-up-confirm").Click("Give up").WaitFor("Flight over");
            tour.Shot("battle-flight-over", settle: 3);
        }),
        new(Folder, "revive", Saves.InBattle(wave: 3, Saves.DragonOf(4), ("eCurrency.Gem", 70)), tour =>
        {
            tour.Game.Die().WaitFor("Fly on?");
            tour.Shot("battle-fly-on").Click("Watch a video");
            tour.Shot("video-playing").WaitFor("Reward earned!");
            tour.Shot("video-reward-earned").Click("Collect").WaitForFlight().Die().WaitFor("Fly on?");
            tour.Shot("battle-fly-on-for-gems", settle: 3);
        }),
        new(Folder, "resumed", Saves.InBattle(wave: 3, Saves.DragonOf(4)), tour =>
        {
            tour.Game.WaitUntil(() => tour.Game.IsFlying);
            tour.Shot("battle-resumed-paused", settle: 2);
        }),
        new(Folder, "merge", Saves.InBattle(wave: 1, "H/1/1/2,B/1/1/2,B/1/1/2,B/2/2/2,B/3/3/2,B/2/4/2"), tour =>
        {
            tour.Game.WaitForFlight().Fly(4);
            tour.Shot("battle-level-marks", settle: 0);
            Merge();
            tour.Shot("battle-merge-flare", settle: 0.3);
            tour.Shot("battle-merged", settle: 1.5);
        }),
        // Each kind of hit in a burst of pictures, to be told apart: one that costs a heart, one that a shield takes, one
        // of the tutorial's that costs nothing, and the head on its last heart.
        new(Folder, "head-hit", Saves.InBattle(wave: 2, Saves.DragonOf(3)), tour =>
        {
            tour.Game.WaitForFlight().Fly(5);
            DragonController.Instance!.DamageHead();
            tour.Shot("battle-head-hit", settle: 0.05);
            tour.Shot("battle-head-hit-heart-going", settle: 0.2);
            tour.Shot("battle-head-hit-blinking", settle: 0.5);
        }),
        new(Folder, "shielded-hit", Saves.InBattle(wave: 2, Saves.DragonOf(3)), tour =>
        {
            tour.Game.WaitForFlight().Fly(5);
            DragonController.Instance!.SetShieldOn(1);
            tour.Shot("battle-shielded", settle: 0.3);
            DragonController.Instance!.DamageHead();
            tour.Shot("battle-shielded-hit", settle: 0.05);
            tour.Shot("battle-shielded-hit-after", settle: 0.25);
        }),
        // A shot on a body costs it nothing, and only glances off.
        new(Folder, "body-hit", Saves.InBattle(wave: 2, Saves.DragonOf(3)), tour =>
        {
            tour.Game.WaitForFlight().Fly(5);
            DragonController.Instance!.BodyList[1].OnHit();
            tour.Shot("battle-body-hit", settle: 0.05);
            tour.Shot("battle-body-hit-after", settle: 0.2);
        }),
        new(Folder, "tutorial-hit", new() { Scene = Playtest.SceneNamed("workshop") }, tour =>
        {
            tour.Game.Wait(1).Click("Tools").Click("Battle").Click("Tutorial").Click("Tools").Wait(4);
            DragonController.Instance!.DamageHead();
            tour.Shot("battle-tutorial-hit", settle: 0.05);
            tour.Shot("battle-tutorial-hit-after", settle: 0.25);
        }),
        new(Folder, "low-health", Saves.InBattle(wave: 2, "H/1/1/1,B/1/1/1,B/2/1/2,B/3/1/2"), tour =>
        {
            tour.Game.WaitForFlight().Fly(5);
            tour.Shot("battle-last-heart", settle: 0);
            tour.Shot("battle-last-heart-later", settle: 0.4);
        }),

        // A shot from the side, where the head's own fire can't clear it, straight at the head on its last heart.
        new(Folder, "last-hit", Saves.InBattle(wave: 3, "H/1/1/1,B/1/1/2,B/2/1/2,B/3/1/2"), tour =>
        {
            tour.Game.WaitForFlight().Fly(3);
            var shot = Fire("needle", DragonController.Instance!.Head!.Transform.Position + Vector3.Right * 0.8f, Vector3.Left);
            (shot.Require<EnemyBullet>().Speed, shot.Active) = (3f, true);
            tour.Game.WaitUntil(() => DragonController.Instance is not { IsDead: false });
            tour.Shot("battle-last-hit", settle: 0.05);
            tour.Shot("battle-last-hit-held", settle: 0.5);
            tour.Shot("battle-last-hit-later", settle: 0.6);
            tour.Game.WaitFor("Fly on?");
            tour.Shot("battle-last-hit-fly-on");
        }),
        // The head on its last heart flown into an enemy.
        new(Folder, "last-hit-by-an-enemy", Saves.InBattle(wave: 3, "H/1/1/1,B/1/1/2,B/2/1/2,B/3/1/2"), tour =>
        {
            tour.Game.WaitForFlight().Fly(3).WaitUntil(() =>
            {
                if (DragonController.Instance is not { IsDead: false } dragon)
                    return true;
                if (Enemy.KillableEnemyList.Count > 0)
                    dragon.SetTargetPosition(Enemy.KillableEnemyList[0].Transform.Position);
                return false;
            });
            tour.Shot("battle-last-hit-by-an-enemy", settle: 0.05);
            tour.Shot("battle-last-hit-by-an-enemy-held", settle: 0.5);
            tour.Shot("battle-last-hit-by-an-enemy-later", settle: 0.6);
        }),
        // A beam from above down on the head on its last heart: the mark is where it crossed the head.
        new(Folder, "last-hit-by-a-beam", Saves.InBattle(wave: 3, "H/1/1/1,B/1/1/2,B/2/1/2,B/3/1/2"), tour =>
        {
            tour.Game.WaitForFlight().Fly(3);
            var beam = BeamDownOn(DragonController.Instance!.Head!.Transform.Position);
            tour.Game.WaitUntil(() => DragonController.Instance is not { IsDead: false });
            tour.Shot("battle-last-hit-by-a-beam", settle: 0.05);
            tour.Shot("battle-last-hit-by-a-beam-held", settle: 0.5);
            BattlePools.InGame.Despawn(beam);
        }),
        // The dragon flies aside, so that a beam from above crosses the tail alone.
        new(Folder, "tail-laser", Saves.InBattle(wave: 2, Saves.DragonOf(3) + ",T/1/1/2"), tour =>
        {
            tour.Game.WaitForFlight().Wait(1).Drag(new(400, 500), new(800, 800), seconds: 0.8).Wait(0.2);
            var beam = BeamDownOn(DragonController.Instance!.Tail!.Transform.Position);
            tour.Shot("battle-tail-laser", settle: 0.05);
            tour.Shot("battle-tail-laser-hit", settle: 0.15);
            tour.Shot("battle-tail-laser-after", settle: 0.4);
            BattlePools.InGame.Despawn(beam);
        }),
        new(Folder, "death-strip", Saves.InBattle(wave: 2, Saves.DragonOf(LongChain)), tour =>
        {
            tour.Game.WaitForFlight().Fly(4);
            tour.Shot("battle-long-chain-strip", settle: 0);
            tour.Game.Die();
            tour.Shot("battle-death-strip-sagging", settle: 0.3);
            tour.Shot("battle-death-strip-falling", settle: 0.4);
        }),
        new(Folder, "bunched-chain", Saves.InBattle(wave: 2, Saves.DragonOf(LongChain)), tour =>
        {
            var frames = 0;
            tour.Game.WaitForFlight().Fly(4).WaitUntil(() =>
            {
                Bunch();
                return ++frames >= HeapedFrames;
            });
            tour.Shot("battle-bunched-chain", settle: 0);
        }),
        new(Folder, "cannon", Saves.InBattle(wave: 2, "H/3/1/2,B/1/1/2,B/1/2/2,B/1/3/2,B/1/4/2"), tour =>
        {
            FlyUntilBusy(tour.Game.WaitForFlight().Fly(4), () => EnemyAttack.Count >= BusyShots / 2);
            tour.Shot("battle-cannon-shots", settle: 0);
        }),

        // Wounded parts: their smoke and pulse end with the battle, and stay off the panel.
        new(Folder, "win", Saves.InBattle(wave: 6, Saves.DragonOf(10).Replace("/1/2", "/1/1")), tour =>
        {
            tour.Game.SweepToWin();
            tour.Shot("battle-won-wounds-gone", settle: 1);
            tour.Shot("battle-won-three-stars", settle: 4).Click("Double rewards").WatchVideo();
            tour.Shot("battle-won-doubled", settle: 3).Click("Continue").WaitForMap();
            tour.Shot("map-after-a-win", settle: 2);
        }),
        new(Folder, "loading", Saves.Veteran(), tour =>
        {
            tour.Game.WaitFor("Daily").WaitForMap().Click("Next stage").Click("Start");
            tour.Shot("loading-curtain", settle: 0.2);
        }),
        new(Folder, "daily", Saves.Veteran(("CurrentDragon", Saves.DragonOf(6))), tour =>
        {
            tour.Game.WaitFor("Daily").WaitForMap().Click("Daily").Click("Start").WaitForFlight().Fly(12);
            tour.Shot("battle-daily-stage", settle: 0);
        }),
        new(Folder, "trial", Saves.Veteran(), tour =>
        {
            tour.Game.WaitFor("Daily").WaitForMap().Click("Hangar").Click("Rimefang").Click("Trial flight");
            tour.Game.WaitForFlight().Fly(8);
            tour.Shot("battle-trial-flight", settle: 0);
        }),
    ];

    /// <summary>A late stage of every zone, in the thick of a wave near its end.</summary>
    public static IEnumerable<Walk> Zones => CampaignStages()
        .GroupBy(map => (map.World, map.Zone))
        .Select(zone => zone.FirstOrDefault(map => map.Stage >= PicturedStage && map.Boss_Array.Length == 0) ?? zone.Last())
        .Select(map => new Walk("zones", $"world-{map.World}-zone-{map.Zone}", InStage(map, LateWave(map)), tour =>
        {
            FlyUntilBusy(tour.Game.WaitForFlight(), IsBusy);
            tour.Shot($"world-{map.World}-zone-{map.Zone}-stage-{map.Stage}", settle: 0);
        }));

    /// <summary>
    /// Each boss in the first stage that it guards, once its attacks are under way. One that guards none yet is called up
    /// on the workshop's range.
    /// </summary>
    public static IEnumerable<Walk> Bosses => BossCatalogue.All.Select(boss =>
    {
        var name = boss.Sheet.Name;
        var slug = name.ToLowerInvariant().Replace(' ', '-');
        if (CampaignStages().FirstOrDefault(map => map.Boss_Array.Contains(boss.Sheet.Id)) is not { } map)
        {
            return new Walk("bosses", slug, new() { Scene = Playtest.SceneNamed("workshop") }, tour =>
            {
                tour.Game.Wait(1);
                Scenes.FindAll<Workbench>()[0].Refit(dragon => dragon.ReadText(Saves.Flying(world: 1)));
                tour.Game.Click("Tools").Click("Bosses").Click(name.Split(' ')[^1]).Click("Tools");
                WatchBoss(tour.Game);
                tour.Shot($"{slug}-on-the-range", settle: 0);
            });
        }

        var wave = map.Boss_WaveNumber_Array[Array.IndexOf(map.Boss_Array, boss.Sheet.Id)];
        return new Walk("bosses", slug, InStage(map, wave), tour =>
        {
            WatchBoss(tour.Game.WaitForFlight());
            tour.Shot($"{slug}-world-{map.World}-zone-{map.Zone}-stage-{map.Stage}", settle: 0);
        });
    });

    /// <summary>Bodies that fill the strip's two rows, so that one lies under the head.</summary>
    private const int LongChain = 25;

    /// <summary>Held so long that the marks which have no room have faded out.</summary>
    private const int HeapedFrames = 20;

    /// <summary>World units between two bodies that are heaped up behind the head: less than a level mark.</summary>
    private const float Heaped = 0.05f;

    /// <summary>Heaps the chain's bodies in pairs below the head, as a chain does that catches up with itself.</summary>
    private static void Bunch()
    {
        var dragon = DragonController.Instance!;
        var below = dragon.Head!.Transform.Position - new Vector3(0f, 0.8f, 0f);
        for (var index = 0; index < dragon.BodyList.Count; index++)
        {
            var (pair, second) = Math.DivRem(index, 2);
            var column = pair % 6 - 2.5f;
            var row = pair / 6;
            dragon.BodyList[index].Transform.Position =
                below + new Vector3(column * 0.2f + second * Heaped, -row * 0.2f + second * Heaped, 0f);
        }
    }

    /// <summary>A body joins the two alike at the front of the chain, by the head, as one caught in flight does.</summary>
    private static void Merge()
    {
        var dragon = DragonController.Instance!;
        var body = dragon.DragonPartSpawner.SpawnBody(1, 1)!.Require<DragonBody>();
        body.Transform.Position = dragon.Head!.Transform.Position;
        dragon.InsertBody(body, 0);
    }

    /// <summary>An enemy's beam from the top of the field, straight down through the point and without its warning.</summary>
    private static SceneObject BeamDownOn(Vector3 point)
    {
        var field = CameraUtility.Instance!.ViewRectWorldSpace;
        var beam = Fire("laser", point with { Y = field.Top }, Vector3.Down);
        var laser = beam.Require<EnemyLaser>();
        (laser.MaxLength, laser.PassThrough) = (field.Height, true);
        beam.Active = true;
        return beam;
    }

    /// <summary>An enemy's shot, as its gun would fire it, left inactive for its settings.</summary>
    private static SceneObject Fire(string shot, Vector3 from, Vector3 direction) => BattlePools.InGame.SpawnDetached(
        EnemyCatalogue.Shots.Single(row => row.Name == shot).Template, from, Quaternion.Facing(direction, Vector3.Back))!;

    private static void WatchBoss(Playtest game)
    {
        FlyUntilBusy(game, () => Enemy.EnemyList.OfType<Boss>().Any());
        FlyUntilBusy(game.Fly(BossEntrance), () => EnemyAttack.Count >= BusyShots);
    }

    private static IEnumerable<MapData> CampaignStages() => Campaign.Loaded.Maps.Maps
        .Where(map => map.Alt == 0 && map.World > 0)
        .OrderBy(map => (map.World, map.Zone, map.Stage));

    private static int LateWave(MapData map) => Math.Max(1, map.WaveSettings.Length - map.Boss_Array.Length - 1);

    /// <summary>Flies until the moment is busy, the dragon has fallen, or it is time to take the picture anyway.</summary>
    private static void FlyUntilBusy(Playtest game, Func<bool> isBusy)
    {
        var end = Time.RealNow + LongestWait;
        game.FlyUntil(() => isBusy() || !game.IsFlying || Time.RealNow >= end, LongestWait + 1);
    }

    private static bool IsBusy() =>
        EnemyAttack.Count >= BusyShots && Enemy.KillableEnemyList.Count >= BusyEnemies / 2
        || Enemy.KillableEnemyList.Count >= BusyEnemies && EnemyAttack.Count >= BusyShots / 4;

    /// <summary>Resumed at the start of a wave.</summary>
    private static PlaytestOptions InStage(MapData map, int wave) =>
        Saves.InStage(new(map.World, map.Zone, map.Stage, Alt: 0), wave);
}
