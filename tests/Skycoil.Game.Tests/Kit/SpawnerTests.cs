/*
 * Tests what decides a spawn and what ends it: selectors choose the template and the pivot, rules
 * allow or block, periodic or one-time triggers start the spawn, and a timer or a contact returns
 * the copy to its pool. Selectors are called directly. Spawners are built with their rules on one
 * scene object and then observed through `Event_SpawnLocation` while time runs.
 */
using Skycoil.Game.Kit.Despawning;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Kit.Spawning;

namespace Skycoil.Game.Tests.Kit;

public sealed class SpawnerTests : EngineTest
{
    private const int WallLayer = 8;

    /// <summary>
    /// A start outside the list is first brought to the nearest end, then Order and Reverse step
    /// before they pick. Reverse from 9 thus starts at 2 and gives 1, 0, 2, 1, while Manually stays
    /// at that end.
    /// </summary>
    [Theory]
    [InlineData(eMethod.Order, 0, "1 2 0 1")]
    [InlineData(eMethod.Reverse, 0, "2 1 0 2")]
    [InlineData(eMethod.Manually, 7, "2 2 2 2")]
    [InlineData(eMethod.Manually, -4, "0 0 0 0")]
    [InlineData(eMethod.Order, -4, "1 2 0 1")]
    [InlineData(eMethod.Reverse, 9, "1 0 2 1")]
    public void A_selector_stays_inside_its_list(eMethod method, int index, string picks)
    {
        Template[] templates = [Bare("0"), Bare("1"), Bare("2")];
        var selector = new TemplateSelector { m_Method = method, index = index, m_Templates = templates };
        Assert.Equal(picks, string.Join(' ', Enumerable.Range(0, 4).Select(_ => selector.GetTemplate())));
    }

    [Fact]
    public void A_pivot_selector_falls_back_to_its_own_pose_for_a_lost_or_missing_pivot()
    {
        var (kept, lost) = (Pivot("Kept", Vector3.Right), Pivot("Lost", Vector3.Up));
        // Order steps before picking, so the three picks use indexes 1, 0 and 1: the lost pivot,
        // the kept one, the lost one again.
        var selector = new PivotSelector { m_Method = eMethod.Order, m_Pivots = [kept, lost] };
        Scenes.Active.Add(new SceneObject("Cloud").With(selector)).Transform.Position = new(0, 0, 9);
        lost.SceneObject.Destroy();
        // `Destroy` takes effect only as frames run, so the pivot is not yet gone without this.
        Frames();

        // The query is lazy and runs during the comparison below, so the pivots must not be
        // emptied before that.
        var picks = Enumerable.Range(0, 3).Select(pick =>
        {
            selector.GetPivot(out var position, out _, out var parent);
            return (position, parent);
        });
        Assert.Equal([(new(0, 0, 9), null), (Vector3.Right, null), (new(0, 0, 9), null)], picks);
        // An empty list also falls back to the selector's own position, but reports a different
        // error.
        selector.m_Pivots = [];
        selector.GetPivot(out var alone, out _, out _);
        Assert.Equal(new(0, 0, 9), alone);
        Assert.Equal(
            ["Cloud, pivot reference on index[1] is null.", "Cloud, pivot reference on index[1] is null.",
                "Cloud, pivot reference not found."],
            TakeErrors());
    }

    private static Transform Pivot(string name, Vector3 position)
    {
        var pivot = Scenes.Active.Add(new SceneObject(name));
        pivot.Transform.Position = position;
        return pivot.Transform;
    }

