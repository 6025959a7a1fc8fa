namespace Skycoil.Engine.UI.Layouts;

/// <summary>
/// Places children from top to bottom. Those whose width is not fixed are made as wide as the column.
/// </summary>
public sealed class ColumnLayout : Layout
{
    public float Spacing;

    internal override float MeasureWidth()
    {
        Gather();
        var width = 0f;
        foreach (var item in Items)
            width = MathF.Max(width, item.PreferredWidth());
        return width + Padding.Size.X;
    }

    internal override float MeasureHeight(float width)
    {
        Gather();
        var (plain, weights, perWeight) = Tally(width - Padding.Size.X);
        return plain + weights * perWeight + Padding.Size.Y;
    }

    internal override void Arrange()
    {
        Gather();
        var room = Room;
        var (plain, weights, _) = Tally(room.Width);
        var spare = room.Height - plain;
        var top = room.Top - (weights > 0 ? 0f : spare * (1f - Alignment.Y));
        foreach (var item in Items)
        {
            var (width, weight) = (WidthInColumn(item, room.Width), GrowthOf(item).Y);
            var height = weight > 0 ? MathF.Max(spare, 0f) * weight / weights : item.PreferredHeight(width);
            item.Place(Align(new(width, height), room with { Y = top - height, Height = height }, Alignment));
            top -= height + Spacing;
        }
    }

    /// <summary>
    /// The height of the gaps and the items that don't grow; the others' weights, and the most any needs of each.
    /// </summary>
    private (float Plain, float Weights, float PerWeight) Tally(float width)
    {
        var (plain, weights, perWeight) = (Gaps(Spacing), 0f, 0f);
        foreach (var item in Items)
        {
            var (height, weight) = (item.PreferredHeight(WidthInColumn(item, width)), GrowthOf(item).Y);
            weights += weight;
            if (weight > 0)
                perWeight = MathF.Max(perWeight, height / weight);
            else
                plain += height;
        }

        return (plain, weights, perWeight);
    }
}
