using Skycoil.Game.Battle.Attacks;
using Skycoil.Game.Battle.Enemies;

namespace Skycoil.Game.Player;

/// <summary>All that enemies know of what they aim at and hurt.</summary>
public interface IPlayer : IComponent
{
    /// <summary>Guns aim at the first; what homes picks one at random. Each player enters and leaves by itself.</summary>
    static List<IPlayer> KillableShipList { get; } = [];

    ShipData ShipData { get; set; }

    static void KillAll()
    {
        foreach (var player in KillableShipList.ToArray())
            player.Kill();
    }

    /// <summary>Enemies hurt only a player for whom this is above 0.</summary>
    int GetHitPoint();

    /// <summary>An enemy has touched the player.</summary>
    void DamageBy(IEnemy enemy);

    void DamageBy(EnemyAttack enemyAttack);

    void Kill();
}
