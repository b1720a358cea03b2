/*
 * Keeps a vertex buffer, an index buffer and the vertex array that ties them together for drawing
 * indexed triangles. The constructor records the attribute layout once, so drawing needs only the
 * vertex array bound. Vertices and indices are replaced separately, and both must be set before a
 * draw that uses them.
 */
using Silk.NET.OpenGL;

namespace Desktop.Drawing;

/// <summary>Vertices and indices on the graphics side.</summary>
internal sealed unsafe class TriangleBuffer<TVertex> : IDisposable where TVertex : unmanaged
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <param name="attributes">How many floats each field of a vertex has, in order.</param>
    public TriangleBuffer(GL gl, params ReadOnlySpan<int> attributes)
    {
        (_gl, _layout, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var offset = 0;
        // Offsets assume fields packed in order: 2, 2, 4, 1 floats start at bytes 0, 8, 16 and 32.
        for (var i = 0; i < attributes.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer(
                (uint)i, attributes[i], VertexAttribPointerType.Float, false, (uint)sizeof(TVertex), (void*)offset);
            offset += attributes[i] * sizeof(float);
        }
    }

    public void SetVertices(ReadOnlySpan<TVertex> vertices, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer's binding belongs to the vertex array, so binding that one selects the
        // right buffer and leaves other layouts alone.
        _gl.BindVertexArray(_layout);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws these triangles and returns the number of draw calls that took.</summary>
    public int Draw(ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty)
        {
            return 0;
        }

        // This replaces indices set earlier, so a later draw of a stretch reads these.
        SetIndices(indices);
        return Draw(0, indices.Length);
    }

    /// <summary>Draws a stretch of the indices that were set last.</summary>
    public int Draw(int first, int count)
    {
        _gl.BindVertexArray(_layout);
        // With an index buffer bound, the last argument is a byte offset: first 6 gives 24.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        return 1;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices]);
    }
}
