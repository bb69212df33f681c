using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering;

/// <summary>The mesh shaders, with a glow round the silhouette or without one, and their inputs.</summary>
sealed class MeshShading
{
    readonly ShaderProgram program;
    readonly Uniform viewProjection,
        eye,
        toSun,
        sun,
        skyFill,
        groundFill,
        rim;

    /// <param name="glows">
    /// Whether it draws the glow round the silhouette. Without a graphics card every vertex pays for it, and most
    /// materials show none.
    /// </param>
    public MeshShading(GL gl, bool glows)
    {
        program = new(gl, "mesh", define: glows ? "RIM_GLOW" : null);
        Bones = program.Uniform("bones[0]");
        viewProjection = program.Uniform(nameof(viewProjection));
        eye = program.Uniform(nameof(eye));
        toSun = program.Uniform(nameof(toSun));
        sun = program.Uniform(nameof(sun));
        skyFill = program.Uniform(nameof(skyFill));
        groundFill = program.Uniform(nameof(groundFill));
        rim = program.Uniform(nameof(rim));
        MainColor = program.Uniform("mainColor");
        Fresnel = program.Uniform("fresnel");
        Emission = program.Uniform("emission");
        Coverage = program.Uniform("coverage");
    }

    public Uniform Bones { get; }

    public Uniform MainColor { get; }

    public Uniform Fresnel { get; }

    public Uniform Emission { get; }

    public Uniform Coverage { get; }

    public void Use() => program.Use();

    /// <summary>Sets what is the same for every mesh of a frame, and leaves it in use.</summary>
    public void Begin(Camera camera, Lighting lighting)
    {
        program.Use();
        viewProjection.Set(camera.ViewProjection);
        eye.Set(camera.IsOrthographic ? new Vector4(-camera.Transform.Forward, 0) : new(camera.Transform.Position, 1));
        toSun.Set(-Vector3.Normalize(lighting.SunDirection));
        sun.SetRgb(lighting.Sun);
        skyFill.SetRgb(lighting.SkyFill);
        groundFill.SetRgb(lighting.GroundFill);
        rim.SetRgb(lighting.Rim);
    }
}
