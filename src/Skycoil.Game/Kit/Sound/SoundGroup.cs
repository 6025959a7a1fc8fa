using Skycoil.Engine.Audio;

namespace Skycoil.Game.Kit.Sound;

/// <summary>A sound effect: variations that share a fixed number of voices. Make it once and share it.</summary>
public sealed class SoundGroup(string name)
{
    /// <summary>Every voice copies its settings, and so its mixer group.</summary>
    public AudioSource audioSourceTemplate = new();

    /// <summary>A linear factor.</summary>
    public float groupMasterVolume = 1f;

    public List<SoundGroupVariation> soundGroupVariations = [];

    public string Name => name;

    public AudioSource AudioSourceTemplate => audioSourceTemplate;

    public float GroupMasterVolume => groupMasterVolume;

    public IReadOnlyList<SoundGroupVariation> Variations => soundGroupVariations;

    public override string ToString() => name;
}
