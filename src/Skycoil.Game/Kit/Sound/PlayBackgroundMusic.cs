using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Waves;

namespace Skycoil.Game.Kit.Sound;

/// <summary>Changes the playlist with the stage of the game. Without a game controller it plays the battle's.</summary>
public sealed class PlayBackgroundMusic : Component
{
    public GameController? GameController;
    public MapController? MapController;
    public Playlist? PlaylistForLobby;
    public Playlist? PlaylistForInGame;

    /// <summary>For alternative stages, such as the daily one.</summary>
    public Playlist? PlaylistForInGameSpecial;

    protected override void OnFirstFrame()
    {
        if (GameController is null)
            PlaylistController.ChangePlaylist(PlaylistForInGame);
        else
            GameController.GameStageChanged += OnGameStageChanged;
    }

    protected override void OnDestroyed() => GameController?.GameStageChanged -= OnGameStageChanged;

    private void OnGameStageChanged() => PlaylistController.ChangePlaylist(GameController!.GameStage switch
    {
        GameController.eGameStage.NonGameMode => PlaylistForLobby,
        GameController.eGameStage.GameMode when MapController?.Map is { Alt: not 0 } => PlaylistForInGameSpecial,
        GameController.eGameStage.GameMode => PlaylistForInGame,
        _ => null,
    });
}
