namespace Skycoil.Baker.Sound.Recipes;

/// <summary>A sound effect: tones and phrases laid over one another.</summary>
public sealed record Effect
{
    /// <summary>Decibels below full scale of its loudest moment, so that the recipes hold the game's balance.</summary>
    public required float Level { get; init; }

    public float Reverb { get; init; }

    public Tone[] Tones { get; init; } = [];

    public Phrase[] Phrases { get; init; } = [];
}