    [Fact]
    public void A_periodic_spawner_waits_for_its_rules_and_its_timed_copies_come_back()
    {
        var gate = new Gate();
        // Copies live for 0.5 seconds, longer than the spawn period of 0.2, so several are out at
        // once.
        var mote = new Template("Mote", root => root.Add(new DespawnTimer { m_AutoDespawnPeriod = 0.5f }));
        var spawner = new Spawner { m_Template = mote, m_PivotOffset = Vector3.Up };

        // The rules that always allow neither hold it back nor outvote the closed gate.
        var source = new SceneObject("Source").With(
            spawner, gate, new AllowAllSpawnRule(), new OnlyMasterSpawn(), new SpawnPeriodic { m_Internal = 0.2f });
        source.Transform.Position = Vector3.Right;
        List<SceneObject> spawned = [];
        // Subscribing before the source joins the scene ensures that even a spawn on the first
        // frame would be counted.
        spawner.Event_SpawnLocation += (copy, _, _) => spawned.Add(copy);
        Scenes.Active.Add(source);

        Seconds(1);
        Assert.Empty(spawned);

        gate.Open = true;
        Seconds(2);
        // Two seconds at one spawn per 0.2 make ten. A copy is out for two and a half periods, so
        // three copies in turn are enough.
        Assert.Equal((10, 3), (spawned.Count, spawned.Distinct().Count()));
        Assert.Same(source.Transform, spawned[^1].Transform.Parent);
        // The source at (1, 0, 0) plus the offset (0, 1, 0).
        Assert.Equal(new Vector3(1, 1, 0), spawned[^1].Transform.Position);
    }

    [Fact]
    public void A_spawn_on_disable_happens_each_time_but_not_at_the_quit()
    {
        var spawns = 0;
        var spawner = new Spawner { m_Template = Bare("Puff") };
        spawner.Event_SpawnLocation += (_, _, _) => spawns++;
        var source = Scenes.Active.Add(new SceneObject("Source")
            .With(spawner, new PivotRandomInUnitSphere(), new SpawnOnce { m_SpawnOn = eSpawnOn.Disable }));

        // The source is disabled twice and ends active, so disposing of the loop disables it once
        // more; that one must not spawn.
        foreach (var active in new[] { false, true, false, true })
            source.Active = active;
        Loop.Dispose();

        Assert.Equal(2, spawns);
    }

    /// <summary>
    /// `all` needs tag and layer, so `Wall` on layer 9 fails. `layer` ignores the tag `Other`, and
    /// `tag` ignores the wrong layer.
    /// </summary>
    [Theory]
    [InlineData(eMatching.all, "", WallLayer, false)]
    [InlineData(eMatching.all, "Wall", WallLayer, true)]
    [InlineData(eMatching.all, "Wall", 9, false)]
    [InlineData(eMatching.any, "", 9, true)]
    [InlineData(eMatching.any, "Other", 9, false)]
    [InlineData(eMatching.layer, "Other", WallLayer, true)]
    [InlineData(eMatching.layer, "Wall", 9, false)]
    [InlineData(eMatching.tag, "Wall", 9, true)]
    public void A_matching_contact_despawns_a_pooled_copy_only(eMatching matching, string tag, int layer, bool despawned)
    {
        Scenes.Active.Add(new SceneObject("Wall") { Tag = "Wall", Layer = WallLayer }.With(new SphereCollider()));
        var shot = new Template("Shot", root => root.With(
            new Body(),
            new SphereCollider { IsTrigger = true },
            new DespawnOnCollision { m_Matching = matching, m_Tag = tag, m_Layer = LayerMask.Of(layer) }));
        var pooled = PoolManager.GetOrCreatePool().Spawn(shot, parent: null)!;
        // This copy comes straight from the template and belongs to no pool, so the same contact
        // must leave it active.
        var loose = shot.Copy();

        Frames(2);
        Assert.Equal((!despawned, true), (pooled.Active, loose.Active));
    }

    private static Template Bare(string name) => new(name, _ => { });

    private sealed class Gate : Component, ISpawnRule
    {
        /// <summary>
        /// A plain field, so that a test can open the gate while the spawner is running.
        /// </summary>
        public bool Open;

        public bool AllowToSpawn(Template? template) => Open;
    }
}
