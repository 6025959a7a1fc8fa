namespace Skycoil.Baker.Sound.Recipes;

/// <summary>A note placed in steps. Its pitch counts semitones, with middle C at 60.</summary>
public readonly record struct Note(int Start, int Steps, int Pitch, float Strength = 1);
