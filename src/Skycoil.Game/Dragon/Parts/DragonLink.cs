using Skycoil.Game.Battle;
using Skycoil.Game.Kit.Pooling;
using Skycoil.Game.Player.Looks;

namespace Skycoil.Game.Dragon.Parts;

/// <summary>A pooled link of the dragon's chain: its head, a body or its tail.</summary>
public abstract class DragonLink : DragonPart, ISpawnObject
{
    public const int FullHitPoints = 2;

    public int HitPoint = FullHitPoints;
    public SceneObject? Model;
    public InvincibleBlinkEffect? InvincibleBlinkEffect;
    public ParticleSystem? DeathEffectParticle;

    private int? _authoredHitPoints;

    public ObjectPool? Pool { get; private set; }

    /// <summary>The share of the snake's path that it takes up.</summary>
    public float Scale => Transform.LocalScale.X;

    /// <summary>It borders on the gap that a floating body is heading for.</summary>
    public bool IsHighlighted { get; private set; }

    public abstract int GetLevel();

    public int GetHitPoint() => HitPoint;

    public virtual void SetHitPoint(int value) => HitPoint = value;

    public DragonPartData GetData() => new(DragonPartId, GetLevel(), HitPoint);

    public virtual void UpdateAppearance() { }

    public abstract void OnHit();

    public abstract void Kill();

    public void SetHighlight(bool value)
    {
        if (value == IsHighlighted)
            return;

        IsHighlighted = value;
        ShowHighlight();
    }

    public void SetInvincibleFor(float invincibleTime, float holdTime) =>
        InvincibleBlinkEffect?.BlinkFor(invincibleTime, holdTime);

    /// <summary>A copy that has been out before must come back as new.</summary>
    public virtual void OnSpawned(ObjectPool pool)
    {
        Pool = pool;
        SetHitPoint(_authoredHitPoints ??= HitPoint);
        SetHighlight(false);
        SetInvincibleFor(0f, 0f);
    }

    public void OnDespawned(ObjectPool pool) => Pool = null;

    /// <summary>Outside a battle, as on a practice range, the parts are always in play.</summary>
    protected static bool IsInPlay => !GameController.Instance.IsAlive || GameController.Instance.IsBattleRunning;

    protected static void Switch(ParticleSystem? effect, bool on)
    {
        if (!on)
            effect?.Stop();
        else if (effect is { IsPlaying: false })
            effect.Play();
    }

    protected abstract void ShowHighlight();

    protected void RemoveSilently()
    {
        if (Pool.IsAlive)
        {
            Pool.Despawn(SceneObject);
        }
        else if (IsActiveAndEnabled)
        {
            Log.Warning($"Expected despawn {SceneObject.Name} but called destroy.");
            SceneObject.Destroy();
        }
    }
}
