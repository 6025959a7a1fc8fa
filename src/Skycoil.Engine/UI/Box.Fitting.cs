namespace Skycoil.Engine.UI;

public sealed partial class Box
{
    private static int _pass;

    private Vector2 _fitted;
    private (int Pass, float Value) _width;
    private (int Pass, float Width, float Value) _height;

    /// <summary>The width follows the content (text, or a layout's children), unless the anchors stretch it.</summary>
    public bool FitWidth { get; set; }

    /// <inheritdoc cref="FitWidth"/>
    public bool FitHeight { get; set; }

    internal bool IsLaidOut => _slot is not null;

    /// <summary>The rectangle of an object that belongs to the interface; null for any other.</summary>
    public static Box? Of(SceneObject sceneObject) => sceneObject.Get<Widget>()?.Box;

    /// <summary>
    /// Lays out all that this belongs to at once, for code that reads a place or size it has just changed.
    /// </summary>
    public void LayOutNow()
    {
        var top = this;
        while (top.Transform.Parent?.SceneObject.GetInParents<Box>() is { } above)
            top = above;

        _pass++;
        LayOut(top.SceneObject);
    }

    internal float PreferredWidth()
    {
        if (!FitWidth)
            return SizeDelta.X;
        if (_width.Pass == _pass)
            return _width.Value;

        var width = 0f;
        foreach (var component in SceneObject.Components)
        {
            if (component is Widget { Enabled: true } widget)
                width = MathF.Max(width, widget.MeasureWidth());
        }

        _width = (_pass, width);
        return width;
    }

    internal float PreferredHeight(float width)
    {
        if (!FitHeight)
            return SizeDelta.Y;
        if (_height.Pass == _pass && _height.Width == width)
            return _height.Value;

        var height = 0f;
        foreach (var component in SceneObject.Components)
        {
            if (component is Widget { Enabled: true } widget)
                height = MathF.Max(height, widget.MeasureHeight(width));
        }

        _height = (_pass, width, height);
        return height;
    }

    /// <summary>Takes the place that the parent's layout gives, in the parent's space.</summary>
    internal void Place(Rect slot)
    {
        if (_slot is null)
            AnchoredPosition = Vector2.Zero;
        _slot = slot;
    }

    internal void LeaveLayout()
    {
        if (_slot is null)
            return;

        _slot = null;
        Settle(stayInPlace: true);
    }

    internal void Fit()
    {
        if (_slot is null && FitWidth)
            _fitted.X = PreferredWidth();
        if (_slot is null && FitHeight)
            _fitted.Y = PreferredHeight(Size.X);
        Settle();
    }

    private static void LayOut(SceneObject sceneObject)
    {
        Of(sceneObject)?.Fit();
        foreach (var component in sceneObject.Components)
        {
            if (component is Widget { Enabled: true } widget)
                widget.Arrange();
        }

        foreach (var child in sceneObject.Transform.Children)
        {
            if (child.SceneObject.Active)
                LayOut(child.SceneObject);
        }
    }
}
