namespace Skycoil.Content.Battle;

/// <summary>
/// The sorting orders of a battle, above a backdrop at 0 or less. Each has room for a hundred pieces.
/// </summary>
public static class DrawOrder
{
    public const int Wrecks = 100;
    public const int Enemies = 200;
    public const int PlayerShots = 300;
    public const int Effects = 400;
    public const int Pickups = 500;
    public const int Player = 700;

    /// <summary>What can hurt the player is never hidden.</summary>
    public const int EnemyShots = 1000;

    /// <summary>What ended a flight, shown over all else for a moment.</summary>
    public const int Marks = EnemyShots + 100;
}
