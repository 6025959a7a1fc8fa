namespace Skycoil.Engine.Drawing;

/// <summary>
/// Named values that are drawn in place of a material's own, which stay as they are. Several renderers may share one
/// set. A name that materials lack has no effect.
/// </summary>
public sealed class MaterialOverrides
{
    public const string Tint = "_Color";
    public const string Flash = "_Flash";
    public const string Picture = "_MainTex";

    /// <summary>The tiling in x and y, and the offset in z and w.</summary>
    public const string TilingOffset = "_TilingOffset";

    /// <inheritdoc cref="TilingOffset"/>
    public const string PictureTiling = "_MainTex_ST";

    private Color? _tint;
    private float? _flash;
    private Vector4? _tiling;
    private Sprite? _picture;

    public void Clear() => (_tint, _flash, _tiling, _picture) = (null, null, null, null);

    public void Set(string name, Color value) => _tint = name == Tint ? value : _tint;

    public void Set(string name, float value) => _flash = name == Flash ? value : _flash;

    public void Set(string name, Vector4 value) => _tiling = name is TilingOffset or PictureTiling ? value : _tiling;

    public void Set(string name, Sprite value) => _picture = name == Picture ? value : _picture;

    public Material Over(in Material material) => material with
    {
        Tint = _tint ?? material.Tint,
        Flash = _flash ?? material.Flash,
        Picture = _picture ?? material.Picture,
        Tiling = _tiling is { } tiling ? new(tiling.X, tiling.Y) : material.Tiling,
        Offset = _tiling is { } offset ? new(offset.Z, offset.W) : material.Offset,
    };
}
