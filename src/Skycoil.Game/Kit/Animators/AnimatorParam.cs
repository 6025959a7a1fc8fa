using Skycoil.Engine.Animation;

namespace Skycoil.Game.Kit.Animators;

/// <summary>
/// One parameter of one animator, bound once and then set without its name. If the animator lacks it, binding warns and
/// every set is ignored.
/// </summary>
public abstract class AnimatorParam(string name)
{
    private Animator? m_Animator;

    public string m_ParamString { get; } = name;

    public int hash { get; } = NameHash.Of(name).Value;

    public bool HasParam { get; private set; }

    public abstract ParameterKind parameterType { get; }

    /// <summary>The animator to write to; null when it lacks the parameter.</summary>
    protected Animator? Target => m_Animator is null
        ? throw new InvalidOperationException("Require to Call InitAnimator() before assign any value.")
        : HasParam ? m_Animator : null;

    public static implicit operator int(AnimatorParam param) => param.hash;

    public static implicit operator string(AnimatorParam param) => param.m_ParamString;

    public static implicit operator bool(AnimatorParam param) => param.HasParam;

    public virtual void InitAnimator(Animator animator) =>
        Bind(animator, animator.HasParameter(m_ParamString, parameterType));

    protected void Bind(Animator animator, bool hasParam)
    {
        if (m_Animator == animator)
            return;
        if (m_Animator is not null)
            throw new InvalidOperationException($"Double init {GetType().Name}");

        m_Animator = animator;
        HasParam = hasParam;
        if (!hasParam)
            Log.Warning($"Missing paramter {m_ParamString} on animator");
    }
}
