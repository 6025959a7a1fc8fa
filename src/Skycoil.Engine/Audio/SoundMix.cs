namespace Skycoil.Engine.Audio;

/// <summary>How a sound is to be heard, with its mixer groups and its place already taken into account.</summary>
public readonly record struct SoundMix(float Gain, float Pan, float Pitch, bool Loop, int Priority);
