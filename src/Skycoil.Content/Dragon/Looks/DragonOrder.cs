using Skycoil.Content.Battle;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>The sorting orders within the dragon. Each body takes five, so there is room for more than fifty.</summary>
internal static class DragonOrder
{
    public const int Floating = DrawOrder.Pickups + 1;
    public const int Underneath = DrawOrder.Player - 1;
    public const int Chain = DrawOrder.Player;
    public const int Head = DrawOrder.EnemyShots - 10;
    public const int Above = Head + 1;
}
