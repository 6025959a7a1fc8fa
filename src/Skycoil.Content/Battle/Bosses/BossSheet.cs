namespace Skycoil.Content.Battle.Bosses;

/// <summary>
/// A file under assets/data/bosses: what a boss looks like and what it can fire. What it does is its
/// <see cref="BossScript"/>. Lengths are pixels of its pictures, to the right of its centre and ahead of it.
/// </summary>
public sealed class BossSheet
{
    /// <summary>What the boss bar shows, and what stages call it.</summary>
    public required string Name;
    public required int Id;

    /// <summary>What its pictures' names begin with.</summary>
    public required string Art;

    /// <summary>Before the factors of the wave and the stage. A boss of parts shares them out evenly.</summary>
    public required float HitPoints;

    /// <summary>Where it can be hit, and hurts to touch.</summary>
    public required Circle[] Hull;

    /// <summary>From back to front. There must be a "body" and a "core".</summary>
    public required BossPiece[] Pieces;

    /// <summary>Where light gathers before an attack.</summary>
    public required Vector2 Mouth;

    public required Dictionary<string, BossGun> Guns;

    public readonly record struct Circle(Vector2 At, float Radius);
}
