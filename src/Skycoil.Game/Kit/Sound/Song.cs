using Skycoil.Engine.Audio;

namespace Skycoil.Game.Kit.Sound;

/// <summary>A song that loops plays until the playlist changes.</summary>
public sealed record Song(AudioClip Clip, bool Loop = false);
