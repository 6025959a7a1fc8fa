/*
 * Widths are settled before heights, because an item's height can depend on its width. ShareOut
 * gathers the children and fills _widths, index for index with Items, so MeasureHeight and Arrange
 * each call it before reading either list. MeasureWidth has no room to share yet and works from
 * preferred widths alone.
 */
namespace Skycoil.Engine.UI.Layouts;

/// <summary>
/// Places children from left to right. When they are too wide, those that fit their content give way.
/// </summary>
public sealed class RowLayout : Layout
{
    public float Spacing;

    private readonly List<float> _widths = [];

    internal override float MeasureWidth()
    {
        Gather();
        var (plain, weights, perWeight) = (0f, 0f, 0f);
        foreach (var item in Items)
        {
            var weight = GrowthOf(item).X;
            weights += weight;
            // Growing items split their room by weight, so the neediest sets the width per weight:
            // weights 1 and 2 preferring 50 and 60 give 50 and 30, hence 150 in all.
            if (weight > 0)
                perWeight = MathF.Max(perWeight, item.PreferredWidth() / weight);
            else
                plain += item.PreferredWidth();
        }

        return plain + weights * perWeight + Gaps(Spacing) + Padding.Size.X;
    }

    internal override float MeasureHeight(float width)
    {
        ShareOut(width - Padding.Size.X);
        var height = 0f;
        for (var i = 0; i < Items.Count; i++)
            height = MathF.Max(height, Items[i].PreferredHeight(_widths[i]));
        return height + Padding.Size.Y;
    }

    internal override void Arrange()
    {
        var room = Room;
        var x = room.Left + (room.Width - ShareOut(room.Width)) * Alignment.X;
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var height = item.PreferredHeight(_widths[i]);
            // A fitted item is capped at the row's height, or stretched to it if it grows; a fixed
            // height may overflow.
            if (item.FitHeight && (height > room.Height || GrowthOf(item).Y > 0))
                height = room.Height;

            item.Place(Align(new(_widths[i], height), room with { X = x, Width = _widths[i] }, Alignment));
            x += _widths[i] + Spacing;
        }
    }

    /// <summary>Decides every item's width, and returns the width of them all.</summary>
    private float ShareOut(float room)
    {
        Gather();
        var (spare, yielding, weights) = (room - Gaps(Spacing), 0f, 0f);
        foreach (var item in Items)
        {
            var weight = GrowthOf(item).X;
            weights += weight;
            if (weight == 0)
                spare -= item.PreferredWidth();
            if (weight == 0 && item.FitWidth)
                yielding += item.PreferredWidth();
        }

        // With spare at -30 and 120 yielding, fitted items keep 0.75 of their width. Fixed widths
        // never shrink, so the row can still overflow once this reaches 0.
        var kept = spare < 0 && yielding > 0 ? Scalar.Clamp01(1f + spare / yielding) : 1f;
        var total = Gaps(Spacing);
        _widths.Clear();
        foreach (var item in Items)
        {
            var weight = GrowthOf(item).X;
            _widths.Add(weight > 0
                ? MathF.Max(spare, 0f) * weight / weights
                : item.PreferredWidth() * (item.FitWidth ? kept : 1f));
            total += _widths[^1];
        }

        return total;
    }
}
