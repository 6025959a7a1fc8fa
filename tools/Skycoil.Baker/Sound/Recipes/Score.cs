namespace Skycoil.Baker.Sound.Recipes;

/// <summary>A piece of music that loops.</summary>
/// <param name="Tempo">Beats a minute. A beat has four steps.</param>
/// <param name="Beats">Beats to a bar.</param>
/// <param name="Level">Its average loudness in decibels below full scale.</param>
/// <param name="Order">The names of the sections as they are played, between blanks.</param>
public sealed record Score(
    float Tempo,
    int Beats,
    float Level,
    Dictionary<string, Track> Tracks,
    Dictionary<string, Section> Sections,
    string Order);
