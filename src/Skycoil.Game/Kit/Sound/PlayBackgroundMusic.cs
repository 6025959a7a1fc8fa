namespace Skycoil.Game.Kit.Sound;

/// <summary>Chooses the playlist that suits the stage of the game.</summary>
public sealed class PlayBackgroundMusic : Component
{
    public Playlist? PlaylistForLobby;
    public Playlist? PlaylistForInGame;

    /// <summary>For alternative stages, such as the daily one.</summary>
    public Playlist? PlaylistForInGameSpecial;

    protected override void OnFirstFrame() => PlaylistController.ChangePlaylist(PlaylistForInGame);
}
