using Skycoil.Engine.Audio;
using Skycoil.Game.Kit.Sound;

namespace Skycoil.Content.Sound;

/// <summary>The playlists.</summary>
public static class Music
{
    internal const string ClipPrefix = "music-";

    public static Playlist Lobby => field ??= Looping("lobby");

    public static Playlist Battle => field ??= Looping("battle");

    public static Playlist Daily => field ??= Looping("daily");

    /// <summary>For a scene with a single mood: starts the playlist on its first frame.</summary>
    public static PlayBackgroundMusic Always(Playlist playlist) => new() { PlaylistForInGame = playlist };

    private static Playlist Looping(string name) => new() { songs = [new(AudioClip.Named(ClipPrefix + name), Loop: true)] };
}
