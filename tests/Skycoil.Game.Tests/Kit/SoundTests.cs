/*
 * Tests sound effects, music playlists, the link from game stage to music, and the volume
 * channels. The constructor places the players, and `_music` is the controller that the static
 * playlist calls act upon. Checks mostly advance time and then look at the audio sources playing
 * at that moment, so the timing of samples against clip length and crossfade matters.
 */
using Skycoil.Content.Sound;
using Skycoil.Engine.Audio;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Kit.Sound;

namespace Skycoil.Game.Tests.Kit;

public sealed class SoundTests : EngineTest
{
    private readonly PlaylistController _music;

    public SoundTests() => _music = Scenes.Active.Add(Sounds.Players()).GetInChildren<PlaylistController>()!;

    /// <summary>
    /// Each read searches the scene again, so results differ after time has moved on.
    /// </summary>
    private static List<AudioSource> Playing => Scenes.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    [Fact]
    public void A_group_picks_by_weight_varies_within_its_ranges_and_drops_what_it_has_no_voice_for()
    {
        var common = new SoundGroupVariation
        {
            AudioClip = new("common", 0.01f),
            Voices = 3,
            Volume = 0.8f,
            AddRandomVolume = true,
            RandomVolumeMin = -0.1f,
            RandomVolumeMax = 0.1f,
        };
        var group = new SoundGroup("Test")
        {
            groupMasterVolume = 0.5f,
            soundGroupVariations = [common, new() { AudioClip = new("rare", 0.01f), Volume = 0.8f }],
        };

        var commons = 0;
        for (var round = 0; round < 100; round++)
        {
            // Five sounds are requested but only four voices play, so the fifth is dropped.
            for (var sound = 0; sound < 5; sound++)
                AudioEffectController.Play(group);
            Assert.Equal(4, Playing.Count);
            // The group's 0.5 multiplies a volume of 0.8 varied by up to 0.1, which gives 0.35 to
            // 0.45. Pitch has no random range here and stays at 1.
            Assert.All(Playing, voice => Assert.True(voice is { Volume: >= 0.35f and <= 0.45f, Pitch: 1f }));
            commons += Playing.Count(voice => voice.Clip == common.AudioClip);
            // The clips last 0.01 seconds; two frames let them end and free their voices for the
            // next round.
            Frames(2);
        }

        // A hundred rounds of four make 400 sounds. Three quarters, 300, are expected from the
        // common clip, with 30 either way left to chance.
        Assert.InRange(commons, 270, 330);
        // The notice about preloading appears once, however often the group is played.
        Assert.Contains("list for preload", Assert.Single(Logged));
    }

    [Fact]
    public void Music_crossfades_to_a_new_playlist_only()
    {
        PlaylistController.ChangePlaylist(Music.Lobby);
        Seconds(2);
        PlaylistController.ChangePlaylist(Music.Lobby);
        // Neither the same playlist nor an empty one may disturb the music: a position near 2
        // seconds shows that the song was not restarted.
        PlaylistController.ChangePlaylist(new Playlist());
        var lobby = Assert.Single(Playing);
        Assert.InRange(lobby.Position, 1.9f, 2f);

        PlaylistController.ChangePlaylist(Music.Battle);
        Seconds(0.5);
        var battle = Playing.Single(source => source != lobby);
        // Half a second in, the old song is almost silent while the new one is at half its final
        // volume, so the two do not fade along the same line.
        Assert.Equal(0.005f, lobby.Volume, tolerance: 0.0001f);
        Assert.Equal(0.5f, battle.Volume, tolerance: 0.001f);

        Seconds(0.6);
        Assert.Equal((battle, 1f), (Assert.Single(Playing), battle.Volume));
    }

    [Fact]
    public void A_playlist_plays_every_song_before_it_repeats_one_and_never_falls_silent()
    {
        // Without a crossfade two songs never overlap, which the single playing source below
        // relies on.
        _music.CrossfadeTime = 0;
        _music.Play(new() { songs = [.. "abc".Select(name => new Song(new($"{name}", Length: 1f)))] });
        Seconds(0.45);

        var heard = "";
        // Samples fall at 0.45, 1.37, 2.29, 3.21, 4.13 and 5.05 seconds, one within each
        // one-second song.
        for (var song = 0; song < 6; song++, Seconds(0.92))
            heard += Assert.Single(Playing).Clip!.Name;
        // Order within a round is free, so each three names are sorted before comparing.
        Assert.All(heard.Chunk(3), round => Assert.Equal("abc", string.Concat(round.Order())));
    }

    [Theory]
    [InlineData(0, "music-battle")]
    [InlineData(1, "music-daily")]
    public void The_music_follows_the_stage_of_the_game(int alt, string inBattle)
    {
        var (maps, game) = (Place(new MapController()), Place(new GameController()));
        maps.SetMap(new() { Alt = alt });
        Place(Music.Following(game, maps));
        Frames();

        game.ToGameMode();
        // Moving on to weapon merging must leave the battle music in place.
        game.ToGameWeaponMerge();
        Assert.Equal(inBattle, _music.CurrentPlaylist!.Songs[0].Clip.Name);
        game.ToNonGameMode();
        Assert.Same(Music.Lobby, _music.CurrentPlaylist);
    }

    /// <summary>
    /// Master scales both outputs, while BGM and SFX each leave the other at 1.
    /// </summary>
    [Theory]
    [InlineData("Master", 0.5f, 0.5f, 0.5f)]
    [InlineData("BGM", 0f, 0f, 1f)]
    [InlineData("SFX", 0.25f, 1f, 0.25f)]
    public void Each_volume_reaches_its_own_sounds(string channel, float volume, float music, float effects)
    {
        Sounds.Mixer.SetChannelVolume(channel, volume);
        Sounds.Effect("ui-click").Play();

        Assert.Equal(effects, Assert.Single(Playing).Settings.Output!.Gain, tolerance: 0.001f);
        Assert.All(_music.AudioSources, source => Assert.Equal(music, source.Settings.Output!.Gain, tolerance: 0.001f));
    }
}
