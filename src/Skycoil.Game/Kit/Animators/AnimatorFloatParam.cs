/*
 * Writes a float parameter by its hash, at once or damped; both forms throw until InitAnimator has
 * bound an animator.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Game.Kit.Animators;

public sealed class AnimatorFloatParam(string name) : AnimatorParam(name)
{
    public override ParameterKind parameterType => ParameterKind.Float;

    public static implicit operator AnimatorFloatParam(string name) => new(name);

    public void Set(float value) => Target?.SetFloat(hash, value);

    public void Set(float value, float dampTime, float deltaTime) => Target?.SetFloat(hash, value, dampTime, deltaTime);
}
