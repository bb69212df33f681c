using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering;

sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;

    /// <param name="name">The name of a .vert file under Shaders, and of its .frag unless another is named.</param>
    public ShaderProgram(GL gl, string name, string? fragment = null)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert");
        Attach(ShaderType.FragmentShader, $"{fragment ?? name}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public Uniform Uniform(string name) => new(gl, gl.GetUniformLocation(handle, name));

    void Attach(ShaderType type, string file)
    {
        using var source = new StreamReader(Embedded.Open($"Shaders/{file}"));
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
