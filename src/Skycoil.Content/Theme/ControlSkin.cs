using Skycoil.Content.Sound;

namespace Skycoil.Content.Theme;

/// <summary>Gives a control the theme's looks for hover, press and being disabled, and its sounds.</summary>
public sealed class ControlSkin : Component
{
    private const float HoverFlash = 0.1f;
    private const float FlashPerSecond = 2f;
    private const float DisabledAlpha = 0.55f;

    /// <summary>Pixels. The pressed sprites' faces lie this much lower.</summary>
    private const float PressDepth = 8f;

    public required Control Control;
    public required Image Image;
    public Sprite? PressedSprite;
    public Sprite? DisabledSprite;

    /// <summary>What is written on the control. It dims while disabled, and sinks with a pressed sprite.</summary>
    public CanvasGroup? Face;

    /// <summary>Null for a control that makes its own sound.</summary>
    public string? Sound = "ui-click";

    private ControlState _shown;

    protected override void OnAuthored()
    {
        Control.Refused.Wire(Sounds.Playing("ui-denied"));
        if (Sound is not null)
            Control.Operated.Wire(Sounds.Playing(Sound));
    }

    protected override void OnDisabled() => Image.Material.Flash = 0f;

    protected override void OnLateFrame()
    {
        var state = Control.State;
        var flash = state == ControlState.Highlighted ? HoverFlash : 0f;
        Image.Material.Flash = Scalar.MoveTowards(Image.Material.Flash, flash, FlashPerSecond * Time.UnscaledDelta);
        if (state == _shown)
            return;

        _shown = state;
        var (pressed, disabled) = (state == ControlState.Pressed, state == ControlState.Disabled);
        if (DisabledSprite is not null)
            Image.OverrideSprite = disabled ? DisabledSprite : pressed ? PressedSprite : null;
        Face?.Alpha = disabled ? DisabledAlpha : 1f;
        if (PressedSprite is not null)
            Face?.Box.AnchoredPosition = new(0f, pressed ? -PressDepth : 0f);
    }
}
