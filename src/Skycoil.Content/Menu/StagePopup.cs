/*
 * Builds the popup that shows a chosen stage before it is flown. The dialog is laid out first with
 * empty texts, and its labels are then given to the map views, which fill them from the stage's
 * data, and to StageDetailPopup, which has the stars, the price and the start button. Build
 * returns one scene object that holds the dialog's layer and a message popup of its own.
 * EnergyButton is shared with the world map's button for the next stage.
 */
using Skycoil.Content.Hangar;
using Skycoil.Content.Popups;
using Skycoil.Content.Theme;
using Skycoil.Game.Flow.Map;
using Skycoil.Game.Flow.MapViews;
using Skycoil.Game.Kit.Views;
using VUJ;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>
/// The chosen stage, with its stars and its start button. It belongs in the core scene, because after a win it opens
/// before the map has loaded.
/// </summary>
public static class StagePopup
{
    private const float StarSize = 132f;
    /// <summary>
    /// Fixed, because the goals fill their cells and so can't give the row a height themselves.
    /// </summary>
    private const float GoalHeight = 184f;
    private const float EmblemSize = 264f;

    public static SceneObject Build()
    {
        // One array serves both the goals and the popup, so a star's index is also the index of
        // its goal.
        Toggle[] stars = [Star(false, StarSize), Star(false, StarSize), Star(false, StarSize)];
        var dialog = Dialog("Stage", title: "",
            Row(Picture(null, EmblemSize).As(out var view)).Named("Scene"),
            Column(
                Heading("").As(out var zoneName),
                Row(Note(Term("Stage/World")).As(out var world), Note("·"), Note(Term("Stage/Zone")).As(out var zone))
                    .Named("Campaign").Spaced(Gap.Small).As(out var campaign),
                Note(Term("Stage/DailyHint")).As(out var daily),
                Row(
                    Tag("", Tone.Quiet).As(out var waves),
                    Tag(Term("Stage/Boss"), Tone.Danger).As(out var boss)).Padded(new(0f, Gap.Tiny, 0f, 0f)))
                .Spaced(Gap.Tiny).With(new MapInfoView()),
            Well(Goals(stars)),
            Companions.BeforeStage(),
            EnergyButton(Term("Stage/Start"), out var cost).Named("Start").AtLeast(480f).Hug().As(out var start));

        // Campaign and daily stages write their name into the same label, the dialog's title,
        // while their other lines are separate objects: campaign for the one, daily for the other.
        dialog.With(
            new MapSubViewMain
            {
                m_Normal = campaign,
                m_Alt = daily,
                m_WorldName = world.AsText(),
                m_ZoneName = zone.AsText(),
                m_StageName = dialog.Title.AsText(),
                m_AltStageName = dialog.Title.AsText(),
                m_DailyStageName = WorldMap.Loaded.DailyNames,
            },
            new StagePreview { View = view, Place = zoneName, Waves = waves.Label, Boss = boss });

        // The message popup is built with shared false, so it doesn't become SimplePopup.Instance.
        // As in the settings, Closable comes before CloseButton is read.
        var popup = new StageDetailPopup
        {
            ViewObject = dialog.Closable().AsPopup(),
            SimplePopup = MessagePopup.Build(shared: false),
            CloseButton = dialog.CloseButton,
            MapView = dialog.SceneObject.Add<MapView>(),
            Stars = stars,
            StageAppearance = StageMarker.Appearance,
            StartButton = start,
            EnergyCostText = cost.AsText(),
        };

        // The manager gets the layer only; the message popup hangs beside it, so hiding the layer
        // leaves messages alone.
        var layer = Layer("StageUI", CanvasLayer.Dialogs, dialog).With(popup);
        return new SceneObject("Stage popup").With(new StageUIManager { StageUI = layer })
            .Holding(layer, popup.SimplePopup.SceneObject);
    }

    /// <summary>A main action with its price in energy.</summary>
    public static Button EnergyButton(Caption caption, out Label cost) =>
        Button(new Button(), Tone.Warm, ButtonText(caption), Icon("energy"), ButtonText("").As(out cost));

    /// <summary>What each star asks for. They come in one after another.</summary>
    private static Box Goals(Toggle[] stars)
    {
        // The counts come from the same constants that name the star limits in DragonMapRecord, so
        // the text follows when they change.
        ViewObject[] goals =
        [
            Goal(stars[0], Term("Stage/GoalWin")),
            Goal(stars[1], Term("Stage/GoalBodies", ("count", DragonMapRecord.BodiesForTwoStars))),
            Goal(stars[2], Term("Stage/GoalBodies", ("count", DragonMapRecord.BodiesForThreeStars))),
        ];

        // Each keeps its place in the row while it is hidden.
        var row = Row([.. goals.Select(goal => Area("Goal", goal).Tall(GoalHeight).Grow().SceneObject)]);
        // The goals are staggered and not their cells: hiding a cell would close the gap and shift
        // its neighbours.
        var stagger = row.Staggering(goals);
        (stagger.m_FirstWhenEnabled, stagger.m_EnsureActiveState) = (eFirstStatus.WhenEnabledAppearing, false);
        return row;
    }

    /// <summary>
    /// Starts hidden and small, at 0.6 of its size, and waits for the stagger to bring it in.
    /// </summary>
    private static ViewObject Goal(Toggle star, Caption goal) =>
        Column(star, Note(goal).OneLine()).Spaced(0f).Fill().Hidden().Fading(scale: 0.6f);
}
