namespace Skycoil.Engine.Drawing.Lists;

/// <summary>One thing for the host to do; which members count depends on the kind.</summary>
public readonly record struct DrawCommand(
    DrawCommandKind Kind,
    Texture? Texture = null,
    Rect Clip = default,
    int FirstQuad = 0,
    int Count = 0,
    Color Color = default);
