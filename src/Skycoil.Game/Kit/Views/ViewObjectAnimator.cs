/*
 * Turns animator playback into a view transition that knows when it is over. OnCreated checks what
 * the animator offers and hooks EndCallback to the ends of its clips, so it has to run before a
 * transition does. PlayThrough then fires the trigger or plays the state, and waits frame by frame
 * on a flag that EndCallback raises.
 */
using Skycoil.Engine.Animation;
using Skycoil.Game.Kit.Animators;

namespace Skycoil.Game.Kit.Views;

/// <summary>
/// A view that drives an animator through the triggers "Appear" and "Disappear", or else plays the states of those names.
/// A transition ends with the first clip to end.
/// </summary>
public sealed class ViewObjectAnimator : ViewObject
{
    private const int m_BaseLayer = 0;
    private const string m_AppearKey = "Appear";
    private const string m_DisappearKey = "Disappear";
    private const string m_EndCallback = nameof(EndCallback);

    public Animator? m_Animator;

    private bool m_ParametersFound;
    private bool m_AnimationStateFound;
    private bool _AnimationEnd;

    public Animator animator => m_Animator.IsAlive ? m_Animator : m_Animator = SceneObject.Require<Animator>();

    public bool IsParameterExist() => animator.IsActiveAndEnabled
        && animator.HasParameter(m_AppearKey, ParameterKind.Trigger)
        && animator.HasParameter(m_DisappearKey, ParameterKind.Trigger);

    public bool IsStateExist() => animator.IsActiveAndEnabled
        && animator.HasState(m_AppearKey, m_BaseLayer)
        && animator.HasState(m_DisappearKey, m_BaseLayer);

    /// <summary>
    /// A clip's end counts only while a transition is under way; one that ends in Appeared leaves
    /// the flag as it was.
    /// </summary>
    public void EndCallback() => _AnimationEnd |= ViewStatus is eViewStatus.Appearing or eViewStatus.Disappearing;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both checks are false for an inactive or disabled animator, so it must be on by now, or
        // the view disables itself even if the names exist.
        m_ParametersFound = IsParameterExist();
        m_AnimationStateFound = IsStateExist();
        if (!m_ParametersFound && !m_AnimationStateFound)
        {
            Log.Error($"{nameof(ViewObjectAnimator)} detected config error, disabling.");
            Enabled = false;
            return;
        }

        foreach (var clip in animator.Clips.Where(clip => clip.Events.All(call => call.Name != m_EndCallback)))
            clip.CallAtEnd(EndCallback, m_EndCallback);
    }

    // The animator must not run before the view is first shown or hidden.
    protected override void OnFirstFrame() => animator.Enabled = ViewStatus != eViewStatus.Init;

    protected override IEnumerator<Wait> Appearing() => PlayThrough(m_AppearKey);

    protected override IEnumerator<Wait> Disappearing() => PlayThrough(m_DisappearKey);

    private IEnumerator<Wait> PlayThrough(string key)
    {
        animator.Enabled = true;
        while (!animator.IsInitialised)
            yield return Wait.Frame;

        // Cleared only after the wait above, so that a clip's end from before the start can't
        // finish this transition.
        _AnimationEnd = false;
        if (m_ParametersFound)
            animator.SetTrigger(key);
        else
            animator.Play(key, m_BaseLayer);

        while (!_AnimationEnd)
            yield return Wait.Frame;
    }
}
