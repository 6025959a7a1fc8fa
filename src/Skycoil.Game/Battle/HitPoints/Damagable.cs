using System.Buffers;

namespace Skycoil.Game.Battle.HitPoints;

/// <summary>
/// The hit points of anything destructible. It forgets its reducer, listeners and handlers when it is disabled, so
/// those of a pooled object register anew each time it comes out.
/// </summary>
public sealed class Damagable : Component, IHitPointReducer
{
    /// <summary>Off for everything pooled, which leaves its return to a handler.</summary>
    public bool DestroySceneObject = true;

    private readonly List<(IReceivedDamageHandler Handler, BoolHolder? WillStop)> _receivedDamageHandlers = [];
    private readonly List<DeathListener> _destroyedByDamageHandlers = [];
    private float _maxHitPoint = 1f;

    public event Action<float>? HitPointChanged;

    public event Action<float>? NormalizedHitPointChanged;

    public float MaxHitPoint
    {
        get => _maxHitPoint;
        set
        {
            _maxHitPoint = value;
            NormalizedHitPoint = HitPoint / value;
        }
    }

    public float HitPoint { get; private set; } = 1f;

    public float NormalizedHitPoint { get; private set; } = 1f;

    public IHitPointReducer? HitPointReducer { get; private set; }

    public void Init() => Init(_maxHitPoint);

    public void Init(float value)
    {
        _maxHitPoint = value;
        SetNormalizedHitPoint(1f);
    }

    /// <summary>Neither clamps, nor tells anybody, nor kills.</summary>
    public void SetHitPoint(float value)
    {
        HitPoint = value;
        NormalizedHitPoint = value / _maxHitPoint;
    }

    /// <inheritdoc cref="SetHitPoint"/>
    public void SetNormalizedHitPoint(float value)
    {
        HitPoint = _maxHitPoint * value;
        NormalizedHitPoint = value;
    }

    public void SetHitPointReducer(IHitPointReducer? reducer) => HitPointReducer = reducer;

    /// <summary>The flag is only handed back to the handler, which decides what it means.</summary>
    public void AddReceivedDamageHandler(IReceivedDamageHandler handler, BoolHolder? willStop = null) =>
        _receivedDamageHandlers.Add((handler, willStop));

    /// <inheritdoc cref="AddReceivedDamageHandler"/>
    public void AddDestroyedByDamageHandler(IDestroyedByDamageHandler handler, BoolHolder? willStop = null) =>
        _destroyedByDamageHandlers.Add(new(handler, willStop));

    public float GetReducedHitPoint(float maxHitPoint, float hitPoint, float value) => MathF.Max(hitPoint - value, 0f);

    public void Damage(float value)
    {
        if (!IsActiveAndEnabled || value is not > 0 || HitPoint <= 0)
            return;

        SetHitPoint((HitPointReducer ?? this).GetReducedHitPoint(_maxHitPoint, HitPoint, value));
        RaiseChanged();
        if (HitPoint <= 0)
        {
            DestroyedRoutine();
            return;
        }

        // By index, since a handler may disable the object and so empty the list.
        for (var i = 0; i < _receivedDamageHandlers.Count; i++)
        {
            var (handler, willStop) = _receivedDamageHandlers[i];
            if (IsPresent(handler))
                handler.OnReceivedDamage(SceneObject, willStop);
        }
    }

    /// <summary>Dies at once, whatever the reducer would say.</summary>
    public void Kill()
    {
        if (!IsActiveAndEnabled || HitPoint <= 0)
            return;

        SetNormalizedHitPoint(0f);
        RaiseChanged();
        DestroyedRoutine();
    }

    public void Recover(float value)
    {
        if (!IsActiveAndEnabled)
            return;

        SetHitPoint(MathF.Min(HitPoint + value, _maxHitPoint));
        RaiseChanged();
    }

    public void DestroySelf() => SceneObject.Destroy();

    public void DestroyedRoutine()
    {
        // From a copy: a handler that gives the object back to its pool empties the list, and the rest must still hear.
        var count = _destroyedByDamageHandlers.Count;
        var invoking = ArrayPool<DeathListener>.Shared.Rent(count);
        try
        {
            _destroyedByDamageHandlers.CopyTo(invoking);
            foreach (var (handler, willStop) in invoking.AsSpan(0, count))
            {
                if (IsPresent(handler))
                    handler.OnDestroyedByDamage(SceneObject, willStop);
            }
        }
        finally
        {
            ArrayPool<DeathListener>.Shared.Return(invoking, clearArray: true);
        }

        if (DestroySceneObject)
            DestroySelf();
    }

    protected override void OnDisabled()
    {
        HitPointReducer = null;
        HitPointChanged = null;
        NormalizedHitPointChanged = null;
        _receivedDamageHandlers.Clear();
        _destroyedByDamageHandlers.Clear();
    }

    private static bool IsPresent(object handler) => handler is not IDestructible { IsDestroyed: true };

    private void RaiseChanged()
    {
        HitPointChanged?.Invoke(HitPoint);
        NormalizedHitPointChanged?.Invoke(NormalizedHitPoint);
    }

    private readonly record struct DeathListener(IDestroyedByDamageHandler Handler, BoolHolder? WillStop);
}
