namespace Skycoil.Engine.Drawing.Lists;

public sealed partial class DrawList
{
    /// <summary>Adds a triangle cut from a sprite that covers the rectangle. Its corners are fractions of that.</summary>
    internal void AddTriangle(Sprite? sprite, Rect rect, Color color, Vector2 a, Vector2 b, Vector2 c)
    {
        var first = _vertices.Count;
        Add(sprite, new Quad(At(a), At(b), At(c), At(c)), color);
        ReadOnlySpan<Vector2> corners = [a, b, c, c];
        for (var i = first; sprite is not null && i < _vertices.Count; i++)
        {
            var corner = corners[i - first];
            _vertices[i] = _vertices[i] with { TexturePoint = sprite.TexturePoint(corner.X, corner.Y) };
        }

        Vector3 At(Vector2 fraction) => rect.PointAt(fraction).WithZ();
    }

    /// <summary>Draws a renderer of the world in the midst of an overlay, through a projection of its own.</summary>
    internal void AddEmbedded(Renderer renderer, in Matrix4x4 projection, Color tint)
    {
        var (outerProjection, clip) = (_projection, Clip);
        _projection = projection;
        var material = renderer.ShownMaterial;
        BeginRenderer(material with { Tint = material.Tint * tint });
        PushClip(clip);
        try
        {
            renderer.Draw(this);
        }
        finally
        {
            _projection = outerProjection;
        }
    }
}
