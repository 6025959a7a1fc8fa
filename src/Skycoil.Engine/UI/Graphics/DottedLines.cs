namespace Skycoil.Engine.UI.Graphics;

/// <summary>Draws rows of dots between points of the object's own space.</summary>
public sealed class DottedLines : Graphic
{
    /// <summary>Taken in pairs, each one straight segment.</summary>
    public readonly List<Vector2> Points = [];

    public required Sprite Dot;

    /// <summary>Pixels from dot to dot, stretched a little so that every segment ends on one.</summary>
    public float Spacing = 40f;

    protected internal override void Draw(DrawList list, Color color)
    {
        for (var end = 1; end < Points.Count; end += 2)
        {
            var (from, to) = (Points[end - 1], Points[end]);
            var gaps = MathF.Max(1f, MathF.Round(Vector2.Distance(from, to) / Spacing));
            for (var dot = 0; dot <= gaps; dot++)
                list.Add(Dot, Quad.Of(Rect.Around(Vector2.Lerp(from, to, dot / gaps), Dot.Size)), color);
        }
    }
}
