using Skycoil.Game.Flow.Shell;
using Skycoil.Game.Kit.Navigation;

namespace Skycoil.Content.Theme;

/// <summary>
/// The pieces that every screen is composed from; import them with <c>using static</c>. Containers fit their content
/// and centre it. <see cref="WidgetModifiers"/> has what can be said about any of them.
/// </summary>
public static partial class Widgets
{
    public const float TopBarHeight = 144f;
    public const float BottomBarHeight = 208f;

    private const float DialogWidth = 940f;

    /// <summary>A canvas. Add it to a scene, and put pages, bars or dialogs on it.</summary>
    public static Box Layer(string name, CanvasLayer layer, params ReadOnlySpan<SceneObject> children) =>
        Area(name).Fill().With(new Canvas { SortingOrder = (int)layer }).Holding(children);

    /// <summary>A column over the whole screen that keeps clear of the top and the bottom bar.</summary>
    public static Box Page(string name, params ReadOnlySpan<SceneObject> content) => FullPage(name, content)
        .Padded(new(Gap.Large, TopBarHeight + Gap.Small, Gap.Large, BottomBarHeight + Gap.Small));

    /// <summary>A column over the whole screen. Give it a backdrop first, and let one child grow.</summary>
    public static Box FullPage(string name, params ReadOnlySpan<SceneObject> content) =>
        Column(content).Named(name).Fill().Padded(Gap.Large).Aligned(Anchor.Top).With(new CanvasGroup());

    /// <summary>The menus' sky, at dusk so that any text reads on it.</summary>
    public static Image Backdrop() => Backdrop("title/sky").Colored(Palette.Dusk);

    /// <summary>Covers its parent, and keeps the pointer from what lies behind.</summary>
    public static Image Backdrop(string sprite) =>
        Make("Backdrop", new Image { Sprite = Sprites.Get(sprite), BlocksPointer = true }).Fill();

    /// <summary>A page's title, with a back button beside it if there is a way back.</summary>
    public static Box Header(Caption title, Action? onBack = null) => onBack is null
        ? Row(Title(title).Grow()).Named("Header")
        : Row(IconButton("back", onClick: onBack).Sounding("ui-back"), Title(title).Grow(), Blank(ControlHeight))
            .Named("Header");

    /// <summary>Does what Escape does. A listener for a back button.</summary>
    public static void GoBack() => PreviousPage.lastPage?.GoBack();

    public static Box TopBar(params ReadOnlySpan<SceneObject> content) =>
        EdgeBar("TopBar", "ui/top-bar", Anchor.Top, TopBarHeight, content)
            .Padded(new(Gap.Medium, 0f, Gap.Medium, Gap.Medium));

    public static Box BottomBar(params ReadOnlySpan<SceneObject> content) =>
        EdgeBar("BottomBar", "ui/bottom-bar", Anchor.Bottom, BottomBarHeight, content)
            .Padded(new(Gap.Small, Gap.Large, Gap.Small, 0f));

    /// <summary>A modal panel in the middle of the dimmed screen. It is as tall as its content.</summary>
    public static DialogFrame Dialog(string name, Caption title, params ReadOnlySpan<SceneObject> content)
    {
        var close = IconButton("close", Tone.Danger).Sounding("ui-back").At(Anchor.TopRight, Gap.Medium, Gap.Medium);
        var ribbon = Ribbon(title).Wide(DialogWidth - 2 * ControlHeight).At(Anchor.Top, y: Gap.Large);
        var panel = Surface("Panel", "ui/dialog", content)
            .Padded(new(Gap.Huge, 2 * Gap.Huge, Gap.Huge, Gap.Huge)).Spaced(Gap.Large).Wide(DialogWidth)
            .At(Anchor.Center).Holding(ribbon, close.Hidden());

        // Wider than the screen, so that it still covers it while a view object scales or slides the whole dialog.
        var scrim = Make("Scrim", new Image { Color = Palette.Scrim, BlocksPointer = true }).Fill(-Screen.Height);
        var group = new CanvasGroup();
        var frame = new DialogFrame { Group = group, Panel = panel, Title = ribbon.Label, CloseButton = close, Scrim = scrim };
        return Make(name, frame)
            .Fill().With(group, new BlurEffectEnabler()).Holding(scrim, panel);
    }

