using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering;

/// <summary>Draws the lit meshes, each uploaded on first use.</summary>
sealed class MeshPass
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly Dictionary<Mesh, VertexBuffer<Vertex>> uploaded = [];
    readonly Uniform bones,
        viewProjection,
        eye,
        toSun,
        sun,
        skyFill,
        groundFill,
        rim,
        mainColor,
        fresnel,
        emission,
        coverage;

    public MeshPass(GL gl)
    {
        this.gl = gl;
        program = new(gl, "mesh");
        bones = program.Uniform("bones[0]");
        viewProjection = program.Uniform(nameof(viewProjection));
        eye = program.Uniform(nameof(eye));
        toSun = program.Uniform(nameof(toSun));
        sun = program.Uniform(nameof(sun));
        skyFill = program.Uniform(nameof(skyFill));
        groundFill = program.Uniform(nameof(groundFill));
        rim = program.Uniform(nameof(rim));
        mainColor = program.Uniform(nameof(mainColor));
        fresnel = program.Uniform(nameof(fresnel));
        emission = program.Uniform(nameof(emission));
        coverage = program.Uniform(nameof(coverage));
    }

    /// <summary>Returns the number of draw calls.</summary>
    public int Draw(List<MeshDraw> meshes, List<Matrix4x4> boneMatrices, Camera camera, Lighting lighting)
    {
        program.Use();
        viewProjection.Set(camera.ViewProjection);
        eye.Set(camera.IsOrthographic ? new Vector4(-camera.Transform.Forward, 0) : new(camera.Transform.Position, 1));
        toSun.Set(-Vector3.Normalize(lighting.SunDirection));
        sun.SetRgb(lighting.Sun);
        skyFill.SetRgb(lighting.SkyFill);
        groundFill.SetRgb(lighting.GroundFill);
        rim.SetRgb(lighting.Rim);

        gl.Enable(EnableCap.CullFace);
        var allBones = CollectionsMarshal.AsSpan(boneMatrices);
        foreach (var (mesh, material, range, _) in meshes)
        {
            bones.Set(allBones[range]);
            Apply(material);
            Uploaded(mesh).Draw(0, mesh.Vertices.Length);
        }
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        return meshes.Count;
    }

    public void ReleaseAllBut(List<MeshDraw> inUse)
    {
        foreach (var mesh in uploaded.Keys.Except(inUse.Select(draw => draw.Mesh)).ToList())
            if (uploaded.Remove(mesh, out var buffer))
                buffer.Dispose();
    }

    void Apply(Material material)
    {
        mainColor.Set(material.GetColor(Material.MainColor).ToVector4());
        fresnel.Set(
            material.GetColor(Material.FresnelColor).ToVector4() with
            {
                W = material.GetNumber(Material.FresnelPower),
            }
        );
        emission.Set(material.GetNumber(Material.Emission));
        coverage.Set(material.Blending == Blending.Glowing ? 0 : 1);

        var isOpaque = material.Blending == Blending.Opaque;
        gl.DepthMask(isOpaque);
        if (isOpaque)
            gl.Disable(EnableCap.Blend);
        else
            gl.Enable(EnableCap.Blend);
    }

    VertexBuffer<Vertex> Uploaded(Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var buffer))
            return buffer;
        uploaded[mesh] = buffer = new(gl, 3, 3, 0, 1, 1);
        buffer.Upload(mesh.Vertices, BufferUsageARB.StaticDraw);
        return buffer;
    }
}
