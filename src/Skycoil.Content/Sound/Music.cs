using Skycoil.Engine.Audio;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Waves;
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

    /// <summary>For the scene that holds the controllers: the music follows the changes of the game's stage.</summary>
    public static PlayBackgroundMusic Following(GameController game, MapController maps) => new()
    {
        GameController = game,
        MapController = maps,
        PlaylistForLobby = Lobby,
        PlaylistForInGame = Battle,
        PlaylistForInGameSpecial = Daily,
    };

    private static Playlist Looping(string name) =>
        new() { songs = [new(AudioClip.Named(ClipPrefix + name), Loop: true)] };
}
