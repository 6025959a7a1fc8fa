/*
 * Writes an int parameter by its hash; Set throws until InitAnimator has bound an animator.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Game.Kit.Animators;

public sealed class AnimatorIntParam(string name) : AnimatorParam(name)
{
    public override ParameterKind parameterType => ParameterKind.Int;

    public static implicit operator AnimatorIntParam(string name) => new(name);

    public void Set(int value) => Target?.SetInt(hash, value);
}
