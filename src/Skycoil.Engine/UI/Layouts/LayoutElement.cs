namespace Skycoil.Engine.UI.Layouts;

/// <summary>What an object asks of its parent's layout, beyond its size.</summary>
public sealed class LayoutElement : Widget
{
    /// <summary>The layout passes it over, and its anchors place it.</summary>
    public bool Ignore;

    /// <summary>
    /// Its weight in sharing the room that the others leave. In a row, any y makes a fitted item as tall as the row.
    /// </summary>
    public Vector2 Grow;

    /// <summary>
    /// Keeps the width of its content in a column, where it would otherwise be made as wide as the column.
    /// </summary>
    public bool Hug;

    /// <summary>The least that fitting to content makes it.</summary>
    public Vector2 MinSize;

    internal override float MeasureWidth() => MinSize.X;

    internal override float MeasureHeight(float width) => MinSize.Y;
}
