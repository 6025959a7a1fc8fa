using Skycoil.Content.Battle.Stages;
using Skycoil.Content.Ships.Flight;
using Skycoil.Content.Theme;
using Skycoil.Game.Battle;
using Skycoil.Game.Flow.MapViews;
using Skycoil.Game.Kit.Views;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Menu;

/// <summary>Tells what lies ahead, and starts the battle.</summary>
internal static class MissionPage
{
    private const float EmblemSize = 220f;

    public static ViewObject Build(ShellSlot slot)
    {
        var launch = Button(Term("Ships/Launch"), icon: "play");
        var page = slot.Page(Term("Ships/Mission"),
            MapCard(launch, out var map),
            Picture(null).Grow().As(out var ship).With(new CurrentShipPicture { Image = ship }),
            launch);
        map.SceneObject.Require<MapSubViewButton>().SetClickCallback(_ => GameController.Instance!.StartGame());
        page.OnStartAppear.Wire(() => map.AssignData(Campaign.Loaded[ShipBattle.MapName]));
        return page;
    }

    private static Box MapCard(Button launch, out MapView map)
    {
        var samples = new WeaponSampleCollection { m_ViewTemplate = WeaponTiles.Sample };
        var card = Panel(
            Row(
                Picture("map/world-1", EmblemSize),
                Column(
                    Heading(Term("Ships/MissionName")).Aligned(Anchor.Left),
                    Note(Term("Ships/MissionBrief")).Aligned(Anchor.Left)).Spaced(Gap.Tiny).Grow()),
            Well(Note(Term("Ships/WeaponsFound")), Row().Listing(samples)));
        map = card.With(new MapSubViewWeapons { m_Collection = samples }, new MapSubViewButton { m_CommonButton = launch })
            .SceneObject.Add<MapView>();
        return card;
    }
}
