using Skycoil.Game.Battle.Enemies;

namespace Skycoil.Game.Player.Attacks;

/// <summary>A target that is gone for good once it is killed or pooled, even if it comes out again.</summary>
internal readonly struct Quarry
{
    private readonly Transform? _target;
    private readonly Enemy? _enemy;
    private readonly int _spawnedId;

    public Quarry(Transform? target)
    {
        _target = target;
        _enemy = target?.SceneObject.Get<Enemy>();
        _spawnedId = _enemy?.SpawnedId ?? 0;
    }

    /// <summary>Null once it is gone.</summary>
    public Transform? Target => _target is { SceneObject.IsActiveInHierarchy: true } && LivesOn ? _target : null;

    private bool LivesOn =>
        _enemy is null || (_enemy.SpawnedId == _spawnedId && _enemy.Damagable is not { HitPoint: <= 0f });
}
