using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering;

/// <summary>A shader's input, looked up once. Its program must be in use when it is set.</summary>
readonly struct Uniform(GL gl, int location)
{
    public void Set(float value) => gl.Uniform1(location, value);

    public void Set(Vector3 value) => gl.Uniform3(location, value.X, value.Y, value.Z);

    public void Set(Vector4 value) => gl.Uniform4(location, value.X, value.Y, value.Z, value.W);

    public void SetRgb(Color color) => gl.Uniform3(location, color.R, color.G, color.B);

    public unsafe void Set(Matrix4x4 value) => gl.UniformMatrix4(location, 1, false, &value.M11);

    public unsafe void Set(ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(location, (uint)values.Length, false, &first->M11);
    }
}
