using Skycoil.Engine.Animation;

namespace Skycoil.Engine.Audio;

/// <summary>
/// All that shapes a source's sound but its clip. Assigning it duplicates a source. The curves run over the distance
/// from the listener as a share of <see cref="MaxDistance"/>, and take the place of the plain values.
/// </summary>
public record struct AudioSourceSettings()
{
    /// <summary>A linear factor, from 0 to 1.</summary>
    public float Volume = 1;

    /// <summary>A factor on the speed: 2 is an octave higher and half as long.</summary>
    public float Pitch = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan;

    public bool Loop;
    public bool Mute;
    public MixerGroup? Output;

    /// <summary>When the output runs out of voices, sounds with higher numbers give way. From 0 to 256.</summary>
    public int Priority = 128;

    /// <summary>From 0, heard the same everywhere, to 1, heard from where its object is.</summary>
    public float SpatialBlend;

    /// <summary>The angle that a placed sound fills, in degrees; at 180 it comes from no side.</summary>
    public float Spread;

    public Rolloff Rolloff;
    public float MinDistance = 1;
    public float MaxDistance = 500;
    public Curve? RolloffCurve;
    public Curve? SpatialBlendCurve;
    public Curve? SpreadCurve;

    // The rest is kept and copied, but changes nothing that is heard: reverb is baked into the clips, and the output
    // has no effects, no Doppler shift, and no pause or volume apart from the mixer's.
    public bool BypassEffects;
    public bool BypassListenerEffects;
    public bool BypassReverbZones;
    public bool IgnoreListenerPause;
    public bool IgnoreListenerVolume;
    public bool Spatialize;
    public bool SpatializePostEffects;
    public float DopplerLevel = 1;
    public float ReverbZoneMix = 1;
    public Curve? ReverbZoneMixCurve;
    public VelocityUpdate VelocityUpdate;

    /// <summary>The factor and the pan of a sound at this offset from the listener.</summary>
    internal readonly (float Gain, float Pan) HeardFrom(Vector3 offset)
    {
        var distance = offset.Length();
        var reach = Scalar.InverseLerp(0, MaxDistance, distance);
        var fade = Rolloff switch
        {
            Rolloff.Logarithmic => distance <= MinDistance ? 1 : MinDistance / Math.Min(distance, MaxDistance),
            Rolloff.Linear => 1 - Scalar.InverseLerp(MinDistance, MaxDistance, distance),
            _ => RolloffCurve?.Evaluate(reach) ?? 1,
        };
        var blend = SpatialBlendCurve?.Evaluate(reach) ?? SpatialBlend;
        var side = offset.Normalized.X * (1 - (SpreadCurve?.Evaluate(reach) ?? Spread) / 180);
        var gain = Mute ? 0 : Scalar.Clamp01(Volume) * Scalar.Lerp(1, fade, blend) * (Output?.Gain ?? 1);
        return (gain, Math.Clamp(Scalar.Lerp(Pan, side, blend), -1, 1));
    }
}
