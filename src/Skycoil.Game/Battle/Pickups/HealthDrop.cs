using Skycoil.Game.Player;
using Skycoil.Game.Player.Ships;

namespace Skycoil.Game.Battle.Pickups;

/// <summary>Restores one hit point of a ship. A dragon gets nothing from it.</summary>
public sealed class HealthDrop : Collectable
{
    public override void Collect(IPlayer player)
    {
        base.Collect(player);
        (player as ShipController)?.RecoverBy(this);
    }
}
