namespace Skycoil.Engine.UI.Graphics;

/// <summary>Shows a share of a whole.</summary>
public sealed class ProgressBar : Widget
{
    /// <summary>Stretched over its parent from the left, as far as the value.</summary>
    public required Box Fill;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value);
    }

    internal override void Arrange() => Fill.AnchorMax = Fill.AnchorMax with { X = Value };
}
