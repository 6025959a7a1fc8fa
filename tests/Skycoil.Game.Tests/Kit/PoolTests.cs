/*
 * Tests a pool that hands out copies of a template, takes them back and limits how many exist. A
 * `Listener` on each copy records activation, spawning and despawning in `_heard`, which makes the
 * order of callbacks and any missing or repeated call visible. Most tests set a limit if needed,
 * spawn through the small helpers and then inspect the pool's children, the returned copy or the
 * reported errors. The rest cover preloading over frames, destruction at awkward moments and the
 * ids of pools.
 */
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Tests.Kit;

public sealed class PoolTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly Template _coin;
    private readonly ObjectPool _pool;

    public PoolTests()
    {
        // The scale differs from one so that the tests can tell whether a spawn takes the
        // template's scale or resets it.
        _coin = new("Coin", root => root.With(new Listener(_heard)).Transform.LocalScale = new(2));
        _pool = PoolManager.GetOrCreatePool("Pool");
    }

    [Fact]
    public void A_despawned_copy_is_handed_out_again_as_new()
    {
        _pool.Event_Spawned += (_, _) => _heard.Add("event");
        var holder = SceneObject.Create("Holder");
        var copy = _pool.Spawn(_coin, holder.Transform)!;
        // Spawning under a parent gives a local scale of one, whereas the detached spawn below
        // brings back the template's two.
        Assert.Equal(("Coin #0001", Vector3.One), (copy.Name, copy.Transform.LocalScale));

        _pool.Despawn(copy);
        // Neither a second despawn nor an object the pool did not make has an effect: the log
        // holds one `despawned`, and the holder stays active.
        _pool.Despawn(copy);
        _pool.Despawn(holder);
        Assert.Equal((false, _pool.Transform, true), (copy.Active, copy.Transform.Parent, holder.Active));

        // The template can be named by its text here because the earlier spawn made it known to
        // the pool.
        Assert.Same(copy, _pool.SpawnDetached("Coin", Vector3.Up, Quaternion.Identity));
        Assert.Equal((Vector3.Up, new Vector3(2)), (copy.Transform.Position, copy.Transform.LocalScale));
        Assert.Null(copy.Transform.Parent);
        // A copy is already active when the event is raised, and the pool's event precedes the
        // copy's own `OnSpawned`.
        Assert.Equal(["enabled", "event", "spawned", "despawned", "enabled", "event", "spawned"], _heard);
    }

    /// <summary>
    /// The fourth spawn meets a limit of three. It yields null, the oldest copy again, or a new
    /// one; in the last case the pool builds ahead, so 14 copies exist while 4 are active.
    /// </summary>
    [Theory]
    [InlineData(eCulling.ReturnsNull, null, 3, 3)]
    [InlineData(eCulling.CycleOldest, "Coin #0001", 3, 3)]
    [InlineData(eCulling.NoPoolLimit, "Coin #0004", 14, 4)]
    public void The_culling_rule_decides_at_the_limit(eCulling rule, string? given, int copies, int active)
    {
        Limit(3, rule);
        for (var i = 0; i < 3; i++)
            Spawn();

        Assert.Equal(given, Spawn()?.Name);
        Assert.Equal(copies, _pool.Transform.Children.Length);
        Assert.Equal(active, Scenes.FindAll<Listener>().Count);
    }

    [Fact]
    public void Cycling_with_no_copy_is_reported_and_gives_none()
    {
        // A limit of zero leaves no oldest copy to reuse, so cycling must end in null and one
        // error.
        Limit(0, eCulling.CycleOldest);
        Assert.Null(Spawn());
        Assert.Single(TakeErrors());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_destroyed_copy_neither_counts_nor_comes_back(bool despawnedFirst)
    {
        // With room for one copy, the last spawn succeeds only if the destroyed one no longer
        // counts, whether it was in use or waiting.
        Limit(1, eCulling.ReturnsNull);
        var doomed = Spawn()!;
        if (despawnedFirst)
            _pool.Despawn(doomed);
        doomed.DestroyNow();

        Assert.True(Spawn().IsAlive);
    }

    [Fact]
    public void A_copy_that_is_despawned_while_its_parent_is_destroyed_does_not_come_back_dead()
    {
        var page = SceneObject.Create("Page");
        var copy = _pool.Spawn(_coin, page.Transform)!;
        // The copy is a child of the page, so this despawn arrives while the copy is itself about
        // to be destroyed. Were it kept for reuse, the next spawn would return a dead object.
        page.Add(new Farewell(() => _pool.Despawn(copy)));
        page.DestroyNow();

        Assert.True(Spawn()!.Require<Listener>().IsAlive);
    }

    [Fact]
    public void Preloading_goes_on_through_a_pause_and_stops_at_the_limit()
    {
        // Stopping game time proves that the delay of 0.1 seconds is counted in unscaled time.
        Time.Scale = 0;
        var setting = new TemplatePreloadSetting
        {
            m_Template = _coin,
            m_PoolLimit = 3,
            m_PreloadAmount = 5,
            m_PreloadDelay = 0.1f,
            m_PreloadFramePeriod = 2,
            m_RuntimeActiveStateOnTemplate = eRuntimeActiveStateOnTemplate.ForceInactive,
        };
        var pool = Place(new ObjectPool { m_TemplatePreloadSettings = [setting] });

        // The query is lazy: the frames run only when `ToList` below walks through it, once and in
        // order.
        var copies = Enumerable.Range(0, 12).Select(_ =>
        {
            Frames();
            return pool.Transform.Children.Length;
        });
        // After the delay one copy is added every second frame, and the limit of 3 ends it before
        // the requested 5.
        Assert.Equal([0, 0, 0, 0, 1, 1, 2, 2, 3, 3, 3, 3], copies.ToList());
        // Preloaded copies are forced inactive, so not even `enabled` is heard.
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_pool_takes_its_copies_and_its_id_with_it()
    {
        // `Pool` is already taken by the constructor. The third name, `Pool (0)`, is taken by the
        // first twin, and its number is replaced with the next free one rather than extended.
        // Walking this lazy query twice would create further pools.
        var twins = new[] { "Pool", "Pool", "Pool (0)" }.Select(name => SceneObject.Create(name).Add<ObjectPool>());
        Assert.Equal(["Pool (0)", "Pool (1)", "Pool (2)"], twins.Select(twin => twin.PoolId).ToList());
        Assert.Same(PoolManager.GetOrCreatePool(""), PoolManager.GetOrCreatePool("ObjectPool"));

        var detached = _pool.SpawnDetached(_coin, Vector3.Zero, Quaternion.Identity);
        _pool.SceneObject.DestroyNow();
        // A detached copy is not a child of the pool, so the pool must destroy it separately.
        Assert.False(detached.IsAlive);
        Assert.NotSame(_pool, PoolManager.GetOrCreatePool("Pool"));
    }

    [Fact]
    public void Misuse_is_refused()
    {
        Action[] misuses =
        [
            () => _pool.Spawn((Template?)null, parent: null),
            () => _pool.Spawn("Unknown", parent: null),
            () => _pool.Spawn(_coin, parent: null, new TemplateSetting()),
            () => _pool.Despawn(null),
        ];
        // Each refusal carries the id of the pool's scene object, so that the error can be traced
        // to its pool.
        Assert.All(misuses, misuse =>
            Assert.Equal(_pool.SceneObject.Id, Assert.Throws<InvalidOperationException>(misuse).Data["instanceId"]));
    }

    /// <summary>
    /// Copies stay under the pool even while active, which lets tests count them all through its
    /// children.
    /// </summary>
    private SceneObject? Spawn() => _pool.SpawnInPool(_coin, Vector3.Zero, Quaternion.Identity);

    private void Limit(int copies, eCulling rule) =>
        _pool.m_RuntimeTemplateSettingTemplate = new() { m_PoolLimit = copies, m_CullOverLimit = rule };

    private sealed class Listener(List<string> heard) : Component, ISpawnObject
    {
        public void OnSpawned(ObjectPool pool) => heard.Add("spawned");

        public void OnDespawned(ObjectPool pool) => heard.Add("despawned");

        protected override void OnEnabled() => heard.Add("enabled");
    }

    private sealed class Farewell(Action whenDestroyed) : Component
    {
        protected override void OnDestroyed() => whenDestroyed();
    }
}
