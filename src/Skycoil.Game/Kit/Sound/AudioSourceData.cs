using Skycoil.Engine.Audio;

namespace Skycoil.Game.Kit.Sound;

/// <summary>The settings of one audio source, from which more like it are made.</summary>
internal readonly record struct AudioSourceData(AudioSourceSettings Settings)
{
    public AudioSource NewVoice() => new() { Settings = Settings, PlayOnEnabled = false };
}
