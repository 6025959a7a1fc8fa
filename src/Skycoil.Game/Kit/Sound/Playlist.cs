namespace Skycoil.Game.Kit.Sound;

/// <summary>Songs that are played in random order. Make it once and share it: playlists compare by identity.</summary>
public sealed class Playlist
{
    public List<Song> songs = [];

    public IReadOnlyList<Song> Songs => songs;
}
