/*
 * Times three ways to bring a volley of shots into the scene and take it out again: copying and
 * destroying, spawning in the pool, and spawning detached from it. All three go through Fire with
 * their own pair of delegates, so the loops and the engine step between spawn and despawn cost
 * each of them the same.
 */
using BenchmarkDotNet.Attributes;
using Skycoil.Game.Kit.Despawning;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Benchmarks;

/// <summary>What one shot's spawn and despawn cost in a warm pool, against building and destroying it.</summary>
[MemoryDiagnoser]
public class Pooling
{
    /// <summary>
    /// Also the divisor for the results, through OperationsPerInvoke, so they read as the cost of
    /// one shot.
    /// </summary>
    private const int Volley = 500;

    private readonly SceneObject?[] _shots = new SceneObject?[Volley];
    private readonly Template _shot = new("Shot", root => root.With(new Body(), new SphereCollider(), new DespawnTimer()));
    private GameLoop? _loop;
    private ObjectPool? _pool;

    [GlobalSetup]
    public void Start()
    {
        StaticState.Reset(typeof(ObjectPool).Assembly);
        _loop = new GameLoop(new RunOptions());
        LayerMatrix.AllowOnly();
        _pool = PoolManager.GetOrCreatePool();
        // The limit matches the volley, the most copies that are out at once.
        _pool.m_RuntimeTemplateSettingTemplate.m_PoolLimit = Volley;
    }

    [GlobalCleanup]
    public void Quit() => _loop?.Dispose();

    [Benchmark(Baseline = true, OperationsPerInvoke = Volley)]
    public void Unpooled() => Fire(
        static (_, shot) => shot.Copy(Vector3.Up, Quaternion.Identity),
        static (_, copy) => copy!.DestroyNow());

    [Benchmark(OperationsPerInvoke = Volley)]
    public void InPool() => Fire(
        static (pool, shot) => pool.SpawnInPool(shot, Vector3.Up, Quaternion.Identity),
        static (pool, copy) => pool.Despawn(copy));

    [Benchmark(OperationsPerInvoke = Volley)]
    public void Detached() => Fire(
        static (pool, shot) => pool.SpawnDetached(shot, Vector3.Up, Quaternion.Identity),
        static (pool, copy) => pool.Despawn(copy));

    private void Fire(Func<ObjectPool, Template, SceneObject?> spawn, Action<ObjectPool, SceneObject?> despawn)
    {
        for (var i = 0; i < Volley; i++)
            _shots[i] = spawn(_pool!, _shot);
        _loop!.Step(Time.DefaultPhysicsStep);
        foreach (var copy in _shots)
            despawn(_pool!, copy);
    }
}
