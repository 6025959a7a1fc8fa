namespace Skycoil.Content.Dragon.Looks;

/// <summary>
/// A body's level, drawn over the numeral that its picture carries: larger, so that it reads at the size of play, and
/// upright however the body lies. It rides on the picture's own disc, which it hides, and so covers none of the rest.
/// It is drawn above every body's picture, so that a bunched chain cuts none of them in half, but below the head.
/// </summary>
internal sealed class UprightLevelMark : Component
{
    /// <summary>Pixels from the centre of a body's picture to that of its numeral's disc, toward the tail.</summary>
    public const float Seat = 56f;

    /// <summary>Of the picture's disc, which is as large as the mark's sprite.</summary>
    public const float Enlargement = 1.7f;

    /// <summary>Above every body of the chain, however long, and below the head and what flies over it.</summary>
    public const int Order = DragonOrder.Head - 1;

    /// <summary>The body's picture, which swells and flinches.</summary>
    public required LinkLook Look;

    public required SpriteRenderer Mark;

    /// <summary>From the centre of a picture drawn at a scale and facing a way, in world units.</summary>
    public static Vector3 Offset(float scale, Vector3 nose) => -nose * (Seat / Sprite.PixelsPerUnit * scale);

    protected override void OnLateFrame()
    {
        // The picture's nose is its object's forward, and this lies beside the picture in the same turned look.
        var scale = Look.Picture.Scale.Y;
        Transform.LocalPosition = Offset(scale, Vector3.Forward);
        Transform.Rotation = Quaternion.Identity;

        // It flinches with the picture but does not swell: a merge's swell would spread it over the whole body.
        Mark.Scale = new(MathF.Min(scale, Look.RestingScale) * Enlargement);
        Mark.SortingOrder = Order;
    }
}
