/*
 * Keeps one vertex array on the graphics card, with a vertex store whose size is fixed at
 * construction and, when triangles are listed, a store of 16-bit indices. The constructor records
 * the layout of Vertex once. Fill then overwrites the store from its start, and Draw draws the
 * whole index list or, without one, as many vertices as the last Fill gave.
 */
using Raylib_cs;

namespace Dirtline.Desktop.Drawing;

/// <summary>Vertices on the graphics card, with or without a list of triangles over them.</summary>
sealed unsafe class VertexBuffer : IDisposable
{
    readonly uint layout = Rlgl.LoadVertexArray();
    readonly uint vertexStore;
    readonly uint indexStore;
    readonly int indexCount;
    int vertexCount;

    public VertexBuffer(int capacity, ReadOnlySpan<ushort> indices, bool changesOften)
    {
        Rlgl.EnableVertexArray(layout);
        vertexStore = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), changesOften);
        // The offsets follow Vertex's fields in order: 12 bytes of position, 12 of normal, 8 of
        // texture coordinate, then four bytes of colour. A change to Vertex must be matched here.
        Describe(0, 3, Rlgl.FLOAT, offset: 0);
        Describe(1, 3, Rlgl.FLOAT, offset: 12);
        Describe(2, 2, Rlgl.FLOAT, offset: 24);
        Describe(3, 4, Rlgl.UNSIGNED_BYTE, offset: 32);

        indexCount = indices.Length;
        if (indexCount > 0)
            fixed (ushort* data = indices) indexStore = Rlgl.LoadVertexBufferElement(data, indexCount * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public int TriangleCount => (indexCount > 0 ? indexCount : vertexCount) / 3;

    public void Fill(ReadOnlySpan<Vertex> vertices)
    {
        // May not exceed the constructor's capacity, since the store doesn't grow.
        vertexCount = vertices.Length;
        fixed (Vertex* data = vertices) Rlgl.UpdateVertexBuffer(vertexStore, data, vertexCount * sizeof(Vertex), 0);
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(layout);
        if (indexCount > 0) Rlgl.DrawVertexArrayElements(0, indexCount, null);
        else Rlgl.DrawVertexArray(0, vertexCount);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexStore);
        if (indexCount > 0) Rlgl.UnloadVertexBuffer(indexStore);
    }

    static void Describe(uint attribute, int components, int type, int offset)
    {
        // Bytes are normalised, so a colour's 255 reaches the shader as 1.0, while floats arrive
        // unchanged.
        Rlgl.SetVertexAttribute(attribute, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
