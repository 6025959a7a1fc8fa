namespace Skycoil.Engine.UI.Layouts;

/// <summary>
/// Places children in cells, row by row. With column widths of its own it is a table. When its columns are equal, a
/// short last row is centred under the full ones; a table's columns keep their cells, so that they line up.
/// </summary>
public sealed class GridLayout : Layout
{
    /// <summary>One for each column. The columns of width 0 share what the others leave.</summary>
    public required float[] ColumnWidths;

    /// <summary>At 0, each row is as tall as its tallest item needs.</summary>
    public float RowHeight;

    public Vector2 Spacing;

    private int Columns => ColumnWidths.Length;

    internal override float MeasureWidth()
    {
        Gather();
        var shared = 0f;
        for (var i = 0; i < Items.Count; i++)
        {
            if (ColumnWidths[i % Columns] == 0)
                shared = MathF.Max(shared, Items[i].PreferredWidth());
        }

        return TotalWidth(shared) + Padding.Size.X;
    }

    internal override float MeasureHeight(float width)
    {
        Gather();
        return TotalHeight(SharedWidth(width - Padding.Size.X)) + Padding.Size.Y;
    }

    internal override void Arrange()
    {
        Gather();
        var shared = SharedWidth(Room.Width);
        var block = Align(new(TotalWidth(shared), TotalHeight(shared)), Room, Alignment);
        var top = block.Top;
        for (var first = 0; first < Items.Count; first += Columns)
        {
            var (left, height) = (block.Left + Indent(first, shared), HeightOfRow(first, shared));
            for (var i = first; i < Math.Min(first + Columns, Items.Count); i++)
            {
                var item = Items[i];
                var cell = new Rect(left, top - height, WidthOfCell(i, shared), height);
                var size = new Vector2(WidthInColumn(item, cell.Width), item.FitHeight ? height : item.SizeDelta.Y);
                item.Place(Align(size, cell, Anchor.Center));
                left += cell.Width + Spacing.X;
            }

            top -= height + Spacing.Y;
        }
    }

    private float Indent(int first, float shared)
    {
        var missing = first + Columns - Items.Count;
        if (missing <= 0 || Array.Exists(ColumnWidths, width => width != ColumnWidths[0]))
            return 0f;

        return missing * (WidthOfCell(0, shared) + Spacing.X) / 2f;
    }

    private float WidthOfCell(int index, float shared) =>
        ColumnWidths[index % Columns] is > 0 and var own ? own : shared;

    private float SharedWidth(float room) =>
        MathF.Max(room - TotalWidth(0f), 0f) / Math.Max(ColumnWidths.AsSpan().Count(0f), 1);

    private float TotalWidth(float shared)
    {
        var width = Spacing.X * (Columns - 1);
        for (var i = 0; i < Columns; i++)
            width += WidthOfCell(i, shared);
        return width;
    }

    private float TotalHeight(float shared)
    {
        var height = 0f;
        for (var first = 0; first < Items.Count; first += Columns)
            height += HeightOfRow(first, shared) + (first > 0 ? Spacing.Y : 0f);
        return height;
    }

    private float HeightOfRow(int first, float shared)
    {
        if (RowHeight > 0)
            return RowHeight;

        var height = 0f;
        for (var i = first; i < Math.Min(first + Columns, Items.Count); i++)
            height = MathF.Max(height, Items[i].PreferredHeight(WidthInColumn(Items[i], WidthOfCell(i, shared))));
        return height;
    }
}
