namespace Skycoil.Content.Theme;

// A scroll view grows to take the room that its column leaves; in a dialog, make it Tall. Entries that rules make go
// under its Content.
public static partial class Widgets
{
    private const float ShortestList = 320f;
    private const float ThumbWidth = 12f;

    /// <param name="whenEmpty">Says what would fill the list.</param>
    /// <param name="entries">Those it starts with.</param>
    public static ScrollView ScrollList(Caption whenEmpty, params ReadOnlySpan<SceneObject> entries) =>
        Scrolling(Column(entries).Spaced(Gap.Small)).Named("List").Saying(whenEmpty);

    public static ScrollView ScrollGrid(int columns, Caption whenEmpty, params ReadOnlySpan<SceneObject> cells) =>
        Scrolling(Grid(columns, cells)).Named("Grid").Saying(whenEmpty);

    /// <summary>Lets any container scroll up and down.</summary>
    public static ScrollView Scrolling(Box content)
    {
        // The margin leaves room for the thumb, and for glows and badges that reach beyond their cards.
        content.Named("Content").At(Anchor.Top).SceneObject.Get<Layout>()?.Padding = Gap.Small;
        (content.AnchorMin, content.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        content.SizeDelta = content.SizeDelta with { X = 0f };

        var thumb = Skin("Thumb", "ui/scroll-thumb").At(Anchor.Right).Sized(ThumbWidth, 0f);
        return Fitted("Scroll", new ScrollView { Content = content, Thumb = thumb.Box })
            .AtLeast(ShortestList, ShortestList).Grow().Holding(content, thumb);
    }

    /// <summary>A row that scrolls sideways.</summary>
    public static ScrollView ScrollRow(float height, params ReadOnlySpan<SceneObject> entries)
    {
        var content = Row(entries).Named("Content").Spaced(Gap.Small).Padded(Gap.Small).Tall(height).At(Anchor.Left);
        return Fitted("Scroll", new ScrollView { Content = content, Axis = Axis.Horizontal })
            .Tall(height).AtLeast(ShortestList).Holding(content);
    }

    private static ScrollView Saying(this ScrollView view, Caption whenEmpty) => view.Holding(
        Note(whenEmpty).Named("Empty").Fill(new(Gap.Huge, 0f)).With(new EmptyNotice { List = view.Content.Transform }));
}
