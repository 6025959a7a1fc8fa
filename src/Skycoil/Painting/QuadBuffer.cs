/*
 * Holds one frame's vertices in a dynamic buffer, beside an index buffer that turns each run of
 * vertices into two triangles. Upload replaces the vertices and has to come before the Draw calls
 * that pick ranges of quads from them. The indices depend only on capacity, so they are rebuilt
 * only when Grow enlarges the buffers.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Skycoil.Painting;

/// <summary>A frame's quads on the GPU, sent in one piece.</summary>
internal sealed class QuadBuffer(GraphicsDevice device) : IDisposable
{
    private const int SmallestVertexCount = 8192;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private Vertex[] _staging = [];
    private DynamicVertexBuffer? _vertices;
    private IndexBuffer? _indices;

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;

        // Doubling leaves room for later frames: 3,000 vertices get the minimum of 8,192, and
        // 10,000 get 20,000.
        if (vertices.Length > _staging.Length)
            Grow(Math.Max(SmallestVertexCount, 2 * vertices.Length));
        vertices.CopyTo(_staging);
        // Discard lets the driver hand out fresh memory instead of waiting for the GPU to finish
        // with the last frame's.
        _vertices!.SetData(_staging, 0, vertices.Length, SetDataOptions.Discard);
    }

    public void Draw(int firstQuad, int count)
    {
        device.SetVertexBuffer(_vertices);
        device.Indices = _indices;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, firstQuad * QuadIndices.Length, 2 * count);
    }

    public void Dispose()
    {
        _vertices?.Dispose();
        _indices?.Dispose();
    }

    private void Grow(int vertexCount)
    {
        Dispose();
        _staging = new Vertex[vertexCount];
        // Vertex has to match this declaration's memory layout, as its bytes are uploaded
        // unconverted.
        _vertices = new DynamicVertexBuffer(
            device, VertexPositionColorTexture.VertexDeclaration, vertexCount, BufferUsage.WriteOnly);

        var indices = new int[vertexCount / DrawList.VerticesPerQuad * QuadIndices.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / QuadIndices.Length * DrawList.VerticesPerQuad + QuadIndices[i % QuadIndices.Length];
        // Sixteen bits would reach only 65,536 vertices.
        _indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        _indices.SetData(indices);
    }
}
