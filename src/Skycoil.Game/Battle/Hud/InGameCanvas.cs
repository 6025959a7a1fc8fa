using Skycoil.Game.Battle.Waves;

namespace Skycoil.Game.Battle.Hud;

/// <summary>Turns the battle's turning points into events that the scene wires to banners and sounds.</summary>
public sealed class InGameCanvas : HudListener<GameController>
{
    public readonly Signal GameStarted = new();
    public readonly Signal WaveStarted = new();
    public readonly Signal PlayerWin = new();

    private MapController? _runner;

    /// <summary>It waits for the wave runner too, but lets go of the controller even when the runner is gone.</summary>
    protected override GameController? Source =>
        _runner is not null || MapController.Instance.IsAlive ? GameController.Instance : null;

    public void OnPlayerWin() => PlayerWin.Raise();

    protected override void Attach(GameController source)
    {
        _runner = MapController.Instance;
        _runner?.WaveStarted += WaveStarted.Raise;
        source.GameStarted += GameStarted.Raise;
        source.GameStageChanged += OnGameStageChanged;
    }

    protected override void Detach(GameController source)
    {
        _runner?.WaveStarted -= WaveStarted.Raise;
        source.GameStarted -= GameStarted.Raise;
        source.GameStageChanged -= OnGameStageChanged;
    }

    private void OnGameStageChanged()
    {
        if (Source?.GameStage == GameController.eGameStage.PlayerWin)
            OnPlayerWin();
    }
}
