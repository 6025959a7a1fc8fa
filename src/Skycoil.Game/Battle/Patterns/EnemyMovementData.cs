namespace Skycoil.Game.Battle.Patterns;

/// <summary>Stretches of flight toward the player, which repeat in order.</summary>
public sealed class EnemyMovementData
{
    public EnemyApproachData[] Approach_Data = [];
}
