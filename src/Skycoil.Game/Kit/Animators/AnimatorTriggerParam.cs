/*
 * Sets or resets a trigger parameter by its hash; both throw until InitAnimator has bound an
 * animator.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Game.Kit.Animators;

public sealed class AnimatorTriggerParam(string name) : AnimatorParam(name)
{
    public override ParameterKind parameterType => ParameterKind.Trigger;

    public static implicit operator AnimatorTriggerParam(string name) => new(name);

    public void Set() => Target?.SetTrigger(hash);

    public void Reset() => Target?.ResetTrigger(hash);
}
