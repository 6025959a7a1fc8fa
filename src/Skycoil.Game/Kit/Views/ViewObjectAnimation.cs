using Skycoil.Engine.Animation;

namespace Skycoil.Game.Kit.Views;

/// <summary>A view that plays one clip to show and another to hide.</summary>
public sealed class ViewObjectAnimation : ViewObject
{
    public Clip? m_AppearClip;
    public Clip? m_DisappearClip;

    /// <summary>Unless set, the player on this object, or a new one that plays on through a pause.</summary>
    public ClipPlayer m_Animation
    {
        get => field ??= SceneObject.Get<ClipPlayer>()
            ?? SceneObject.Add(new ClipPlayer { Clock = AnimationClock.Unscaled });
        set;
    }

    /// <summary>1 without a clip to show with, else 2 without one to hide with, else 0.</summary>
    public int IsInvalidSetup() => m_AppearClip is null ? 1 : m_DisappearClip is null ? 2 : 0;

    public override void ForceSetToAppeared()
    {
        JumpToEnd(m_AppearClip);
        base.ForceSetToAppeared();
    }

    public override void ForceSetToDisappeared()
    {
        JumpToEnd(m_DisappearClip);
        base.ForceSetToDisappeared();
    }

    protected override IEnumerator<Wait> Appearing() => PlayThrough(m_AppearClip, "Can not play appearing animation.");

    protected override IEnumerator<Wait> Disappearing() =>
        PlayThrough(m_DisappearClip, "Can not play disappearClip animation.");

    private IEnumerator<Wait> PlayThrough(Clip? clip, string failure)
    {
        if (clip is null)
        {
            Log.Error(failure);
            yield break;
        }

        PlayOnce(clip);
        while (m_Animation.IsPlaying(clip.Name))
            yield return Wait.Frame;
    }

    private void JumpToEnd(Clip? clip)
    {
        if (clip is null)
            return;

        PlayOnce(clip);
        m_Animation.Position = clip.Length;
    }

    private void PlayOnce(Clip clip)
    {
        if (m_Animation.Find(clip.Name) is null)
            m_Animation.Add(clip);
        clip.Loops = false;
        m_Animation.Enabled = true;
        m_Animation.Play(clip.Name);
    }
}
