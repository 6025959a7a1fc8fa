namespace Skycoil.Content.Theme;

public static partial class Widgets
{
    public const float ControlHeight = 120f;

    private const float NarrowestButton = 260f;
    private const float ButtonTextSize = 44f;

    /// <summary>A button's face lies this much nearer to its top than to its bottom.</summary>
    private const float ButtonLip = 10f;

    /// <summary>For controls that have a sprite of their own for being disabled.</summary>
    private static readonly StateTints PressTints = new() { Pressed = new(0.88f, 0.88f, 0.88f), Disabled = Color.White };

    private static readonly StateTints PlainTints = new();

    /// <summary>As wide as its caption in a row, and as wide as the column in a column.</summary>
    public static Button Button(Caption caption, Tone tone = Tone.Warm, Action? onClick = null, string? icon = null) =>
        Button(new Button(), tone, icon is null ? [ButtonText(caption)] : [Icon(icon), ButtonText(caption)])
            .Named(caption.Text is null or "" ? "Button" : caption.Text).Wired(onClick);

    /// <summary>Dresses a button of any class, with a row of anything on its face.</summary>
    public static T Button<T>(T button, Tone tone, params ReadOnlySpan<SceneObject> content) where T : Button
    {
        var face = Row(content).Named("Face").Spaced(Gap.Small).SceneObject.Add<CanvasGroup>();
        var skin = Dress(Fitted("Button", button), Variant("ui/button", tone), PressTints, face);
        skin.PressedSprite = Sprites.Get(Variant("ui/button-pressed", tone));
        skin.DisabledSprite = Sprites.Get("ui/button.disabled");
        return button.Tall(ControlHeight).AtLeast(NarrowestButton)
            .With(new RowLayout { Padding = new(Gap.Medium + Gap.Tiny, 0f, Gap.Medium + Gap.Tiny, ButtonLip) })
            .Holding(face);
    }

    /// <summary>Text for a button's face.</summary>
    public static Label ButtonText(Caption caption) => Figure(caption).Named("Caption").AtSize(ButtonTextSize);

    /// <summary>A price behind its currency's icon. Its <c>Label</c> is the price.</summary>
    public static Button PriceButton(string currency, Caption price, Action? onClick = null, Tone tone = Tone.Good) =>
        Button(price, tone, onClick, icon: currency).Named("Buy");

    /// <summary>A round button, named after its icon: "close" makes "Close".</summary>
    public static Button IconButton(string icon, Tone tone = Tone.Quiet, Action? onClick = null)
    {
        var glyph = Icon(icon).Fill();
        (glyph.Box.AnchorMin, glyph.Box.AnchorMax) = (new(0.2f, 0.23f), new(0.8f, 0.83f));
        var button = Make(char.ToUpperInvariant(icon[0]) + icon[1..], new Button());
        Dress(button, Variant("ui/round-button", tone), PressTints, glyph.SceneObject.Add<CanvasGroup>())
            .DisabledSprite = Sprites.Get("ui/round-button.disabled");
        return button.Sized(ControlHeight, ControlHeight).Holding(glyph).Wired(onClick);
    }

    /// <summary>Makes a card, a frame or a picture answer the pointer as a whole.</summary>
    public static Button Clickable(Widget surface, Action? onClick = null) =>
        Clickable(surface, new Button()).Wired(onClick);

    /// <summary>Makes a card, a frame or a picture into a control of any class.</summary>
    public static T Clickable<T>(Widget surface, T control) where T : Control
    {
        var image = surface.SceneObject.GetInChildren<Image>(includeInactive: true)
            ?? throw new InvalidOperationException($"{surface} has no image to show its state.");
        (control.Target, control.Tints) = (image, PlainTints);
        surface.With(control, new ControlSkin { Control = control, Image = image });
        return control;
    }

    private static ControlSkin Dress(Control control, string sprite, StateTints tints, CanvasGroup? face = null)
    {
        var image = control.SceneObject.Add(new Image { Sprite = Sprites.Get(sprite) });
        (control.Target, control.Tints) = (image, tints);
        return control.SceneObject.Add(new ControlSkin { Control = control, Image = image, Face = face });
    }

    private static Button Wired(this Button button, Action? onClick)
    {
        if (onClick is not null)
            button.Clicked.Wire(onClick);
        return button;
    }
}
