namespace Skycoil.Content.Theme;

/// <summary>What a button or a tag means, and so its colour.</summary>
public enum Tone
{
    /// <summary>The one main action of a screen.</summary>
    Warm,
    Quiet,
    Danger,

    /// <summary>Buying and claiming.</summary>
    Good,
}
