/*
 * Builds the page of the world map from the campaign's data. Build makes a controller for each
 * world, and each world makes its zone panels; the panels are then flattened into one switcher,
 * which the arrows, the WorldZoneSwitcher and MapButtons all share. The daily button and the
 * button for the next stage find their stages in the campaign's maps by themselves.
 */
using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Shop.Offers;
using Skycoil.Content.Theme;
using Skycoil.Game.Flow.Map;
using Skycoil.Game.Flow.Presentation;
using Skycoil.Game.Kit.Widgets;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Menu;

/// <summary>The world map: one zone at a time, with the daily stage and the way to the next stage.</summary>
public static class WorldMapPage
{
    private const float ArrowSize = 104f;
    /// <summary>
    /// Measured down from the top edge, so it is negated where the arrows are placed.
    /// </summary>
    private const float ArrowTop = TopBarHeight + Gap.Medium;
    /// <summary>
    /// A full turn takes 360 / 12 = 30 seconds.
    /// </summary>
    private const float RayDegreesPerSecond = 12f;

    public static Widget Build(MenuSlot slot)
    {
        // Worlds count from 1, as WorldMap.ZoneName expects.
        WorldController[] worlds = [.. Enumerable.Range(1, WorldMap.Loaded.Worlds.Length).Select(World)];
        // The order is world by world, then zone by zone. If world 1 had three zones, index 3
        // would be the first zone of world 2, so the arrows cross from one world to the next.
        var zones = new StateSwitcher
        {
            Targets = [.. worlds.SelectMany(world => world.Zones).Select(zone => zone!.SceneObject)],
        };

        var page = Area("WorldMap",
            Area("Worlds", [.. worlds.Select(world => world.SceneObject)]).Fill(),
            MapWeather.Build(),
            Arrow("arrow-left", zones.Previous).Named("Previous zone").At(Anchor.TopLeft, Gap.Small, -ArrowTop)
                .As(out var previous),
            Arrow("arrow-right", zones.Next).Named("Next zone").At(Anchor.TopRight, -Gap.Small, -ArrowTop)
                .As(out var next),
            Daily().At(Anchor.BottomLeft, Gap.Medium, BottomBarHeight + Gap.Large),
            PromotionDialog.AddTo(slot).At(Anchor.BottomRight, -Gap.Large, BottomBarHeight + Gap.Large),
            NextStage().At(Anchor.Bottom, y: BottomBarHeight + Gap.Small).As(out var play));

        return page.Fill().With(
            zones,
            new WorldZoneSwitcher { Switcher = zones },
            new MapButtons { Zones = zones, PreviousZone = previous, NextZone = next, NextStage = play });
    }

    private static WorldController World(int world)
    {
        // A zone counts as present when its first stage exists, so a world may have fewer zones
        // than MaxZone. A world with none gives an empty array.
        ZoneController[] zones =
        [
            .. Enumerable.Range(1, DragonMapRecord.MaxZone)
                .Where(zone => WorldMap.StageAt(world, zone, stage: 1) is not null)
                .Select(zone => ZonePanel.Build(world, zone)),
        ];
        return Area($"World ({world})", [.. zones.Select(zone => zone.SceneObject)]).Fill()
            .SceneObject.Add(new WorldController { WorldName = WorldMap.Loaded.WorldNames, Zones = zones });
    }

    private static Button Arrow(string icon, Action turn) => IconButton(icon, onClick: turn).Sized(ArrowSize, ArrowSize);

    private static Button Daily()
    {
        var button = Clickable(Area("Daily", Picture("map/daily").Fill()).Sized(180f, 180f));
        var rays = Picture("ui/rays", 300f).Colored(Palette.Brass.WithAlpha(0.8f)).At(Anchor.Center)
            .With(new Autorotate { rotationSpeed = new(0f, 0f, RayDegreesPerSecond), localSpace = true });
        button.Holding(rays, Tag(Term("Map/Daily"), Tone.Danger).At(Anchor.Bottom, y: -Gap.Medium));
        // The rays are 300 pixels wide and the picture 180, so from behind they show 60 pixels on
        // each side.
        rays.Transform.SiblingIndex = 0;

        var draw = new DailyMission { MapDataCollection = Campaign.Loaded.Maps };
        return button.With(new DailyMissionStageSelector { DailyMission = draw, Button = button });
    }

    /// <summary>
    /// Looks like the popup's start button, price included, but is given the whole collection of
    /// maps and not one stage.
    /// </summary>
    private static Button NextStage()
    {
        var button = StagePopup.EnergyButton(Term("Map/NextStage"), out var cost).Named("Next stage");
        return button.With(new CurrentStageSelector
        {
            MapDataCollection = Campaign.Loaded.Maps,
            Button = button,
            EnergyCostText = cost.AsText(),
        });
    }
}
