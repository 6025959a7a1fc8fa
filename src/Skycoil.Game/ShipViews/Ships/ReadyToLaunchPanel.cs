/*
 * Puts the current map and ship on two cards while the panel is enabled, and starts the battle on
 * a click. OnEnabled draws both and subscribes to later changes. OnDisabled takes the same
 * handlers off, as ShipChanged is static and would otherwise go on calling a disabled panel.
 */
using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Maps;
using Skycoil.Game.Battle.Waves;
using Skycoil.Game.Flow.MapViews;
using Skycoil.Game.ShipViews.Ships.Cards;

namespace Skycoil.Game.ShipViews.Ships;

/// <summary>The last look at the map and the ship before a battle. Launching costs nothing.</summary>
public sealed class ReadyToLaunchPanel : Component
{
    public required MapView m_CurrentMapView;
    public required ShipView m_CurrentShipView;
    public Button? m_LaunchGame;

    private static MapData? CurrentMap => MapController.Instance.IsAlive ? MapController.Instance.Map : null;

    public static List<ShipData>? GetOwnedShips() => Fleet.GetOwnedShips();

    public void OnMapChanged(MapData? map)
    {
        if (map is not null)
            m_CurrentMapView.AssignData(map);
    }

    public void UpdateCurrentShip() => m_CurrentShipView.AssignData(ShipData.Current);

    public void Launch()
    {
        // A click does nothing without a map, or once the stage has left NonGameMode.
        var game = GameController.Instance;
        if (!game.IsAlive || game.GameStage != GameController.eGameStage.NonGameMode || CurrentMap is not { } map)
            return;
        ShipData.Current.InitDefaultWeapons(map.DefaultWeaponIds);
        game.StartGame();
    }

    protected override void OnCreated() => m_LaunchGame?.Clicked.Add(Launch);

    protected override void OnEnabled()
    {
        if (CurrentMap is { } map)
        {
            OnMapChanged(map);
            MapController.Instance!.MapChanged += OnMapChanged;
        }

        // Subscribed before the ship is chosen: the last branch doesn't draw the card itself but
        // relies on SetCurrentShip to raise this event.
        ShipData.ShipChanged += UpdateCurrentShip;
        if (ShipData.Current.IsUnlocked)
            UpdateCurrentShip();
        else if (Fleet.GetLastChosenShip() is { } ship)
            ShipData.SetCurrentShip(ship);
    }

    protected override void OnDisabled()
    {
        ShipData.ShipChanged -= UpdateCurrentShip;
        MapController.Instance?.MapChanged -= OnMapChanged;
    }

    protected override void OnDestroyed() => m_LaunchGame?.Clicked.Remove(Launch);
}
