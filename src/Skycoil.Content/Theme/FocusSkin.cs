namespace Skycoil.Content.Theme;

/// <summary>Lights a text field's edge while it has the focus.</summary>
public sealed class FocusSkin : Component
{
    public required TextField Field;
    public required Image Image;
    public required Sprite FocusedSprite;

    protected override void OnLateFrame() => Image.OverrideSprite = Field.HasFocus ? FocusedSprite : null;
}
