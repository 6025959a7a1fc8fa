namespace Skycoil.Engine.Audio;

/// <summary>What the host is to do with one playing of a clip, which keeps its voice number throughout.</summary>
/// <param name="Position">Seconds into the clip.</param>
public readonly record struct SoundCommand(
    SoundCommandKind Kind, int Voice, AudioClip Clip, float Position, SoundMix Mix);
