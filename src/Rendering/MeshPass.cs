/*
 * Keeps one vertex buffer per mesh and draws a list of meshes with one of two shader programs.
 * Draw tests a mesh's pieces against the view and joins neighbouring visible ones into runs;
 * DrawRun sets program, bones and material before a mesh's first run, then issues the call. The
 * program in use and the triangle count are fields, carried from mesh to mesh. A buffer stays
 * until ReleaseAllBut gets a list that lacks its mesh.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelvaroshin.Rendering;

/// <summary>Draws the lit meshes, each uploaded on first use.</summary>
sealed class MeshPass
{
    /// <summary>
    /// In software the picture is filled by other threads only once draws are handed to them: handing the world over
    /// in parts of about this many triangles lets them fill the first parts while the later ones are still shaded.
    /// </summary>
    const int TrianglesPerHandOver = 8000;

    readonly GL gl;
    readonly MeshShading plain;
    readonly MeshShading glowing;
    readonly Dictionary<Mesh, (VertexBuffer<Vertex> Buffer, MeshChunks Chunks)> uploaded = [];
    MeshShading? inUse;
    int trianglesHeld;

    public MeshPass(GL gl)
    {
        this.gl = gl;
        plain = new(gl, glows: false);
        glowing = new(gl, glows: true);
    }

    /// <summary>Returns the number of draw calls.</summary>
    public int Draw(ReadOnlySpan<MeshDraw> meshes, List<Matrix4x4> boneMatrices, Camera camera, Lighting lighting)
    {
        glowing.Begin(camera, lighting);
        // Begin leaves its program bound, so plain comes last to agree with inUse; the other way
        // round, DrawRun would skip a switch it needs.
        plain.Begin(camera, lighting);
        inUse = plain;

        gl.Enable(EnableCap.CullFace);
        var allBones = CollectionsMarshal.AsSpan(boneMatrices);
        var calls = 0;
        foreach (var (mesh, material, range, _) in meshes)
        {
            var (buffer, chunks) = Uploaded(mesh);
            // The first bone alone places the boxes, which holds only for rigid meshes; others
            // skip the test below.
            var toClip = allBones[range.Start] * camera.ViewProjection;
            var (first, count, isSet) = (0, 0, false);
            foreach (var (start, length, box) in chunks.Pieces)
            {
                if (chunks.IsRigid && !IsInView(box, toClip))
                    continue;
                // Pieces that touch in the index list share a call: (0, 300) and (300, 150) become
                // (0, 450). If the piece at 450 is hidden and the next starts at 540, the run is
                // drawn and a new one begins there.
                if (count > 0 && start == first + count)
                {
                    count += length;
                    continue;
                }
                if (count > 0)
                    calls += DrawRun(buffer, first, count, ref isSet, allBones[range], material);
                (first, count) = (start, length);
            }
            if (count > 0)
                calls += DrawRun(buffer, first, count, ref isSet, allBones[range], material);
        }
        gl.Disable(EnableCap.CullFace);
        // An opaque material turns blending off, so it is put back on whichever came last.
        gl.Enable(EnableCap.Blend);
        return calls;
    }

    public void ReleaseAllBut(List<MeshDraw> inUse)
    {
        foreach (var mesh in uploaded.Keys.Except(inUse.Select(draw => draw.Mesh)).ToList())
            if (uploaded.Remove(mesh, out var found))
                found.Buffer.Dispose();
    }

    /// <summary>Whether any of a box can be seen: it is not wholly beyond one side of the view.</summary>
    static bool IsInView(in Bounds box, in Matrix4x4 toClip)
    {
        // One bit per side of the view, kept only while every corner so far is beyond that side.
        // Corners giving 1 and 5 leave 1, so the box is hidden; 1 and 2 leave 0, so a box that
        // spans the view counts as seen.
        var outside = 0b111111;
        for (var corner = 0; corner < 8 && outside != 0; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
            var clip = Vector4.Transform(new Vector4(box.Center + box.HalfSize * sign, 1), toClip);
            outside &=
                (clip.X > clip.W ? 1 : 0)
                | (clip.X < -clip.W ? 2 : 0)
                | (clip.Y > clip.W ? 4 : 0)
                | (clip.Y < -clip.W ? 8 : 0)
                | (clip.Z > clip.W ? 16 : 0)
                | (clip.Z < -clip.W ? 32 : 0);
        }
        return outside == 0;
    }

    int DrawRun(
        VertexBuffer<Vertex> buffer,
        int first,
        int count,
        ref bool isSet,
        ReadOnlySpan<Matrix4x4> bonesOfMesh,
        Material material
    )
    {
        if (!isSet)
        {
            // Only a pure black Fresnel colour picks the plain program; its alpha is not looked
            // at.
            var shading = material.GetColor(Material.FresnelColor) is { R: 0, G: 0, B: 0 } ? plain : glowing;
            if (shading != inUse)
                (inUse = shading).Use();
            shading.Bones.Set(bonesOfMesh);
            Apply(shading, material);
            isSet = true;
        }
        buffer.DrawIndexed(first, count);
        // Indices become triangles here. Runs of 5000 and 4000 flush once, after the second, and
        // the count restarts at 0, not 1000.
        trianglesHeld += count / 3;
        if (trianglesHeld >= TrianglesPerHandOver)
        {
            gl.Flush();
            trianglesHeld = 0;
        }
        return 1;
    }

    void Apply(MeshShading shading, Material material)
    {
        shading.MainColor.Set(material.GetColor(Material.MainColor).ToVector4());
        // The colour's alpha is dropped, and its place carries the power.
        shading.Fresnel.Set(
            material.GetColor(Material.FresnelColor).ToVector4() with
            {
                W = material.GetNumber(Material.FresnelPower),
            }
        );
        shading.Emission.Set(material.GetNumber(Material.Emission));
        shading.Coverage.Set(material.Blending == Blending.Glowing ? 0 : 1);

        var isOpaque = material.Blending == Blending.Opaque;
        // Only opaque materials write depth, so the others do not hide what is drawn behind them
        // later.
        gl.DepthMask(isOpaque);
        if (isOpaque)
            gl.Disable(EnableCap.Blend);
        else
            gl.Enable(EnableCap.Blend);
    }

    (VertexBuffer<Vertex>, MeshChunks) Uploaded(Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var found))
            return found;
        var chunks = MeshChunks.Gathered(mesh);
        var buffer = new VertexBuffer<Vertex>(gl, 3, 3, 0, 1, 1);
        buffer.Upload(chunks.Vertices, BufferUsageARB.StaticDraw);
        buffer.UploadIndices(chunks.Indices);
        return uploaded[mesh] = (buffer, chunks);
    }
}
