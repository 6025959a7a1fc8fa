/*
 * Writes a bool parameter by its hash; Set throws until InitAnimator has bound an animator.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Game.Kit.Animators;

public sealed class AnimatorBoolParam(string name) : AnimatorParam(name)
{
    public override ParameterKind parameterType => ParameterKind.Bool;

    public static implicit operator AnimatorBoolParam(string name) => new(name);

    public void Set(bool value) => Target?.SetBool(hash, value);
}
