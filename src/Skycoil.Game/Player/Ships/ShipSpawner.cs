using Skycoil.Game.Battle;
using Skycoil.Game.Battle.Waves;

namespace Skycoil.Game.Player.Ships;

/// <summary>Puts the current ship on the field: a body from the template, with the ship's own model inside.</summary>
public sealed class ShipSpawner : PlayerSpawner
{
    public Template? ShipTemplate;

    /// <summary>The ship to fly while none is current.</summary>
    public int ShipId;

    /// <summary>When left empty, the spawner itself.</summary>
    public Transform? SpawnAt;

    /// <summary>Builds that ship from the fields below, and leaves the backend alone.</summary>
    public bool Test;
    public ShipSettingData TestShipSetting = new();
    public List<ModData> TestMods = [];
    public GeneralUpgrade TestGeneralUpgrade = new();

    /// <summary>Fills in the test ship's setting from the table.</summary>
    public void GetShipSetting()
    {
        ShipSetting.Init();
        TestShipSetting = ShipId <= 0 ? ShipSetting.Empty : ShipSetting.Instance.Data[ShipId - 1];
    }

    public override void Spawn()
    {
        if (ShipData.Current == ShipData.Empty)
        {
            ShipData.SetCurrentShip((Test ? CreateTestShip() : FindOwnedShip())!);
            ShipData.Current.InitDefaultWeapons(MapController.Instance?.Map?.DefaultWeaponIds ?? []);
        }

        Spawn(ShipData.Current);
    }

    public void Spawn(ShipData? shipData)
    {
        if (shipData is null || ShipTemplate is null)
        {
            Log.Error(shipData is null ? "Ship data is null" : "Ship prefab is null");
            return;
        }

        var (name, game) = ($"Ship {shipData.GetShipId()}", GameController.Instance);
        if ((FindModel(game?.ModelFolder, name) ?? FindModel(game?.FallbackModelFolder, name)) is not { } model)
        {
            Log.Error($"Cannot load prefab {name}");
            return;
        }

        var (ship, look) = (ShipTemplate.Build(), model.Build());
        ship.Name = look.Name = name;
        ship.Holding(look).Transform.SetPose((SpawnAt ?? Transform).Position, (SpawnAt ?? Transform).Rotation);
        ship.Get<IPlayer>()?.ShipData = shipData;
        Scenes.Active.Add(ship).Active = true;
        Log.Info($"{name} spawned.");
    }

    private static Template? FindModel(string? folder, string name) =>
        Resources.Find<Template>($"{folder ?? GameController.DefaultModelFolder}/{name}");

    private ShipData? FindOwnedShip() =>
        PlayFabManager.Required.GetCharacters<ShipData>().Find(ship => ship.GetShipId() == ShipId);

    private ShipData CreateTestShip()
    {
        TestMods.ForEach(mod => mod.Init());
        TestShipSetting.Ship_Id = ShipId;
        return ShipData.CreateForTest(TestShipSetting, TestMods, TestGeneralUpgrade);
    }
}
