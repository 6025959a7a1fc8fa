using Skycoil.Engine.Audio;

namespace Skycoil.Game.Kit.Sound;

/// <summary>One clip of a sound group, and how it varies from play to play.</summary>
public sealed class SoundGroupVariation
{
    public required AudioClip AudioClip;

    /// <summary>How many voices it adds to its group, and its weight when a variation is picked.</summary>
    public int Voices = 1;

    /// <summary>A linear factor, like the random volumes that are added to it.</summary>
    public float Volume = 1f;

    public bool AddRandomPitch;
    public float RandomPitchMin;
    public float RandomPitchMax;

    public bool AddRandomVolume;
    public float RandomVolumeMin;
    public float RandomVolumeMax;

    public bool UseRandomDelay;
    public float RandomDelayMin;
    public float RandomDelayMax;
}
