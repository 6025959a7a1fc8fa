using Skycoil.Game.Dragon;
using Skycoil.Game.Dragon.Parts;

namespace Skycoil.Content.Dragon.Looks;

/// <summary>
/// A body's level, drawn over the numeral that its picture carries: larger, so that it reads at the size of play, and
/// upright however the body lies. It rides on the picture's own disc, which it hides, and so covers none of the rest.
/// It is drawn above every body's picture, so that a bunched chain cuts none of them in half, but below the head.
/// Where the chain bunches up, a mark that would cover one nearer the head fades out until the bodies part again, so
/// that the marks never pile up into a heap that reads as no number at all.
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

    /// <summary>The body that it belongs to, whose place in the chain says which of two crowded marks stays.</summary>
    public required DragonBody Body;

    /// <summary>
    /// Share of a mark's width that two marks' centres must keep between them. A mark that has faded needs a little
    /// more before it comes back, so that two bodies that just touch don't make it flicker.
    /// </summary>
    private const float Room = 1f;

    private const float RoomToComeBack = 1.2f;

    /// <summary>Seconds to fade out or back in.</summary>
    private const float FadeSeconds = 0.12f;

    private float _alpha = 1f;

    /// <summary>False while it is faded out for a mark nearer the head.</summary>
    public bool HasRoom { get; private set; } = true;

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

        HasRoom = FindRoom();
        var step = Time.UnscaledDelta / FadeSeconds;
        _alpha = HasRoom ? MathF.Min(1f, _alpha + step) : MathF.Max(0f, _alpha - step);
        Mark.Color = Color.White.WithAlpha(_alpha);
    }

    /// <summary>Whether no mark that is shown nearer the head lies under this one.</summary>
    private bool FindRoom()
    {
        if (DragonController.Instance is not { } dragon || Mark.Sprite is not { } sprite)
            return true;

        var width = sprite.WorldSize.X * Look.RestingScale * Enlargement * Transform.WorldScale.X;
        var least = width * (HasRoom ? Room : RoomToComeBack);
        var here = Transform.Position.XY;
        foreach (var body in dragon.BodyList)
        {
            if (body == Body)
                return true;
            if (body.DragonBodyAppearance?.LevelIndicatorRenderer is not { } other || !other.IsActiveAndEnabled)
                continue;
            if (other.SceneObject.Get<UprightLevelMark>() is { HasRoom: true } mark
                && Vector2.Distance(mark.Transform.Position.XY, here) < least)
                return false;
        }

        // Not in the chain, as while it floats: nothing to make room for.
        return true;
    }
}
