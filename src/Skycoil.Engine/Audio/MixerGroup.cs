namespace Skycoil.Engine.Audio;

/// <summary>A channel of an <see cref="AudioMixer"/>.</summary>
public sealed class MixerGroup
{
    /// <summary>At this volume and below, a group is switched off altogether.</summary>
    public const float Silence = -80;

    private readonly MixerGroup? _parent;

    internal MixerGroup(string name, MixerGroup? parent) => (Name, _parent) = (name, parent);

    public string Name { get; }

    /// <summary>0 leaves sounds as they are.</summary>
    public float Decibels { get; set; }

    /// <summary>The factor on a sound that passes through this group and those above it.</summary>
    public float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20) * (_parent?.Gain ?? 1);
}
