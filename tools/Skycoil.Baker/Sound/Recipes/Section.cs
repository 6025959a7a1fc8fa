namespace Skycoil.Baker.Sound.Recipes;

/// <summary>A stretch of a score.</summary>
/// <param name="Chords">One for each bar, between blanks; they give the section its length.</param>
/// <param name="Lines">What each track plays, in <see cref="Notation"/>. A line that is too short repeats.</param>
/// <param name="Like">Another section, whose lines go on wherever this one gives none.</param>
public sealed record Section(string Chords, Dictionary<string, string> Lines, string? Like = null);
