using Skycoil.Engine.Animation;

namespace Skycoil.Game.Kit.Animators;

/// <summary>The base of the components that let a scene's events drive animators.</summary>
public abstract class AnimatorDriver : Component
{
    /// <summary>Missing entries are skipped.</summary>
    public Animator?[]? Animators;

    protected void Drive(Action<Animator> change)
    {
        foreach (var animator in Animators ?? [])
        {
            if (animator.IsAlive)
                change(animator);
        }
    }
}
