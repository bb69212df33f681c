using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering;

sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;

    /// <param name="name">The name of a .vert file under Shaders, and of its .frag unless another is named.</param>
    /// <param name="define">A name that both shaders are given as defined, for those parts of them that it keeps.</param>
    public ShaderProgram(GL gl, string name, string? fragment = null, string? define = null)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert", define);
        Attach(ShaderType.FragmentShader, $"{fragment ?? name}.frag", define);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shaders do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public Uniform Uniform(string name) => new(gl, gl.GetUniformLocation(handle, name));

    void Attach(ShaderType type, string file, string? define)
    {
        using var source = new StreamReader(Embedded.Open($"Shaders/{file}"));
        var version = source.ReadLine();
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, $"{version}\n{(define is null ? "" : $"#define {define}\n")}{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
