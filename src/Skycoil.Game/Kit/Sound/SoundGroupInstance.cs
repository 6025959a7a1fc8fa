using Skycoil.Engine.Audio;

namespace Skycoil.Game.Kit.Sound;

/// <summary>A group's voices, and the object that carries them.</summary>
internal readonly record struct SoundGroupInstance(
    SoundGroup SoundGroup, SceneObject SceneObject, List<AudioSource> AudioSources);
