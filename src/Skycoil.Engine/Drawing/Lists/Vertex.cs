using System.Runtime.InteropServices;

namespace Skycoil.Engine.Drawing.Lists;

/// <summary>A corner of a quad, laid out as the GPU takes it.</summary>
/// <param name="Position">In pixels of the target, y up.</param>
/// <param name="Flash">From 0 to 1: how far the picture is whitened.</param>
/// <param name="Color">Premultiplied, red in the low byte. An alpha of 0 adds, so both blends share a batch.</param>
/// <param name="TexturePoint">As fractions of the texture, from its top left.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, float Flash, uint Color, Vector2 TexturePoint);
