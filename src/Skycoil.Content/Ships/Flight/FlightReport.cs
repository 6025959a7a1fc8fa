/*
 * Shows the result of a flight in a dialog and turns the loss of the ship into a defeat. Build
 * makes the dialog hidden and hands its widgets to the component, which from OnCreated on follows
 * the game's stages. A destroyed ship leads to PlayerGiveUp after a delay, and the change of stage
 * that follows brings up the report.
 */
using Skycoil.Content.Sound;
using Skycoil.Content.Theme;
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Rewards;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Flight;

/// <summary>Tells how the flight went, and leads back to the hangar. A ship that is shot down gives up.</summary>
internal sealed class FlightReport : Component
{
    private const float SecondsToWatchTheWreck = 1.4f;
    private const float EmblemSize = 220f;

    public required GameController Game;
    public required MapController Runner;
    public required ViewObject View;
    public required Label Outcome;
    public required Image Emblem;
    public required Label Waves;
    public required Label Score;

    public static SceneObject Build(GameController game, MapController runner)
    {
        var dialog = Dialog("Flight report", title: "",
            Picture(null, EmblemSize).As(out var emblem),
            Well(
                Entry(Term("Ships/WavesCleared"), Heading("").As(out var waves)),
                Entry(Term("Ships/Score"), Heading("").As(out var score))),
            Button(Term("Common/Continue"), onClick: game.ToNonGameMode).With(new EscapeShortcut()));

        // Not a popup: the menu would take its entry on the back stack for a page to go back from.
        var view = dialog.Hidden().Fading(scale: 0.88f);
        return Layer("Report", CanvasLayer.Dialogs, view).With(new FlightReport
        {
            Game = game,
            Runner = runner,
            View = view,
            Outcome = dialog.Title,
            Emblem = emblem,
            Waves = waves,
            Score = score,
        });
    }

    protected override void OnCreated()
    {
        Game.GameStageChanged += Follow;
        // Only the game is told here. The report itself waits for the stage to change, so giving
        // up by other means shows it as well.
        SceneObject.Add<CurrentShipEventEmitter>().ShipDestroyed
            .Wire(() => CallAfter(SecondsToWatchTheWreck, Game.PlayerGiveUp));
    }

    private void Follow()
    {
        var won = Game.GameStage == GameController.eGameStage.PlayerWin;
        if (!won && Game.GameStage != GameController.eGameStage.PlayerGiveUp)
        {
            // Any stage but the two endings takes the report away, so it doesn't linger into the
            // next flight.
            View.Disappear();
            return;
        }

        // A give-up call may still be waiting out its delay; it must not arrive after the flight
        // has already ended.
        StopRoutines();
        Outcome.Localize(won ? "Ships/Won" : "Ships/Lost");
        Emblem.Sprite = Sprites.Get(won ? "icons/trophy" : "icons/skull");
        // A loss leaves out the wave in progress: falling in wave 4 of 10 gives 3/10, while a win
        // gives 10/10.
        Waves.Text = $"{(won ? Runner.WaveCount : Runner.WaveNumber - 1)}/{Runner.WaveCount}";
        Score.Text = $"{Stash.Instance!.Score}";
        View.Appear();
        if (!won)
            Sounds.Playing("lose")();
    }
}
