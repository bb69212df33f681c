/*
 * Holds a vertex array, a vertex buffer and, once indices are uploaded, an index buffer. The
 * constructor records the field layout in the vertex array, Upload and UploadIndices fill the
 * buffers in either order, and DrawIndexed draws from both. The attributes must match T field for
 * field, since offsets are summed from them while the stride is the size of T.
 */
using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering;

/// <summary>Triangles on the graphics card.</summary>
sealed unsafe class VertexBuffer<T> : IDisposable
    where T : unmanaged
{
    readonly GL gl;
    readonly uint array;
    readonly uint buffer;
    /// <summary>
    /// Zero until the first UploadIndices, as OpenGL does not give out zero as a buffer name.
    /// </summary>
    uint indexBuffer;

    /// <param name="attributes">
    /// The vertex's fields in order: how many floats each has, or 0 for a packed colour.
    /// </param>
    public VertexBuffer(GL gl, params ReadOnlySpan<int> attributes)
    {
        (this.gl, array, buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var (index, offset) = (0u, 0);
        foreach (var floats in attributes)
        {
            // A packed colour is four bytes scaled to 0 to 1, as wide as one float: attributes 3,
            // 0, 2 start at bytes 0, 12 and 16.
            var (count, type) =
                floats > 0 ? (floats, VertexAttribPointerType.Float) : (4, VertexAttribPointerType.UnsignedByte);
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index++, count, type, normalized: floats == 0, (uint)sizeof(T), (void*)offset);
            offset += Math.Max(1, floats) * sizeof(float);
        }
    }

    public void Upload(ReadOnlySpan<T> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    /// <summary>Gives the triangles as indices of the vertices, for <see cref="DrawIndexed"/>.</summary>
    public void UploadIndices(ReadOnlySpan<uint> indices)
    {
        // The index buffer binding is kept in the bound vertex array, so the array must come first
        // or another one would receive these indices.
        gl.BindVertexArray(array);
        if (indexBuffer == 0)
            indexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void DrawIndexed(int first, int count)
    {
        gl.BindVertexArray(array);
        // OpenGL wants the start in bytes, so a first index of 6 becomes 24.
        gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(uint))
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
        if (indexBuffer != 0)
            gl.DeleteBuffer(indexBuffer);
    }
}