    public static Box Row(params ReadOnlySpan<SceneObject> children) =>
        Fitted("Row", new RowLayout { Spacing = Gap.Medium }).Box.Holding(children);

    public static Box Column(params ReadOnlySpan<SceneObject> children) =>
        Fitted("Column", new ColumnLayout { Spacing = Gap.Medium }).Box.Holding(children);

    /// <summary>Equal columns, filled row by row.</summary>
    public static Box Grid(int columns, params ReadOnlySpan<SceneObject> cells) =>
        Table(new float[columns], cells).Named("Grid");

    /// <summary>Columns of given widths, filled row by row. Those of width 0 share the rest.</summary>
    public static Box Table(float[] columnWidths, params ReadOnlySpan<SceneObject> cells) =>
        Fitted("Table", new GridLayout { ColumnWidths = columnWidths, Spacing = new(Gap.Small) }).Box.Holding(cells);

    /// <summary>
    /// A rectangle with no look and no layout, whose children are placed with <c>At</c> and <c>Fill</c>.
    /// </summary>
    public static Box Area(string name, params ReadOnlySpan<SceneObject> children) =>
        Fitted(name, new Box()).Holding(children);

    /// <summary>Pushes its neighbours apart.</summary>
    public static Box Spacer(float weight = 1f) => Area("Spacer").Grow(weight);

    /// <summary>An empty square.</summary>
    public static Box Blank(float size) => Area("Blank").Sized(size, size);

    public static Image Divider() => Skin("Divider", "ui/divider").Tall(Gap.Medium);

    /// <summary>A column on a brass-edged panel.</summary>
    public static Box Panel(params ReadOnlySpan<SceneObject> content) =>
        Surface("Panel", "ui/panel", content).Padded(Gap.Large);

    /// <summary>A column on a light card: an entry of a list or a grid.</summary>
    public static Box Card(params ReadOnlySpan<SceneObject> content) =>
        Surface("Card", "ui/card", content).Padded(Gap.Medium).Spaced(Gap.Small);

    /// <summary>A column in a dark hollow: a slot, or a group of figures inside a panel.</summary>
    public static Box Well(params ReadOnlySpan<SceneObject> content) =>
        Surface("Well", "ui/well", content).Padded(Gap.Medium).Spaced(Gap.Small);

    /// <summary>The glow around the chosen one of several cards. Put it into the card.</summary>
    public static Image SelectionGlow() => Skin("Selection", "ui/selection").Fill(-12f);

    /// <summary>An object with a rectangle, carrying a widget.</summary>
    public static T Make<T>(string name, T widget) where T : Widget
    {
        new SceneObject(name).With(widget is Box ? [widget] : [new Box(), widget]);
        return widget;
    }

    private static T Fitted<T>(string name, T widget) where T : Widget
    {
        var box = Make(name, widget).Box;
        box.FitWidth = box.FitHeight = true;
        return widget;
    }

    private static Image Skin(string name, string sprite) => Fitted(name, new Image { Sprite = Sprites.Get(sprite) });

    private static Box Surface(string name, string sprite, ReadOnlySpan<SceneObject> content) =>
        Column(content).Named(name).With(new Image { Sprite = Sprites.Get(sprite), BlocksPointer = true });

    private static Box EdgeBar(
        string name, string sprite, Vector2 edge, float height, ReadOnlySpan<SceneObject> content) =>
        Row(content).Named(name).Spaced(Gap.Small).Sized(Screen.Width, height).At(edge)
            .With(new Image { Sprite = Sprites.Get(sprite), BlocksPointer = true });

    /// <summary>The name of one of a sprite's palettes.</summary>
    private static string Variant(string sprite, Enum palette) => $"{sprite}.{palette.ToString().ToLowerInvariant()}";
}
