using Skycoil.Game.Flow.Presentation;

namespace Skycoil.Content.Theme;

public static partial class Widgets
{
    private const float IconSize = 64f;
    private const float BarHeight = 44f;
    private const float BarInset = 6f;
    private const float ShortestBar = 240f;

    /// <summary>A sprite as large as it was drawn, or as fits. It is never squeezed.</summary>
    /// <param name="sprite">Such as "shop/gift"; null for one that rules fill in, which shows nothing until then.</param>
    public static Image Picture(string? sprite) =>
        Fitted("Picture", new Image { Sprite = sprite is null ? null : Sprites.Get(sprite), KeepsAspect = true });

    /// <summary>Beams that turn slowly about their centre, behind something to be celebrated.</summary>
    public static Image Rays(Color color, float size) => Picture("ui/rays", size).Named("Rays").Colored(color)
        .At(Anchor.Center).With(new Autorotate { rotationSpeed = new(0f, 0f, -12f) });

    /// <summary>A sprite in a square.</summary>
    public static Image Picture(string? sprite, float size) => Picture(sprite).Sized(size, size);

    /// <param name="name">A sprite of the icons atlas, such as "coin", or a sprite's whole name.</param>
    /// <param name="size">Its side.</param>
    public static Image Icon(string name, float size = IconSize)
    {
        var icon = Picture(name.Contains('/') ? name : $"icons/{name}", size).Named("Icon");
        icon.IsSign = true;
        return icon;
    }

    /// <summary>An amount behind its currency's icon. Its <c>Label</c> is the amount.</summary>
    public static Box CurrencyLabel(string icon, Caption amount) =>
        Row(Icon(icon), Figure(amount)).Named("Currency").Spaced(Gap.Tiny);

    /// <summary>A balance for the top bar, with a button that leads to more if there is an action.</summary>
    public static Box Balance(string icon, Caption amount, Action? onMore = null)
    {
        var pill = Row(Icon(icon, 72f), Figure(amount).AtSize(TextSize.Note).Grow()).Named("Balance")
            .Spaced(Gap.Tiny).Tall(72f).AtLeast(ShortestBar).Hug().With(new Image { Sprite = Sprites.Get("ui/pill") });
        return onMore is null
            ? pill.Padded(new(0f, 0f, Gap.Medium, 0f))
            : pill.Holding(IconButton("plus", Tone.Good, onMore).Named($"More {icon}").Sized(80f, 80f));
    }

    /// <summary>An item on its rarity's frame. Change the rarity with <see cref="Rarities.FrameOf"/>.</summary>
    public static Image RarityFrame(int rank, float size, params ReadOnlySpan<SceneObject> content) =>
        Make("Frame", new Image { Sprite = Rarities.FrameOf(rank) }).Sized(size, size)
            .With(new ColumnLayout()).Holding(content);

    /// <summary>A star that is lit while the toggle is on. It takes no pointer.</summary>
    public static Toggle Star(bool lit, float size = IconSize)
    {
        var (on, off) = (Icon("star").Fill(), Icon("star-empty").Fill());
        return Make("Star", new Toggle { OnLook = on, OffLook = off, IsOn = lit, Enabled = false })
            .Sized(size, size).Holding(off, on);
    }

    /// <summary>A row of <see cref="Star"/> toggles, the first few lit.</summary>
    public static Box Stars(int lit, int of = 3, float size = IconSize) =>
        Row([.. Enumerable.Range(0, of).Select(index => Star(index < lit, size))]).Named("Stars").Spaced(0f);

    /// <summary>A progress bar. To write on it, let it hold <c>Figure(..).Fill()</c>.</summary>
    public static ProgressBar Bar(BarColor color = BarColor.Warm, float value = 0f)
    {
        var fill = Skin("Fill", Variant("ui/bar-fill", color)).Fill();
        var bar = new ProgressBar { Fill = fill.Box, ShortestFill = BarHeight - 2 * BarInset, Value = value };
        return Skin("Bar", "ui/bar-track").Tall(BarHeight).AtLeast(ShortestBar)
            .Holding(Area("Inside", fill).Fill(BarInset))
            .SceneObject.Add(bar);
    }

    /// <summary>Shows what it holds, which is built in world units, inside the page.</summary>
    public static Showcase Showcase(float zoom, params ReadOnlySpan<SceneObject> models) =>
        Fitted("Showcase", new Showcase { Zoom = zoom }).Holding(models);
}
