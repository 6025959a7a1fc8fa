namespace Skycoil.Engine.Audio;

/// <summary>How a placed sound fades with distance.</summary>
public enum Rolloff
{
    /// <summary>Halves with each doubling of the distance.</summary>
    Logarithmic,

    Linear,

    /// <summary>Follows <see cref="AudioSourceSettings.RolloffCurve"/>.</summary>
    Custom,
}
