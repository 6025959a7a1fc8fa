namespace Skycoil.Engine.Drawing.Pictures;

/// <summary>A picture within a texture.</summary>
/// <param name="name">"atlas/id" for a baked sprite.</param>
/// <param name="texture">What it is cut from.</param>
/// <param name="area">Where it lies, as fractions of the texture counted from the top left.</param>
/// <param name="size">In pixels of the virtual screen.</param>
[SurvivesRuns]
public sealed class Sprite(string name, Texture texture, Rect area, Vector2 size)
{
    /// <summary>A sprite on the play field is then as large as it was drawn, at the camera's usual distance.</summary>
    public const float PixelsPerUnit = 332.5f;

    public string Name => name;
    public Texture Texture => texture;

    /// <summary>In pixels of the virtual screen.</summary>
    public Vector2 Size => size;

    public Vector2 WorldSize => size / PixelsPerUnit;

    /// <summary>As a fraction of the size, from the lower left corner.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Border Border { get; init; }
    public bool IsSliced => Border != default;

    public override string ToString() => name;

    /// <summary>The texture coordinates of a point given as a fraction of the sprite, y up.</summary>
    internal Vector2 TexturePoint(float x, float y) => area.PointAt(new(x, 1f - y));
}
