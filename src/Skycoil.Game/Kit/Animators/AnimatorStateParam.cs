using Skycoil.Engine.Animation;

namespace Skycoil.Game.Kit.Animators;

/// <summary>Only tells whether an animator has a state of this name.</summary>
public sealed class AnimatorStateParam(string name) : AnimatorParam(name)
{
    // A state is found by its name's hash alone and has no kind; asking for one is refused, not left to do.
    public override ParameterKind parameterType => throw new NotImplementedException("convert hash only");

    public static implicit operator AnimatorStateParam(string name) => new(name);

    public void InitAnimator(Animator animator, int layerIndex) => Bind(animator, animator.HasState(hash, layerIndex));
}
