namespace Skycoil.Baker.Sound.Recipes;

/// <summary>A few notes inside an effect, written in <see cref="Notation"/>, with steps of so many seconds.</summary>
public sealed record Phrase(string Instrument, string Notes, float Step, float Start = 0, float Gain = 1);
