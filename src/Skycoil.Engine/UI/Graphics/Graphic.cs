namespace Skycoil.Engine.UI.Graphics;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Widget
{
    public Color Color = Color.White;
    public Material Material = new();

    /// <summary>Keeps the pointer from what lies behind, as a panel does. Decoration lets it through.</summary>
    public bool BlocksPointer;

    private Color _tintFrom = Color.White;
    private Color _tintTo = Color.White;
    private double _fadeStart;
    private float _fadeSeconds;

    /// <summary>
    /// Multiplies <see cref="Color"/>, so that a control's state or a fade leaves that as it was set.
    /// </summary>
    public Color Tint
    {
        get => _fadeSeconds > 0
            ? Color.Lerp(_tintFrom, _tintTo, (float)(Time.UnscaledNow - _fadeStart) / _fadeSeconds)
            : _tintTo;
        set => FadeTint(value, 0f);
    }

    internal Color ShownColor => Color * Tint;

    /// <summary>Fades in unscaled time.</summary>
    public void FadeTint(Color tint, float seconds) =>
        (_tintFrom, _tintTo, _fadeStart, _fadeSeconds) = (Tint, tint, Time.UnscaledNow, seconds);

    /// <summary>Draws in the object's own space. It must not change the game.</summary>
    /// <param name="list">Where to draw.</param>
    /// <param name="color">The graphic's colour, with its tint and its groups' alpha.</param>
    protected internal abstract void Draw(DrawList list, Color color);
}
