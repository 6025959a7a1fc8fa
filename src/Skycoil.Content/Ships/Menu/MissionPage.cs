/*
 * Builds the page from which a battle is launched: a map card, a panel for the current ship and
 * the launch button. Build makes these parts and hands them to a ReadyToLaunchPanel on the page's
 * scene object; MapCard gives back its MapView through an out parameter for that purpose. The
 * mission details and the ship chooser are popups on the slot's dialog canvas, built once along
 * with the page and opened by buttons.
 */
using Skycoil.Content.Ships.Collection;
using Skycoil.Content.Ships.Flight;
using Skycoil.Content.Theme;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Flow.MapViews;
using Skycoil.Game.Kit.Views;
using Skycoil.Game.ShipViews.Ships;
using Skycoil.Game.ShipViews.Ships.Cards;
using static Skycoil.Content.Theme.Widgets;

namespace Skycoil.Content.Ships.Menu;

/// <summary>Tells what lies ahead and which ship will fly, and starts the battle.</summary>
internal static class MissionPage
{
    private const float EmblemSize = 220f;

    public static ViewObject Build(ShellSlot slot)
    {
        var launch = Button(Term("Ships/Launch"), icon: "play");
        // ShipChooser runs here, once, while the page is built; the button keeps only the Appear
        // method of the finished popup.
        var ship = Panel(
            Row(
                ShipCards.Name(Title("").Aligned(Anchor.Left).Grow()),
                Button(Term("Fleet/Change"), Tone.Quiet, ShipChooser(slot).Appear, icon: "arrows")),
            ShipCards.Model(zoom: 1.5f),
            ShipCards.Stats(),
            ShipCards.ModSlots()).Spaced(Gap.Small).Grow();
        // MapCard is called among the arguments, so `map` is set before the panel below takes it.
        var page = slot.Page(Term("Ships/Mission"), MapCard(slot, out var map), ship, launch);
        page.SceneObject.Add(new ReadyToLaunchPanel
        {
            m_CurrentMapView = map,
            m_CurrentShipView = ship.AsShipView(slot.ModDetails),
            m_LaunchGame = launch,
        });
        return page;
    }

    private static Box MapCard(ShellSlot slot, out MapView map)
    {
        var samples = new WeaponSampleCollection { m_ViewTemplate = WeaponTiles.Sample };
        var details = new MapSubViewButton
        {
            m_CommonButton = IconButton("info").Named("Mission details"),
        };
        details.SetClickCallback(MissionDetails(slot));
        var card = Panel(
            Row(
                Picture("map/world-1", EmblemSize),
                Column(
                    Row(Heading(Term("Ships/MissionName")).Aligned(Anchor.Left).Grow(), details.m_CommonButton),
                    Note(Term("Ships/MissionBrief")).Aligned(Anchor.Left)).Spaced(Gap.Tiny).Grow()),
            Well(Note(Term("Ships/WeaponsFound")), Row().Listing(samples)));
        // Both sub views go on the card's own scene object, ahead of the MapView that joins them
        // there.
        map = card.With(new MapSubViewWeapons { m_Collection = samples }, details).SceneObject.Add<MapView>();
        return card;
    }

    /// <summary>How long the mission is, and what the ship starts it with.</summary>
    private static Action<MapData> MissionDetails(ShellSlot slot)
    {
        var starting = new WeaponSampleCollection { m_ViewTemplate = WeaponTiles.Sample };
        var dialog = Dialog("Mission details", title: Term("Ships/MissionName"),
            Figure("").AtSize(TextSize.Title).As(out var waves),
            Well(Note(Term("Ships/StartsWith")), Row().Listing(starting)),
            Note(Term("Ships/DetailsHint"))).Closable();
        var view = dialog.AsPopup();
        slot.Dialogs.Holding(dialog);
        // Each click refills the one popup for the map it is given, and shows it only when the
        // contents are in place.
        return map =>
        {
            waves.Text = Terms.Get("Ships/Waves", ("count", map.WaveSettings.Length));
            // The launch fits these to the ship's gun slots, and drops the rest.
            var guns = ShipData.Current?.Setting?.Gun_Slots ?? map.DefaultWeaponIds.Length;
            // With weapons 4, 7 and 9 and two gun slots, only 4 and 7 are listed, each at level 1.
            // Without a ship, `guns` is the length of the list, so nothing is cut.
            starting.AssignCollection(
                [.. map.DefaultWeaponIds.Take(guns).Select(id => WeaponItemData.Create(id, level: 1))]);
            view.Appear();
        };
    }

    private static ViewObject ShipChooser(ShellSlot slot)
    {
        var dialog = Dialog("Choose ship", title: Term("Fleet/ChooseTitle")).Closable();
        var view = dialog.AsPopup();
        // The choose button closes the popup, so the view has to exist before it. That is why the
        // dialog starts out empty and gets its contents further down.
        var (stats, choose) = (ShipCards.Stats(), Button(Term("Fleet/Choose"), onClick: view.Disappear).Hug());
        var ships = new ShipSelectionPopup
        {
            m_ViewObject = view,
            m_ShipPreview = stats.SceneObject.Add<ShipView>(),
            m_ChooseShipButton = choose,
        };
        dialog.Panel.Holding(ShipCards.ListOf(ships, slot.Scene), stats, Note(Term("Fleet/ChooseHint")), choose);
        slot.Dialogs.Holding(dialog);
        return view;
    }
}
