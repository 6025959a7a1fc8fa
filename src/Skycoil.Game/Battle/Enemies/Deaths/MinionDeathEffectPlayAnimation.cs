using Skycoil.Engine.Animation;
using Skycoil.Game.Kit.Extensions;

namespace Skycoil.Game.Battle.Enemies.Deaths;

/// <summary>Plays a death animation, and puts the model together again before its pool hands it out anew.</summary>
public sealed class MinionDeathEffectPlayAnimation : Component, IMinionDeathEffect
{
    private const eTransformCacheRef Pose = eTransformCacheRef.Parent | eTransformCacheRef.LocalPosition
        | eTransformCacheRef.LocalRotation | eTransformCacheRef.LocalScale;

    public string TriggerName = "Death";

    /// <summary>When left empty, the first one on or below the object.</summary>
    public Animator? Animator;

    private readonly Dictionary<Transform, TransformCache> m_TransformDict = [];

    public void DoDeathEffect() => Animator?.SetTrigger(TriggerName);

    protected override void OnCreated()
    {
        Animator ??= SceneObject.GetInChildren<Animator>();
        if (Animator is not null)
            Record(Animator.Transform);
    }

    protected override void OnDisabled()
    {
        foreach (var (piece, cache) in m_TransformDict)
            cache.AssignTo(piece, Pose);
    }

    private void Record(Transform piece)
    {
        if (piece != Transform)
            m_TransformDict[piece] = new TransformCache(piece, eTransformCacheRef.Full);
        foreach (var child in piece.Children)
            Record(child);
    }
}
