using Skycoil.Game.Player;

namespace Skycoil.Game.Dragon.Spawning;

/// <summary>Puts the dragon of the current ship record on the field.</summary>
public sealed class DragonSpawner : PlayerSpawner
{
    /// <summary>Its root carries the <see cref="DragonController"/>.</summary>
    public Template? ShipTemplate;

    /// <summary>The head that flies when there is no current ship.</summary>
    public int ShipId;

    /// <summary>When left empty, the spawner's own place.</summary>
    public Transform? SpawnAt;

    public override void Spawn()
    {
        if (ShipData.Current == ShipData.Empty)
            ShipData.SetCurrentShip(GetOrCreateDragonData());

        if (ShipData.Current is DragonShipData dragon)
            Spawn(dragon);
        else
            Log.Error("Cannot spawn non dragon");
    }

    public void Spawn(ShipData? shipData)
    {
        if (shipData is null)
        {
            Log.Error("Ship data is null");
            return;
        }

        if (ShipTemplate is null)
        {
            Log.Error("Ship prefab is null");
            return;
        }

        var place = SpawnAt ?? Transform;
        var copy = ShipTemplate.Build();
        copy.Name = $"{ShipTemplate.Name} {shipData.GetShipId()}";
        copy.Transform.SetPose(place.Position, place.Rotation);
        copy.Get<IPlayer>()?.ShipData = shipData;
        copy.Active = true;
        Scenes.Active.Add(copy);
        Log.Info($"{copy.Name} spawned.");
    }

    public DragonShipData GetOrCreateDragonData() =>
        PlayFabManager.instance.IsAlive
        && PlayFabManager.instance.TryGetCharacter<DragonShipData>($"{ShipId}", out var own)
            ? own
            : DragonShipData.FromText($"H/{ShipId}/1/2,B/1/1/2,B/2/1/2,B/3/1/2");
}
