namespace Skycoil.Content.Battle.Bosses;

/// <summary>One picture of a boss, and how it moves by itself. Angles are degrees, anticlockwise in the picture.</summary>
public sealed class BossPiece
{
    public required string Picture;

    /// <summary>Of its joint.</summary>
    public Vector2 At;
    public float Turn;
    public float Scale = 1f;

    /// <summary>It has a mirror image on the left.</summary>
    public bool Pair;

    /// <summary>How far it swings to either side with each beat.</summary>
    public float Sway;

    /// <summary>Pixels by which it goes ahead and back with each beat.</summary>
    public float Bob;

    /// <summary>Per second.</summary>
    public float Beats = 0.6f;

    /// <summary>Per second.</summary>
    public float Spin;

    /// <summary>How far it turns while the boss winds up for an attack.</summary>
    public float Rears;

    /// <summary>How far it turns, for good, when the boss is enraged.</summary>
    public float Opens;
}
