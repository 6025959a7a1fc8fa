/*
 * Carries a pickup from being enabled to being collected or removed. Enabling it refreshes its
 * colliders and hit points and starts the burst; from then on, contacts decide whether it pays a
 * player or starts homing on a collector. Payment goes through Collect, which subclasses extend,
 * and the kill that follows removes the pickup. The static list follows pool spawns and despawns,
 * while Count follows enabling and disabling, so the two can differ.
 */
using Skycoil.Game.Battle.HitPoints;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Kit.Sound;
using Skycoil.Game.Player;

namespace Skycoil.Game.Battle.Pickups;

/// <summary>
/// A pickup: it bursts out, falls, and flies to a collector that it touches. It pays when it touches the player, and
/// nothing when it falls out of view.
/// </summary>
public partial class Collectable : Component, ISpawnObject, ISpawnedIdentity, IDestroyedByDamageHandler
{
    /// <summary>
    /// Starting capacity only; the list grows beyond it when needed.
    /// </summary>
    private const int UsualMost = 256;

    private static readonly List<Collectable> collectableList = new(UsualMost);

    /// <summary>Being collected kills it, so that it pays once.</summary>
    public required Damagable Damagable;

    public required Body Rigidbody;

    private readonly List<Collider> _colliders = [];

    /// <summary>Set while <see cref="DestroyAll"/> walks the list, which must not change under it.</summary>
    private bool _isDestroying;

    /// <summary>Those that a pool has handed out.</summary>
    public static IReadOnlyList<Collectable> CollectableList => collectableList;

    /// <summary>How many are enabled.</summary>
    public static int Count { get; set; }

    public Signal Collected { get; } = new();

    public ObjectPool? Pool { get; private set; }

    public int SpawnedId { get; set; }

    public static void DestroyAll()
    {
        for (var i = 0; i < collectableList.Count; i++)
        {
            var pickup = collectableList[i];
            if (!pickup.IsAlive)
                continue;

            // Without the flag, despawning entry 0 would move entry 1 into its place, and the walk
            // would go on at index 1 and miss it.
            pickup._isDestroying = true;
            pickup.DestroySelf();
        }

        collectableList.Clear();
    }

    public virtual void Collect(IPlayer player)
    {
        if (SceneObject.Get<AudioEffect>() is { Enabled: true } sound)
            sound.Play();
        Collected.Raise();
    }

    public virtual void OnSpawned(ObjectPool pool)
    {
        Pool = pool;
        collectableList.Add(this);
    }

    public virtual void OnDespawned(ObjectPool pool)
    {
        Pool = null;
        if (!_isDestroying)
            collectableList.Remove(this);
        _isDestroying = false;
    }

    public virtual void OnDestroyedByDamage(SceneObject destroyedInstance, BoolHolder? willStop)
    {
        SetCollidersEnabled(false);
        DestroySelf();
    }

    public void OnDestroyRequested() => DestroySelf();

    /// <summary>
    /// OnDespawned clears Pool, so a repeated call on a despawned pickup falls to the second
    /// branch, which does nothing once the pickup is inactive.
    /// </summary>
    public void DestroySelf()
    {
        if (Pool.IsAlive)
            Pool.Despawn(SceneObject);
        else if (IsActiveAndEnabled)
            SceneObject.Destroy();
    }

    public void SetCollidersEnabled(bool value)
    {
        foreach (var collider in _colliders)
            collider.Enabled = value;
    }

    protected override void OnEnabled()
    {
        _colliders.Clear();
        SceneObject.CollectInChildren(_colliders);
        SpawnedIdentity.SetSpawnId(this);
        Count++;
        Damagable.AddDestroyedByDamageHandler(this);
        Damagable.Init();
        Burst();
        SetCollidersEnabled(true);
    }

    protected override void OnDisabled()
    {
        Count--;
        // Burst skips its waiting time when a target is alive, so a target left over from the last
        // use would make a reused pickup home at once.
        HomingTarget = null;
    }

    protected override void OnContact(Contact contact)
    {
        // A pickup that is already killed can still report contacts, for instance with a second
        // collider of the player; it must not pay again.
        if (Damagable.HitPoint <= 0 || contact.OtherBody is not { } body)
            return;

        if (body.SceneObject.Get<IPlayer>() is { } player)
        {
            Collect(player);
            Damagable.Kill();
        }
        else if (!HomingTarget.IsAlive && body.SceneObject.Get<Collector>() is not null)
        {
            // Reached only without a live target, because setting one restarts the homing time and
            // would delay the arrival.
            SetHomingTarget(body.Transform);
        }
    }
}
