using System.Runtime.InteropServices;

namespace Skycoil.Engine.UI.Graphics;

/// <summary>Draws a line through points of the object's own space.</summary>
public sealed class Polyline : Graphic
{
    public readonly List<Vector2> Points = [];

    public float Thickness = 8f;

    /// <summary>Its up runs along the line, and the material's tiling repeats it. Null draws plain colour.</summary>
    public Sprite? Sprite;

    private readonly List<LinePoint> _ribbon = [];

    protected internal override void Draw(DrawList list, Color color)
    {
        _ribbon.Clear();
        foreach (var point in Points)
            _ribbon.Add(new LinePoint(point.WithZ(), Thickness, color));
        list.AddLine(Sprite, CollectionsMarshal.AsSpan(_ribbon));
    }
}
