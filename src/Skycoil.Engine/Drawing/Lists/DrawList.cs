using System.Runtime.InteropServices;

namespace Skycoil.Engine.Drawing.Lists;

/// <summary>
/// A frame's picture as quads in batches, for the host to show. Renderers add to it in drawing order. It is filled
/// anew for each frame, and allocates only while it grows.
/// </summary>
public sealed partial class DrawList
{
    public const int VerticesPerQuad = 4;

    private const float NearestDepth = 0.01f;

    private List<Vertex> _vertices = [];
    private readonly List<DrawCommand> _commands = [];
    private readonly Stack<Rect> _outerClips = [];
    private Matrix4x4 _projection = Matrix4x4.Identity;
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Matrix4x4 _toTarget = Matrix4x4.Identity;
    private Rect _targetBounds = Screen.Bounds;
    private Color? _silhouette;

    /// <summary>The look of what is added next. It starts as each renderer's own.</summary>
    public Material Material = new();

    /// <summary>Applied to what is added next. It starts as the identity for each renderer.</summary>
    public Matrix4x4 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            _toTarget = value * _projection;
        }
    }

    /// <summary>Nothing is drawn outside it. In pixels of the target.</summary>
    public Rect Clip { get; private set; } = Screen.Bounds;

    /// <summary>The window's pixels to one of the virtual screen, so that text is as sharp as it can be.</summary>
    public float PixelScale { get; set; } = 1f;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>Narrows the clip until <see cref="PopClip"/>. In pixels of the target, whatever the transform.</summary>
    public void PushClip(Rect rect)
    {
        _outerClips.Push(Clip);
        Clip = Clip.Intersect(rect);
    }

    public void PopClip() => Clip = _outerClips.Pop();

    /// <summary>Blurs all that has been drawn so far; each halving doubles the radius.</summary>
    public void Blur(int halvings)
    {
        if (halvings > 0)
            _commands.Add(new(DrawCommandKind.Blur, Count: halvings));
    }

    /// <summary>Adds a whole sprite, or plain colour when there is none.</summary>
    public void Add(Sprite? sprite, in Quad quad, in QuadColors colors) => Add(sprite, quad, colors, new(0, 0, 1, 1));

    /// <summary>Adds a region of a sprite, given as fractions of it from the lower left.</summary>
    public void Add(Sprite? sprite, in Quad quad, in QuadColors colors, Rect region)
    {
        var topLeft = sprite?.TexturePoint(region.Left, region.Top) ?? default;
        var bottomRight = sprite?.TexturePoint(region.Right, region.Bottom) ?? default;
        Add(sprite?.Texture, quad, colors, Rect.Between(topLeft, bottomRight));
    }

    internal void Reset()
    {
        _vertices.Clear();
        _commands.Clear();
    }

    internal void BeginPass(
        RenderTexture? target, Rect viewport, Color? background, in Matrix4x4 projection, Color? silhouette)
    {
        _commands.Add(new(DrawCommandKind.Target, target));
        _targetBounds = viewport;
        if (background is { } color)
            Clear(color, whole: viewport == (target is null ? Screen.Bounds : new(0, 0, target.Width, target.Height)));

        _projection = projection;
        _silhouette = silhouette;
        BeginRenderer(Material.Plain);
    }

    internal void BeginRenderer(in Material material)
    {
        Material = material;
        _transform = Matrix4x4.Identity;
        _toTarget = _projection;
        _outerClips.Clear();
        Clip = _targetBounds;
    }

    private void Clear(Color color, bool whole)
    {
        if (whole)
        {
            _commands.Add(new(DrawCommandKind.Clear, Color: color));
            return;
        }

        // A clear would wipe what lies around the viewport too.
        (_projection, _silhouette) = (Matrix4x4.Identity, null);
        BeginRenderer(Material.Plain);
        Add(sprite: null, Quad.Of(_targetBounds), color);
    }

    private void Add(Texture? texture, in Quad quad, in QuadColors colors, Rect area)
    {
        if (_silhouette is not null && Material.Blend == Blend.Additive)
            return;

        var shown = new Quad(
            Project(quad.BottomLeft), Project(quad.BottomRight), Project(quad.TopRight), Project(quad.TopLeft));
        if (!shown.Bounds.Overlaps(Clip))
            return;

        var flash = _silhouette is null && Material.Blend == Blend.Alpha ? Scalar.Clamp01(Material.Flash) : 0f;
        _vertices.Add(new(shown.BottomLeft.XY, flash, Pack(colors.BottomLeft), new(area.X, area.Y + area.Height)));
        _vertices.Add(new(shown.BottomRight.XY, flash, Pack(colors.BottomRight), area.Max));
        _vertices.Add(new(shown.TopRight.XY, flash, Pack(colors.TopRight), new(area.Right, area.Y)));
        _vertices.Add(new(shown.TopLeft.XY, flash, Pack(colors.TopLeft), area.Min));

        if (Commands is [.., { Kind: DrawCommandKind.Quads } last] && last.Texture == texture && last.Clip == Clip)
            _commands[^1] = last with { Count = last.Count + 1 };
        else
            _commands.Add(new(DrawCommandKind.Quads, texture, Clip, _vertices.Count / VerticesPerQuad - 1, 1));
    }

    /// <summary>A point behind the camera is not a number, and so its quad overlaps no clip.</summary>
    private Vector3 Project(Vector3 point)
    {
        var projected = Vector4.Transform(point, _toTarget);
        return projected.W < NearestDepth ? Vector3.NaN : projected.AsVector3() / projected.W;
    }

    private uint Pack(Color color)
    {
        color *= Material.Tint;
        if (_silhouette is { } silhouette)
            color = silhouette.WithAlpha(silhouette.A * color.A);

        var straight = new Vector4(color.R, color.G, color.B, Material.Blend == Blend.Additive ? 0f : 1f);
        var bytes = Vector4.Clamp(straight, Vector4.Zero, Vector4.One) * (Scalar.Clamp01(color.A) * byte.MaxValue)
            + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
