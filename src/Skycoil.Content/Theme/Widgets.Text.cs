namespace Skycoil.Content.Theme;

// Every label carries a LocalizedText, so that rules can give it a term later, and shrinks before it overflows.
public static partial class Widgets
{
    /// <summary>The width of each end of the ribbon's picture, past its rivet.</summary>
    public const float RibbonEnd = 120f;

    /// <summary>A term of assets/text, with the parameters that are known already.</summary>
    public static Caption Term(string term, params (string Name, object? Value)[] parameters) => new(term, parameters);

    /// <summary>Huge words across the screen: a wave's number, a win.</summary>
    public static Label Banner(Caption caption) =>
        Lettering("Banner", caption, Font.ExtraBold, TextSize.Banner, Palette.Brass).OneLine().Outlined();

    public static Label Title(Caption caption) =>
        Lettering("Title", caption, Font.ExtraBold, TextSize.Title, Palette.Cream).OneLine().Outlined();

    public static Label Heading(Caption caption) =>
        Lettering("Heading", caption, Font.ExtraBold, TextSize.Heading, Palette.Brass).OneLine();

    /// <summary>Running text. It wraps.</summary>
    public static Label Body(Caption caption) => Lettering("Body", caption, Font.Regular, TextSize.Body, Palette.Cream);

    /// <summary>Running text of second rank.</summary>
    public static Label Note(Caption caption) => Lettering("Note", caption, Font.Regular, TextSize.Note, Palette.Mist);

    /// <summary>A number or a short name that reads on any background.</summary>
    public static Label Figure(Caption caption) =>
        Lettering("Figure", caption, Font.ExtraBold, TextSize.Body, Palette.Cream).OneLine().Outlined();

    /// <summary>A line of a list of facts or settings: its name at the left, and the rest at the right.</summary>
    public static Box Entry(Caption name, params ReadOnlySpan<SceneObject> value) =>
        Row(Body(name).Aligned(Anchor.Left).Grow()).Named("Entry").Holding(value);

    /// <summary>
    /// A heading on a red ribbon. It shrinks to stay between the ribbon's ends, where the tails and rivets are.
    /// </summary>
    public static Image Ribbon(Caption caption) => Skin("Ribbon", "ui/ribbon").Tall(128f)
        .With(new RowLayout { Padding = new(RibbonEnd, 4f, RibbonEnd, 24f) })
        .Holding(Title(caption).AtSize(56f));

    /// <summary>Words that somebody says, or a hint.</summary>
    public static Box Bubble(Caption caption) =>
        Surface("Bubble", "ui/bubble", [Body(caption).Bold().Colored(Palette.Ink)]).Padded(Gap.Large);

    /// <summary>A short word on a coloured label: "New", "Best value".</summary>
    public static Image Tag(Caption caption, Tone tone = Tone.Warm) =>
        Skin("Tag", Variant("ui/tag", tone)).Tall(56f).Hug()
            .With(new RowLayout { Padding = new(Gap.Medium, 0f) })
            .Holding(Figure(caption).AtSize(32f));

    /// <summary>A red dot with a count or a mark, on the top right corner of its parent.</summary>
    public static Image Badge(string text = "!") => Skin("Badge", "ui/badge").Tall(56f).AtLeast(56f)
        .At(Anchor.TopRight, Gap.Tiny, Gap.Tiny)
        .With(new RowLayout { Padding = new(Gap.Small, 0f) })
        .Holding(Lettering("Count", text, Font.ExtraBold, 32f, Color.White).OneLine());

    private static Label Lettering(string name, Caption caption, Font font, float size, Color color)
    {
        var label = Fitted(name, new Label
        {
            Font = font,
            Size = size,
            MinSize = TextSize.Smallest,
            Color = color,
            OutlineColor = Palette.Ink,
        });
        var localized = label.SceneObject.Add<LocalizedText>();
        foreach (var (parameter, value) in caption.Parameters ?? [])
            localized.SetParameter(parameter, value);

        if (caption.IsTerm)
            localized.Term = caption.Text;
        else
            label.Text = caption.Text ?? "";
        return label;
    }
}
