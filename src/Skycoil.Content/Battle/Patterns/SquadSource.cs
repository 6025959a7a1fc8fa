namespace Skycoil.Content.Battle.Patterns;

/// <summary>Creatures of one kind that fly one path in one formation, and all fire the same guns.</summary>
public sealed class SquadSource
{
    public required string Creature;
    public required string Formation;
    public required string Path;
    public string[] Guns = [];

    /// <summary>The squad sets out once at each of these times, in seconds from the pattern's start.</summary>
    public float[] At = [0f];

    /// <summary>Moves the whole path, in shares of the field.</summary>
    public Vector2 Shift;

    /// <summary>Swaps left and right.</summary>
    public bool Flip;

    /// <summary>Swaps left and right again each time the squad sets out.</summary>
    public bool Alternate;

    /// <summary>A factor on the creature's hit points.</summary>
    public float Toughness = 1f;

    public float Size = 1f;
}
