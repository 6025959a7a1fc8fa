/*
 * Looks a parameter up by the hash of its name; without a kind, each parameter is compared with
 * its own kind and so passes.
 */
using Skycoil.Engine.Animation;

namespace Skycoil.Game.Kit.Animators;

public static class AnimatorExtend
{
    /// <summary>Of any kind, unless one is given.</summary>
    public static bool HasParameter(this Animator animator, string parameterName, ParameterKind? kind = null) =>
        animator.Parameters.Any(found => found.Hash == NameHash.Of(parameterName) && found.Kind == (kind ?? found.Kind));
}
