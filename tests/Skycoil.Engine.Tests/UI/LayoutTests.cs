/*
 * Checks where boxes end up on the screen under anchors, new parents and the row, column and grid
 * layouts. Most tests build a small tree with Put or Item, run a frame so that the layout settles,
 * and compare ScreenBounds, whose origin is the lower left corner. The expected numbers follow
 * from sizes, spacing and padding, so a change to any of these means working them out again.
 */
namespace Skycoil.Engine.Tests.UI;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void A_stretched_box_follows_its_parent_and_keeps_its_insets()
    {
        var parent = Put(Root, new Box(), 100, 200, 400, 300);
        var child = parent.SceneObject.Child("Child").Add(new Box());
        // The insets run left, top, right, bottom: x is 100 + 10, y is 200 + 40, the width 400 -
        // 10 - 30 and the height 300 - 20 - 40.
        child.Stretch(new Insets(10, 20, 30, 40));
        Assert.Equal(new Rect(110, 240, 360, 240), child.ScreenBounds);

        parent.SizeDelta = new(600, 100);
        Frames();
        Assert.Equal(new Rect(110, 240, 560, 40), child.ScreenBounds);
    }

    [Theory]
    [InlineData(true, 110, 220)]
    [InlineData(false, 510, 620)]
    public void A_new_parent_keeps_either_the_place_on_screen_or_the_offset(bool keepWorldPose, float x, float y)
    {
        var other = Put(Root, new Box(), 500, 600, 200, 200);
        // The centred pivot and the new position leave the box on the same rectangle, 500 to 700
        // by 600 to 800. The tile's offset of 10, 20 must therefore still count from the corner,
        // not from the pivot.
        other.Pivot = Anchor.Center;
        other.AnchoredPosition = new(600, 700);
        var tile = Put(Put(Root, new Box(), 100, 200, 400, 300), new Box(), 10, 20, 50, 50);

        tile.Transform.SetParent(other.Transform, keepWorldPose);
        Frames();
        Assert.Equal(new Rect(x, y, 50, 50), tile.ScreenBounds);
    }

    [Fact]
    public void A_row_goes_by_sibling_order_and_shares_the_spare_room_by_weight()
    {
        // Padding, two gaps and the fixed item leave 560 - 40 - 20 - 100 = 400 pixels, shared 1 to
        // 3 as 100 and 300. The inactive and the ignored item take neither room nor a gap.
        var row = Put(Root, new RowLayout { Spacing = 10, Padding = 20 }, 0, 0, 560, 100);
        var first = Item(row, 0, 40, new() { Grow = new(1, 0) });
        var second = Item(row, 0, 40, new() { Grow = new(3, 0) });
        Item(row, 70, 70).SceneObject.Active = false;
        Item(row, 70, 70, new() { Ignore = true });
        var fixedItem = Item(row, 100, 60);
        // Added last but moved to the front, which shows that sibling order decides and not the
        // order of adding.
        fixedItem.Transform.SiblingIndex = 0;
        Frames();

        Assert.Equal(
            [new(20, 20, 100, 60), new(130, 30, 100, 40), new(240, 30, 300, 40)],
            Places(fixedItem, first, second));
    }

    [Fact]
    public void A_fitted_column_is_as_tall_as_its_wrapped_text_needs()
    {
        var column = Put(Root, new ColumnLayout { Spacing = 10 }, 0, 0, 200, 0);
        var label = column.SceneObject.Child("Text").Add(new Label { Text = "Dragon", Size = 50 });
        column.Box.FitHeight = label.Box.FitWidth = label.Box.FitHeight = true;
        Item(column, 20, 30);
        Frames();
        // One line of text is 64 high, and 64 + 10 + 30 makes 104. Three words need a line each at
        // this width, so the second height is 3 * 64 + 40 = 232.
        Assert.Equal(104, column.Box.Size.Y, 2);

        label.Text = "Dragon dragon dragon";
        Frames();
        Assert.Equal(232, column.Box.Size.Y, 2);
    }

    [Fact]
    public void A_table_fills_row_by_row_and_each_row_is_as_tall_as_its_tallest_cell()
    {
        var table = Put(Root, new GridLayout { ColumnWidths = [100, 0], Spacing = new(10) }, 0, 0, 410, 0);
        table.Box.FitHeight = true;
        // The first row is 80 high and the second 30, with a gap of 10. The first cell, 40 high,
        // is centred in its row: 40 + 20 gives y = 60.
        Box[] cells = [Item(table, 100, 40), Item(table, 300, 80), Item(table, 100, 30)];
        Frames();

        Assert.Equal([new(0, 60, 100, 40), new(110, 40, 300, 80), new(0, 0, 100, 30)], Places(cells));
    }

    [Theory]
    [InlineData(6, new float[] { 0, 110, 220 })]
    [InlineData(5, new float[] { 55, 165 })]
    [InlineData(4, new float[] { 110 })]
    public void A_grid_of_equal_columns_centres_its_short_last_row(int count, float[] lastRow)
    {
        // Three widths of zero share the room equally: (320 - 20) / 3 = 100 each. Two cells in the
        // last row take 210, so they start at (320 - 210) / 2 = 55.
        var grid = Put(Root, new GridLayout { ColumnWidths = new float[3], Spacing = new(10) }, 0, 0, 320, 0);
        grid.Box.FitHeight = true;
        var cells = Enumerable.Range(0, count).Select(_ => Item(grid, 100, 50)).ToArray();
        Frames();

        Assert.Equal([0, 110, 220], cells.Take(3).Select(cell => cell.ScreenBounds.X));
        Assert.Equal(lastRow, cells.Skip(3).Select(cell => cell.ScreenBounds.X));
    }

    [Fact]
    public void An_item_can_be_animated_away_from_its_place_in_a_layout()
    {
        var item = Item(Put(Root, new RowLayout(), 0, 100, 50, 50), 50, 50);
        Frames();
        // Two more frames follow so that a layout which put the item back at y = 100 would be
        // caught.
        item.Transform.LocalPosition -= new Vector3(0, 30, 0);
        Frames(2);

        Assert.Equal(new Rect(0, 70, 50, 50), item.ScreenBounds);
    }

    private static Rect[] Places(params Box[] boxes) => [.. boxes.Select(box => box.ScreenBounds)];

    private static Box Item(Layout layout, float width, float height, LayoutElement? element = null) =>
        Put(layout, element ?? new LayoutElement(), 0, 0, width, height).Box;
}
