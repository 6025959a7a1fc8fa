namespace Skycoil.Game;

/// <summary>What the layers of scene objects stand for, to physics and to the cameras.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Background = 1;
    public const int Player = 2;
    public const int PlayerAttack = 3;
    public const int Enemy = 4;
    public const int EnemyAttack = 5;
    public const int Collectable = 6;
    public const int Collector = 7;
    public const int Effects = 8;

    /// <summary>Models and demos that are shown inside a page.</summary>
    public const int Showcase = 9;
}
