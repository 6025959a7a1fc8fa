using Skycoil.Engine.Audio;
using Skycoil.Game.Kit.Sound;

namespace Skycoil.Content.Sound;

/// <summary>The mixer, and a sound group for every baked effect under the effect's name.</summary>
public static class Sounds
{
    /// <summary>
    /// By the start of an effect's name; the first that fits holds. What repeats all day varies in pitch.
    /// </summary>
    private static readonly (string Prefix, int Voices, float PitchSpread)[] Families =
    [
        ("shot-", 3, 0.06f),
        ("enemy-", 3, 0.06f),
        ("hit", 3, 0.08f),
        ("explosion-", 4, 0.08f),
        ("pickup-", 4, 0.05f),
        ("ui-", 3, 0f),
        ("chest-", 3, 0f),
        ("", 2, 0f),
    ];

    private static Dictionary<string, SoundGroup>? _groups;

    /// <summary>Its parameters are "Master", "BGM" and "SFX".</summary>
    public static AudioMixer Mixer { get; } = new("Master", "BGM", "SFX");

    private static Dictionary<string, SoundGroup> Groups => _groups ??= AudioClip.All
        .Where(clip => !clip.Name.StartsWith(Music.ClipPrefix, StringComparison.Ordinal))
        .ToDictionary(clip => clip.Name, GroupOf);

    public static SoundGroup Group(string name) =>
        Groups.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound effect \"{name}\".");

    /// <summary>A component for a rule's sound field, or for an object that sounds when it appears.</summary>
    public static AudioEffect Effect(string name, bool playOnEnabled = false) =>
        new() { SoundGroup = Group(name), PlayOnEnabled = playOnEnabled };

    /// <summary>A listener to wire to a signal.</summary>
    public static Action Playing(string name)
    {
        var group = Group(name);
        return () => AudioEffectController.Play(group);
    }

    /// <summary>The effect player and the music player. Every start makes one that outlives the scenes.</summary>
    public static SceneObject Players()
    {
        var players = new SceneObject("Sound");
        players.Child("Effects").Add(new AudioEffectController { Settings = new() { soundGroups = [.. Groups.Values] } });

        var music = players.Child("Music");
        music.Add(new PlaylistController { AudioSources = [music.Add(MusicSource()), music.Add(MusicSource())] });
        return players;
    }

    // The music must be the last to give way when the output runs out of voices.
    private static AudioSource MusicSource() => new() { Settings = new() { Output = Mixer.Group("BGM"), Priority = 0 } };

    private static SoundGroup GroupOf(AudioClip clip)
    {
        var (_, voices, spread) = Families.First(family => clip.Name.StartsWith(family.Prefix, StringComparison.Ordinal));
        return new SoundGroup(clip.Name)
        {
            audioSourceTemplate = new() { Settings = new() { Output = Mixer.Group("SFX") } },
            soundGroupVariations =
            [
                new()
                {
                    AudioClip = clip,
                    Voices = voices,
                    AddRandomPitch = spread > 0,
                    RandomPitchMin = -spread,
                    RandomPitchMax = spread,
                },
            ],
        };
    }
}
