/*
 * Keeps music running on a pair of sources, one current and the other fading out or at rest. The
 * static ChangePlaylist reaches the live instance, and does nothing while there is none. Play
 * shuffles a new playlist, and OnFrame moves on as a song nears its end; both finish in CrossFade,
 * which swaps the sources and starts the Fade routine.
 */
using System.Runtime.InteropServices;
using Skycoil.Engine.Audio;
using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Kit.Sound;

/// <summary>Plays a playlist through two sources, fading from each song to the next.</summary>
public sealed class PlaylistController : Component
{
    /// <summary>Seconds before a song's end by which its crossfade is over.</summary>
    private const float EndMargin = 0.1f;

    /// <summary>The outgoing song drops to this at once, so two tunes never clash.</summary>
    private const float LoudestOutgoingVolume = 0.01f;

    /// <summary>Two are used.</summary>
    public AudioSource[] AudioSources = [];

    /// <summary>Seconds of game time, so a pause holds the fade.</summary>
    public float CrossfadeTime = 1f;

    /// <summary>
    /// Positions in CurrentPlaylist.Songs, in play order; CurrentSongIndex points into this list,
    /// not into Songs.
    /// </summary>
    private readonly List<int> ShuffledSongIndexs = [];
    private int CurrentAudioSourceIndex;
    private int CurrentSongIndex;
    private Routine? crossfadeRoutine;

    public static PlaylistController? Instance { get; private set; }

    public static bool HasInstance => Instance.IsAlive;

    public Playlist? CurrentPlaylist { get; private set; }

    private AudioSource CurrentSource => AudioSources[CurrentAudioSourceIndex];

    public static void ChangePlaylist(Playlist? playlist)
    {
        if (Instance.IsAlive)
            Instance.Play(playlist);
    }

    /// <summary>The current playlist, or one without songs, leaves the music as it is.</summary>
    public void Play(Playlist? playlist)
    {
        if (playlist == CurrentPlaylist || playlist is not { Songs.Count: > 0 })
            return;

        CurrentPlaylist = playlist;
        ShuffleSongs();
        CrossFade();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        // With the default fade of 1 s, a 60 s song gives way once past 58.9 s. A looping song is
        // left to run.
        if (CurrentPlaylist is not null && CurrentSource is { IsPlaying: true, Loop: false, Clip: { } song }
            && song.Length < CurrentSource.Position + EndMargin + CrossfadeTime)
            PlayNextSong();
    }

    protected override void OnDestroyed()
    {
        // A newer controller may have taken the place, and must keep it.
        if (Instance == this)
            Instance = null;
    }

    private void ShuffleSongs()
    {
        // The fill overwrites existing entries, so the list needs its full length first.
        CollectionsMarshal.SetCount(ShuffledSongIndexs, CurrentPlaylist!.Songs.Count);
        ShuffledSongIndexs.FillRandomIntegerPermutation();
        CurrentSongIndex = 0;
    }

    private void PlayNextSong()
    {
        if (++CurrentSongIndex >= ShuffledSongIndexs.Count)
            ShuffleSongs();
        CrossFade();
    }

    private void CrossFade()
    {
        // A fade still running would go on writing volumes to the same two sources.
        crossfadeRoutine?.Stop();
        var outgoing = CurrentSource;
        CurrentAudioSourceIndex = 1 - CurrentAudioSourceIndex;

        var song = CurrentPlaylist!.Songs[ShuffledSongIndexs[CurrentSongIndex]];
        CurrentSource.Clip = song.Clip;
        CurrentSource.Loop = song.Loop;
        CurrentSource.Play();
        crossfadeRoutine = StartRoutine(Fade(outgoing, CurrentSource, CrossfadeTime));
    }

    private static IEnumerator<Wait> Fade(AudioSource outgoing, AudioSource incoming, float seconds)
    {
        var outgoingStart = MathF.Min(outgoing.Volume, LoudestOutgoingVolume);
        var end = Time.Now + seconds;
        while (Time.Now < end)
        {
            // Halfway through, incoming is at 0.5 and outgoing at no more than 0.005.
            incoming.Volume = Scalar.Clamp01(1f - (float)(end - Time.Now) / seconds);
            outgoing.Volume = outgoingStart * (1f - incoming.Volume);
            yield return Wait.Frame;
        }

        // The loop stops short of full volume, and a fade of zero seconds skips it, so the end
        // state is set here.
        outgoing.Volume = 0f;
        outgoing.Stop();
        incoming.Volume = 1f;
    }
}
