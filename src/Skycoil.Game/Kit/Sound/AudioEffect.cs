/*
 * Passes its group to AudioEffectController when asked, or at each enabling if PlayOnEnabled is
 * set.
 */
namespace Skycoil.Game.Kit.Sound;

/// <summary>An object's own sound.</summary>
public class AudioEffect : Component
{
    public SoundGroup? SoundGroup;
    public bool PlayOnEnabled;

    public void Play() => AudioEffectController.Play(SoundGroup);

    protected override void OnEnabled()
    {
        if (PlayOnEnabled)
            Play();
    }
}
