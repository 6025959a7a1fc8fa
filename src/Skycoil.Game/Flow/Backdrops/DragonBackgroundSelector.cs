using Skycoil.Engine.Animation;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Hud;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Flow.Shell;

namespace Skycoil.Game.Flow.Backdrops;

/// <summary>Puts the zone's backdrop behind a battle, at every quality tier but the lowest.</summary>
public sealed class DragonBackgroundSelector : HudListener<GameController>
{
    public const string StartState = "Game Start";
    public const string WinState = "Player Win";

    /// <summary>The name of a backdrop's template, with {0} for the world and {1} for the zone.</summary>
    public string BackgroundNameFormat = "";

    private bool showBackground;
    private int currentWorld;
    private int currentZone;
    private SceneObject? backgroundObject;

    /// <summary>The backdrop that is shown, or that is built ahead to be shown soon.</summary>
    private Template? chosenBackground;

    protected override GameController? Source => GameController.Instance;

    protected override void OnCreated()
    {
        QualityController.QualityChanged += OnQualityChanged;
        Assets.Readying += BuildAhead;
    }

    protected override void Attach(GameController source)
    {
        source.GameStageChanged += OnGameStageChanged;
        source.GameStarted += OnGameStarted;
    }

    protected override void Detach(GameController source)
    {
        source.GameStageChanged -= OnGameStageChanged;
        source.GameStarted -= OnGameStarted;
    }

    protected override void OnDestroyed()
    {
        Hide();
        QualityController.QualityChanged -= OnQualityChanged;
        Assets.Readying -= BuildAhead;
        base.OnDestroyed();
    }

    private void OnGameStarted() => Play(StartState);

    private void OnGameStageChanged()
    {
        var stage = Source?.GameStage;
        if (stage == GameController.eGameStage.PlayerWin)
        {
            Play(WinState);
        }
        else if (stage is GameController.eGameStage.GameMode or GameController.eGameStage.NonGameMode)
        {
            showBackground = stage == GameController.eGameStage.GameMode;
            OnQualityChanged(QualityController.GetQuality());
        }
    }

    private void OnQualityChanged(int quality)
    {
        if (showBackground && quality > QualityController.Low)
            Select();
        else
            Hide();
    }

    /// <summary>
    /// Builds the chosen stage's backdrop behind the loading screen, so that its pictures are read before the screen
    /// lifts rather than on the battle's first frame. A battle that resumes from a checkpoint chooses its stage only
    /// after the screen lifts, and so is left to read its backdrop then.
    /// </summary>
    private void BuildAhead()
    {
        if (ChosenZone() is not { } zone || QualityController.GetQuality() <= QualityController.Low)
            return;

        chosenBackground = TemplateOf(zone);
        _ = chosenBackground?.Prototype;
    }

    /// <summary>Null while no stage is chosen.</summary>
    private static (int World, int Zone)? ChosenZone() =>
        MapController.Instance is { IsDestroyed: false, Map: { } map } ? (map.World, map.Zone) : null;

    private Template? TemplateOf((int World, int Zone) zone) =>
        Resources.Find<Template>(string.Format(BackgroundNameFormat, zone.World, zone.Zone));

    private void Select()
    {
        var (world, zone) = ChosenZone() ?? (1, 1);
        Log.Info($"Select Background world={world} zone={zone}");

        // A trial's map lies in world 0 and zone 0, which is also what stands for no backdrop.
        if ((world, zone) == (currentWorld, currentZone) && backgroundObject is not null)
            return;

        backgroundObject?.Destroy();
        (currentWorld, currentZone) = (world, zone);
        chosenBackground = TemplateOf((world, zone));
        backgroundObject = chosenBackground?.Copy(Transform);
    }

    private void Hide()
    {
        Log.Info("Hide Background");
        backgroundObject?.Destroy();
        (backgroundObject, chosenBackground, currentWorld, currentZone) = (null, null, 0, 0);
    }

    private void Play(string state) => backgroundObject?.Get<Animator>()?.Play(state);
}
