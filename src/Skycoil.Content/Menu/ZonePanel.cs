/*
 * Builds one zone's panel: backdrop, two dotted paths, stage markers and a banner, all handed to a
 * ZoneController. The panel starts hidden. The banner runs on its own: its animator drops the
 * cloth, and entering the "Rest" state makes the emblem appear.
 */
using Skycoil.Content.Theme;
using Skycoil.Engine.Animation;
using Skycoil.Game.Flow.Map;
using Skycoil.Game.Flow.Presentation;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.Kit.Widgets;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>One zone of the world map: its picture, its banner, and its stages along a dotted path.</summary>
public static class ZonePanel
{
    /// <summary>Pixels that the picture is let down, so that its landmark clears the banner.</summary>
    private const float PictureDrop = 130f;

    /// <summary>
    /// Pixels above its resting place at which the banner starts.
    /// </summary>
    private const float BannerDrop = 60f;
    private const float BannerSeconds = 0.3f;

    /// <summary>It starts hidden.</summary>
    public static ZoneController Build(int world, int zone)
    {
        // Every stage from 1 to MaxStage must exist for this zone, because the marker reads its
        // map at once. The caller has looked for stage 1 only.
        StageSelector[] stages =
        [
            .. Enumerable.Range(1, DragonMapRecord.MaxStage)
                .Select(stage => WorldMap.StageAt(world, zone, stage)!)
                .Select(map => StageMarker.Build(map, WorldMap.Loaded.PlaceOf(zone, map.Stage))),
        ];

        // Later children are drawn over earlier ones, so the passed path covers the locked one,
        // and the markers cover both. The backdrop's opposite insets of 130 and -130 move it
        // without changing its height.
        var panel = Area($"Zone ({zone})",
            Backdrop($"map-{world}/zone.z{zone}").Fill(new(0f, PictureDrop, 0f, -PictureDrop)),
            Path("map/path-dot-locked").As(out var rest),
            Path("map/path-dot").As(out var passed),
            Area("Stages", [.. stages.Select(stage => stage.SceneObject)]).Fill(),
            Banner(world, zone, out var label));

        return panel.Fill().Hidden().SceneObject.Add(new ZoneController
        {
            ZoneLabel = label.AsText(),
            ZoneLabelFormat = "Map/ZoneFormat".Localize(),
            Stages = stages,
            PassedLineRenderer = passed,
            LineRenderer = rest,
        });
    }

    private static DottedLines Path(string dot) =>
        Make("Path", new DottedLines { Dot = Sprites.Get(dot), Spacing = 36f }).Fill();

    /// <summary>It drops in whenever its zone is turned to, and then its world's emblem pops up.</summary>
    private static Box Banner(int world, int zone, out Label label)
    {
        // Made first, because the cloth holds it and the landing calls its Appear.
        var emblem = Emblem(world);
        // The texts span -196 to 284 from the centre (44 ± 240), and the emblem ends at -275 + 75
        // = -200, so the two don't overlap.
        var cloth = Picture("map/zone-banner").Fill().Holding(
            Column(
                Figure(WorldMap.Loaded.ZoneName(world, zone)).AtSize(TextSize.Body),
                Figure("").AtSize(30f).Colored(Palette.Brass).As(out label))
                .Spaced(-10f).Wide(480f).At(Anchor.Center, x: 44f, y: 12f),
            emblem);

        // The name must match the state in the animator below, or the emblem stays hidden.
        var landing = new AnimatorStateMachineEventHandler { StateName = "Rest" };
        landing.StateEntered.Wire(emblem.Appear);
        var drop = new Clip("Drop").Move(cloth, Vector3.Up, Curve.Eased((0f, BannerDrop), (BannerSeconds, 0f)));
        var animator = new Animator()
            .State(drop, then: "Rest")
            .State(new Clip("Rest") { Loops = true, Length = 1f }, behaviour: new AnimatorStateMachineBehaviour());

        // The animator moves the cloth inside this area, so the area itself keeps its place under
        // the top bar.
        return Area("Banner", cloth).Sized(800f, 160f).At(Anchor.Top, y: -TopBarHeight).With(animator, landing);
    }

    private static ViewObjectAnimation Emblem(int world)
    {
        var emblem = Picture($"map/world-{world}", 150f).At(Anchor.Center, x: -275f).Hidden();
        // Popping takes the picture from 15 pixels past its size, to 172.5, and back to 150.
        return emblem.SceneObject.Add(new ViewObjectAnimation
        {
            m_AppearClip = new Clip("Pop").Scale(emblem, Curve.Eased((0f, 0.1f), (0.15f, 1.15f), (0.25f, 1f))),
            m_DisappearClip = new Clip("Shrink").Scale(emblem, Curve.Eased((0f, 1f), (0.15f, 0.1f))),
        });
    }
}
