using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering;

/// <summary>Triangles on the graphics card.</summary>
sealed unsafe class VertexBuffer<T> : IDisposable
    where T : unmanaged
{
    readonly GL gl;
    readonly uint array;
    readonly uint buffer;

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

    public void Draw(int first, int count)
    {
        gl.BindVertexArray(array);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }
}
