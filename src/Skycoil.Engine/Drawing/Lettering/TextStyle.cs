namespace Skycoil.Engine.Drawing.Lettering;

/// <param name="Font">The weight.</param>
/// <param name="Size">The height of an em, in the units that the text is placed in.</param>
/// <param name="Color">Its alpha fades the outline too.</param>
/// <param name="OutlineWidth">In the same units as the size; 0 for none.</param>
/// <param name="OutlineColor">Drawn behind the letters.</param>
public readonly record struct TextStyle(
    Font Font,
    float Size,
    Color Color,
    float OutlineWidth = 0f,
    Color OutlineColor = default);
