/*
 * Each group gets a child object with a fixed set of audio sources, its voices, made at creation
 * for the groups in Settings and otherwise at the first sound. The static Play forwards to the
 * current Instance, which looks for an idle voice, picks a variation and sets the voice up anew
 * before it plays.
 */
namespace Skycoil.Game.Kit.Sound;

/// <summary>Plays sound groups. A sound that finds all its group's voices busy is dropped; none is cut off.</summary>
public sealed class AudioEffectController : Component
{
    public AudioEffectSettings Settings = new();

    private readonly Dictionary<SoundGroup, SoundGroupInstance> SoundGroupInstances = [];

    public static AudioEffectController? Instance { get; private set; }

    public static bool HasInstance => Instance.IsAlive;

    /// <summary>Without a player, or without a group, nothing is heard.</summary>
    public static void Play(SoundGroup? soundGroup)
    {
        if (Instance.IsAlive && soundGroup is not null)
            Instance.PlayOnFreeVoice(soundGroup);
    }

    protected override void OnCreated()
    {
        Instance = this;
        foreach (var group in Settings.SoundGroups)
            CreateSoundGroupInstance(group);
    }

    protected override void OnDestroyed()
    {
        // A later player may have taken over Instance, and must keep it.
        if (Instance == this)
            Instance = null;
    }

    private static SoundGroupVariation PickVariation(SoundGroup group, int voices)
    {
        // Variations are weighted by their Voices. With 2 and 3 voices, a pick of 1 falls in the
        // first; a pick of 3 passes it, becomes 1 and falls in the second.
        var pick = Rng.Range(0, voices);
        foreach (var variation in group.soundGroupVariations)
        {
            if (variation.Voices > pick)
                return variation;
            pick -= variation.Voices;
        }

        return group.Variations[^1];
    }

    private static float Scatter(bool wanted, float min, float max) => wanted ? Rng.Range(min, max) : 0f;

    private void PlayOnFreeVoice(SoundGroup group)
    {
        if (!SoundGroupInstances.TryGetValue(group, out var instance))
        {
            Log.Warning($"Add sound group {group.Name} into {Settings.Name} list for preload.");
            instance = CreateSoundGroupInstance(group);
        }

        // A group without voices ends here too, so PickVariation isn't asked to choose among none.
        if (instance.AudioSources.Find(static source => !source.IsPlaying) is not { } voice)
            return;

        var sound = PickVariation(group, instance.AudioSources.Count);
        voice.Clip = sound.AudioClip;
        voice.Pitch = 1f + Scatter(sound.AddRandomPitch, sound.RandomPitchMin, sound.RandomPitchMax);
        // The group's volume scales the scatter as well: 0.5 * (0.8 + 0.1) gives 0.45.
        voice.Volume = group.GroupMasterVolume
            * (sound.Volume + Scatter(sound.AddRandomVolume, sound.RandomVolumeMin, sound.RandomVolumeMax));
        voice.Play(delay: Scatter(sound.UseRandomDelay, sound.RandomDelayMin, sound.RandomDelayMax));
    }

    private SoundGroupInstance CreateSoundGroupInstance(SoundGroup group)
    {
        var data = new AudioSourceData(group.AudioSourceTemplate.Settings);
        var holder = SceneObject.Child(group.Name);
        // One source for each voice of each variation, so 2 and 3 make 5. Any of them can play any
        // variation.
        var voices = Enumerable.Range(0, group.Variations.Sum(variation => variation.Voices))
            .Select(_ => holder.Add(data.NewVoice()));
        return SoundGroupInstances[group] = new(group, holder, [.. voices]);
    }
}
