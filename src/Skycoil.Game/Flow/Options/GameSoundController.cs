/*
 * Reads each volume from the settings at the first frame, applies it to the mixer and the slider,
 * and from then on lets the slider drive the setter. Each setter writes the setting and the mixer
 * channel together, so the two stay in step. A volume never stored counts as 1.
 */
using Skycoil.Engine.Audio;
using Skycoil.Game.Kit.Sound;

namespace Skycoil.Game.Flow.Options;

/// <summary>Keeps the volumes of music and sound in the save, the mixer and the sliders alike.</summary>
public sealed class GameSoundController : Component
{
    public const string MusicVolumeKey = "MusicVolume";
    public const string SoundVolumeKey = "SoundVolume";

    public Slider? MusicSlider;
    public Slider? SoundSlider;
    public AudioMixer? AudioMixer;

    public float GetMusicVolume() => Settings.GetFloat(MusicVolumeKey, 1f);

    public float GetSoundVolume() => Settings.GetFloat(SoundVolumeKey, 1f);

    public void SetMusicVolume(float volume)
    {
        Settings.SetFloat(MusicVolumeKey, volume);
        AudioMixer.SetChannelVolume("BGM", volume);
    }

    public void SetSoundVolume(float volume)
    {
        Settings.SetFloat(SoundVolumeKey, volume);
        AudioMixer.SetChannelVolume("SFX", volume);
    }

    protected override void OnFirstFrame()
    {
        Follow(MusicSlider, GetMusicVolume(), SetMusicVolume);
        Follow(SoundSlider, GetSoundVolume(), SetSoundVolume);
    }

    private static void Follow(Slider? slider, float stored, Action<float> setVolume)
    {
        // Stored volumes reach the mixer even without a slider. The slider is set before the
        // setter subscribes, so this assignment can't call it.
        setVolume(stored);
        slider?.Value = stored;
        slider?.Changed.Add(setVolume);
    }
}
