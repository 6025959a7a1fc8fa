using Skycoil.Engine.Animation;
using Skycoil.Game.Kit.Pooling;

namespace Skycoil.Game.Player.Bag;

/// <summary>Shows two weapons running into one, in place of the tile that they become.</summary>
public sealed class WeaponMergeHandler : Component, ISpawnObject
{
    public required WeaponView m_WeaponA;
    public required WeaponView m_WeaponB;

    /// <summary>It has one clip.</summary>
    public required ClipPlayer m_Animation;
    public float m_animationSpeed = 1f;

    /// <summary>Unscaled seconds until the merged tile shows.</summary>
    public float m_mergeTime = 1f;

    private float originalSpeed;

    public ObjectPool? Pool { get; private set; }

    private Clip Clip => m_Animation.Clips[0];

    public void OnSpawned(ObjectPool pool) => (Pool, originalSpeed, Clip.Speed) = (pool, Clip.Speed, m_animationSpeed);

    public void OnDespawned(ObjectPool pool) => (Pool, Clip.Speed) = (null, originalSpeed);

    /// <summary>Call it while the target still shows its old weapon.</summary>
    public void StartMerge(WeaponItemView target, WeaponItemData dragged)
    {
        m_WeaponA.AssignData(target.Data!);
        m_WeaponB.AssignData(dragged);
        StartRoutine(Merge(target));
    }

    private IEnumerator<Wait> Merge(WeaponItemView target)
    {
        var end = Time.UnscaledNow + m_mergeTime;
        target.alpha = 0f;
        m_Animation.Play();
        try
        {
            yield return Wait.Until(() => Time.UnscaledNow >= end || m_Animation.Playing is null);
            target.alpha = 1f;
            yield return Wait.Until(() => m_Animation.Playing is null);
        }
        finally
        {
            // Also when the page closes half-way, or the tile would be invisible from then on.
            target.alpha = 1f;
            if (Pool.IsAlive && !App.IsQuitting)
                Pool.Despawn(SceneObject);
        }
    }
}
