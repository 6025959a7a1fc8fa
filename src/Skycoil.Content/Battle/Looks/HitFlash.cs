using Skycoil.Engine.Animation;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.HitPoints;

namespace Skycoil.Content.Battle.Looks;

/// <summary>Whitens pictures for a moment when the hit points on or above its object take a hit.</summary>
public sealed class HitFlash : Component, IReceivedDamageHandler
{
    private const float Seconds = 0.09f;

    /// <summary>Under steady fire an enemy must flicker and not stay white, or its colour couldn't be read.</summary>
    private const float ShortestInterval = 0.16f;

    public required Renderer[] Renderers;

    /// <summary>From 0 to 1. Something large wants less.</summary>
    public float Strength = 0.8f;

    private double _startedAt = double.NegativeInfinity;

    public void OnReceivedDamage(SceneObject damagedInstance, BoolHolder? willStop)
    {
        if (Time.Now - _startedAt >= ShortestInterval)
            _startedAt = Time.Now;
    }

    protected override void OnEnabled()
    {
        _startedAt = double.NegativeInfinity;
        SceneObject.GetInParents<Damagable>()?.AddReceivedDamageHandler(this);
    }

    protected override void OnLateFrame()
    {
        var flash = Strength * (1f - Ease.In.At((float)(Time.Now - _startedAt) / Seconds));
        foreach (var renderer in Renderers)
            renderer.Material.Flash = flash;
    }
}
