using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Battle.Effects;

/// <summary>Sizes an effect, and gives it back to its pool when its time is up.</summary>
public sealed class HitEffect : Component, ISpawnObject
{
    /// <summary>Seconds.</summary>
    public float DestroyAfter = 1f;

    public float Size = 1f;

    private Vector3 _originalScale;

    // A time and not a delayed call, since hundreds start each second and must not allocate.
    private double _endTime;

    public ObjectPool? Pool { get; private set; }

    public void OnSpawned(ObjectPool pool) => Pool = pool;

    public void OnDespawned(ObjectPool pool) => Pool = null;

    public void DestroySelf()
    {
        if (Pool.IsAlive)
            Pool.Despawn(SceneObject);
        else
            SceneObject.Destroy();
    }

    protected override void OnEnabled()
    {
        _originalScale = Transform.LocalScale;
        Transform.LocalScale *= Size;
        _endTime = Time.Now + DestroyAfter;
    }

    protected override void OnDisabled() => Transform.LocalScale = _originalScale;

    protected override void OnFrame()
    {
        if (Time.Now >= _endTime)
            DestroySelf();
    }
}
