using Skycoil.Engine.Audio;

namespace Skycoil.Game.Kit.Sound;

public static class AudioExtend
{
    /// <summary>The factor of -80 dB.</summary>
    private const float Quietest = 0.0001f;

    /// <summary>Maps a volume from 0 to 1 onto -80 to 0 decibels.</summary>
    public static float ConvertFloat2DB(float value01) => 20f * MathF.Log10(Math.Clamp(value01, Quietest, 1f));

    /// <summary>Sets a volume from 0 to 1. Without a mixer it does nothing.</summary>
    public static void SetChannelVolume(this AudioMixer? mixer, string parameter, float value) =>
        mixer?.SetDecibels(parameter, ConvertFloat2DB(value));
}
