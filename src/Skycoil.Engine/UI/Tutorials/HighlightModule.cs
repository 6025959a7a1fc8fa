namespace Skycoil.Engine.UI.Tutorials;

/// <summary>Dims the screen around its target, and keeps the pointer from all that is dimmed.</summary>
public class HighlightModule : TutorialModule
{
    public Color Shade = new(0f, 0f, 0f, 0.6f);

    /// <summary>A child that is laid over the target. It must let the pointer through.</summary>
    public required Box Frame;

    private Box[] _shades = [];

    protected override void OnCreated() => _shades = [NewShade(), NewShade(), NewShade(), NewShade()];

    protected override void PointAt(Rect target)
    {
        // Whole pixels, so that no seam shows between two shades.
        var (min, max) = (Vector2.Round(target.Min), Vector2.Round(target.Max));
        Cover(Frame, min, max);
        Cover(_shades[0], Vector2.Zero, new(Screen.Width, min.Y));
        Cover(_shades[1], new(0f, max.Y), new(Screen.Width, Screen.Height));
        Cover(_shades[2], new(0f, min.Y), new(min.X, max.Y));
        Cover(_shades[3], new(max.X, min.Y), new(Screen.Width, max.Y));
    }

    private static void Cover(Box box, Vector2 min, Vector2 max)
    {
        box.Pin(Anchor.BottomLeft, min);
        box.SizeDelta = Vector2.Max(max - min, Vector2.Zero);
    }

    private Box NewShade()
    {
        var shade = SceneObject.Child("Shade").Add(new Box());
        shade.SceneObject.Add(new Image { Color = Shade, BlocksPointer = true });
        shade.Transform.SiblingIndex = 0;
        return shade;
    }
}
