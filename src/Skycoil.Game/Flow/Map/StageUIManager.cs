using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Flow.Battles;

namespace Skycoil.Game.Flow.Map;

/// <summary>Keeps the stage popup out of battles, and offers the next stage on the way back from a win.</summary>
public sealed class StageUIManager : Component
{
    public required SceneObject StageUI;

    private GameController? _game;
    private bool hasWon;

    public void OnGameStageChanged()
    {
        switch (_game?.GameStage)
        {
            case GameController.eGameStage.PlayerWin:
                // A trial leads back to where it was started, with a head that may not fly a stage.
                hasWon = !QOZGameController.IsTrial;
                break;
            case GameController.eGameStage.GameMode:
                StageUI.Active = false;
                break;
            case GameController.eGameStage.NonGameMode:
                StageUI.Active = true;
                OfferNextStageAfterWin();
                break;
        }
    }

    protected override void OnFrame()
    {
        if (_game is not null || !GameController.Instance.IsAlive)
            return;

        _game = GameController.Instance;
        _game.GameStageChanged += OnGameStageChanged;
    }

    protected override void OnDestroyed() => _game?.GameStageChanged -= OnGameStageChanged;

    private void OfferNextStageAfterWin()
    {
        if (!hasWon)
            return;

        hasWon = false;
        if (MapController.Instance.IsAlive
            && MapController.Instance.GetMap(DragonMapRecord.GetMapDataName(StageChoice.AfterBest)) is { } next)
            StageChoice.Select(next);
    }
}
