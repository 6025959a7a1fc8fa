using Skycoil.Game.Dragon;
using Skycoil.Game.Player;

namespace Skycoil.Game.Battle.Pickups;

/// <summary>Raises the level of the dragon's head, when the head collects it.</summary>
public sealed class PowerUp : Collectable
{
    public override void Collect(IPlayer player)
    {
        base.Collect(player);
        if (player is DragonController && DragonController.Instance.IsAlive)
            DragonController.Instance.LevelUpHead();
    }
}
