/*
 * Shows the map held by the MapController whenever StageSelector raises StageSelected, and starts
 * the game from there. Show fills the map view and the stars before the view appears. The start
 * button hides the view, charges the energy and only then calls StartGame. The close button hides
 * it too, and outside NonGameMode also takes the game back to that mode.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Flow.MapViews;
using Skycoil.Game.Kit.Popups;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Services.Analytics;
using VUJ;

namespace Skycoil.Game.Flow.Map;

/// <summary>Presents the chosen stage, and starts it for its energy. It sits on an active object above its view.</summary>
public sealed class StageDetailPopup : Component
{
    private const int MainMenuFunnelStep = 2;

    public required ViewObject ViewObject;

    /// <summary>For this popup's notices; not the shared one.</summary>
    public required SimplePopup SimplePopup;

    public Button? CloseButton;
    public MapView? MapView;
    public Toggle[] Stars = [];

    /// <inheritdoc cref="StageSelector.StageAppearance"/>
    public DragonAppearance? StageAppearance;

    public Button? StartButton;
    public UITextComponent? EnergyCostText;

    public void Show()
    {
        // A map must be set before StageSelected is raised; StageChoice.Select keeps that order.
        var map = MapController.Instance?.Map ?? throw new InvalidOperationException("No stage has been chosen.");
        MapView?.AssignData(map);

        // The daily record can be null before the first draw, which lights no star.
        var record = map.Alt > 0
            ? DragonMapRecord.GetDailyMapRecord()
            : DragonMapRecord.Get(map.World, map.Zone, map.Stage, alt: 0);
        // The star's sprite is at index 4 for a plain map and at 5 + 4 = 9 for one with boss
        // waves.
        StageChoice.ShowStars(Stars, record?.Stars ?? 0, StageAppearance?.Sprites[StageChoice.StarSprite(map)]);
        ViewObject.Appear();
    }

    public void Hide() => ViewObject.Disappear();

    public void OnStartButtonClicked()
    {
        Hide();
        if (MapController.Instance is not { Map: not null })
            SimplePopup.Notify("No map selected", "Contact developer.");
        else if (StageChoice.TryPayEnergy(SimplePopup))
            GameController.Instance!.StartGame();
    }

    public void OnCloseButtonClicked()
    {
        Hide();
        // In NonGameMode there is nothing to leave, so hiding is enough and no funnel step is
        // recorded.
        if (GameController.Instance is not { GameStage: not GameController.eGameStage.NonGameMode } game)
            return;

        AnalyticController.RecordEvent_TutorialFunnel("Go to main menu", MainMenuFunnelStep, ship: null);
        game.ToNonGameMode();
    }

    protected override void OnCreated()
    {
        CloseButton?.Clicked.Add(OnCloseButtonClicked);
        StartButton?.Clicked.Add(OnStartButtonClicked);
        EnergyCostText?.text = $"{StageChoice.EnergyCost.amount}";
        // The event is static and would keep a destroyed popup reachable, so OnDestroyed must undo
        // this.
        StageSelector.StageSelected += Show;
    }

    protected override void OnDestroyed() => StageSelector.StageSelected -= Show;
}
