namespace Skycoil.Engine.UI.Graphics;

/// <summary>Shows a share of a whole.</summary>
public sealed class ProgressBar : Widget
{
    /// <summary>Stretched over its parent from the left, as far as the value.</summary>
    public required Box Fill;

    /// <summary>In pixels: what any value above 0 shows, so that a rounded fill keeps its shape.</summary>
    public float ShortestFill;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    }

    internal override void Arrange()
    {
        var extra = Value > 0 ? ShortestFill * (1f - Value) : 0f;
        Fill.AnchorMax = Fill.AnchorMax with { X = Value };
        Fill.SizeDelta = Fill.SizeDelta with { X = extra };
        Fill.AnchoredPosition = Fill.AnchoredPosition with { X = extra * Fill.Pivot.X };
    }
}
