using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player;

namespace Skycoil.Game.Battle.Pickups;

/// <summary>Raises the level of the dragon's head, whichever piece of the dragon collects it.</summary>
public sealed class ReorganizingOrb : Collectable
{
    public override void Collect(IPlayer player)
    {
        base.Collect(player);
        if (player is DragonController or DragonSegment && DragonController.Instance.IsAlive)
            DragonController.Instance.LevelUpHead();
    }
}
