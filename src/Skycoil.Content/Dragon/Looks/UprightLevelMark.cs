namespace Skycoil.Content.Dragon.Looks;

/// <summary>
/// A body's level, drawn over the numeral that its picture carries: larger, so that it reads at the size of play, and
/// upright however the body lies. It rides on the picture's own disc, which it hides, and so covers none of the rest.
/// </summary>
internal sealed class UprightLevelMark : Component
{
    /// <summary>Pixels from the centre of a body's picture to that of its numeral's disc, toward the tail.</summary>
    public const float Seat = 56f;

    /// <summary>Of the picture's disc, which is as large as the mark's sprite.</summary>
    public const float Enlargement = 1.7f;

    /// <summary>The body's picture, which swells and flinches.</summary>
    public required SpriteRenderer Picture;

    public required SpriteRenderer Mark;

    /// <summary>From the centre of a picture drawn at a scale and facing a way, in world units.</summary>
    public static Vector3 Offset(float scale, Vector3 nose) => -nose * (Seat / Sprite.PixelsPerUnit * scale);

    protected override void OnLateFrame()
    {
        // The picture's nose is its object's forward, and this lies beside the picture in the same turned look.
        Transform.LocalPosition = Offset(Picture.Scale.Y, Vector3.Forward);
        Transform.Rotation = Quaternion.Identity;
        Mark.Scale = Picture.Scale * Enlargement;
    }
}
