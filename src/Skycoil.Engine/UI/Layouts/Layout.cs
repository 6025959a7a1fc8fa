namespace Skycoil.Engine.UI.Layouts;

/// <summary>Places its object's active children, in sibling order.</summary>
public abstract class Layout : Widget
{
    public Insets Padding;

    /// <summary>Where the children go when they don't fill the room.</summary>
    public Vector2 Alignment = Anchor.Center;

    /// <summary>The children that take part, as of the last <see cref="Gather"/>.</summary>
    private protected readonly List<Box> Items = [];

    /// <summary>The room for the children.</summary>
    private protected Rect Room => Padding.Shrink(Box.Bounds);

    private protected static Vector2 GrowthOf(Box item) => item.SceneObject.Get<LayoutElement>()?.Grow ?? Vector2.Zero;

    /// <summary>The width of an item that has a column of the given width to itself.</summary>
    private protected static float WidthInColumn(Box item, float column)
    {
        if (!item.FitWidth)
            return item.SizeDelta.X;

        var hugs = item.SceneObject.Get<LayoutElement>() is { Hug: true };
        return hugs ? MathF.Min(item.PreferredWidth(), column) : column;
    }

    private protected static Rect Align(Vector2 size, Rect room, Vector2 alignment)
    {
        var min = room.PointAt(alignment) - size * alignment;
        return new(min.X, min.Y, size.X, size.Y);
    }

    private protected float Gaps(float spacing) => spacing * Math.Max(Items.Count - 1, 0);

    private protected void Gather()
    {
        Items.Clear();
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.Active || Box.Of(child.SceneObject) is not { } box)
                continue;

            if (child.SceneObject.Get<LayoutElement>() is { Ignore: true })
                box.LeaveLayout();
            else
                Items.Add(box);
        }
    }
}
