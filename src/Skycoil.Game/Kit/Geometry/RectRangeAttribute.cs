namespace Skycoil.Game.Kit.Geometry;

/// <summary>The range of a field's value. The maxima are kept as the rectangle's size.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RectRangeAttribute(float minX, float minY, float maxX, float maxY) : Attribute
{
    public RectRangeAttribute(Vector2 min, Vector2 max) : this(min.X, min.Y, max.X, max.Y) { }

    public Rect range { get; } = new(minX, minY, maxX, maxY);
}
